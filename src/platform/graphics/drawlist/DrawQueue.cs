using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>Items to draw, lowest rank first once sorted. Equal ranks keep their order, so a mesh's sections layer as built.</summary>
public sealed class DrawQueue
{
    readonly List<DrawItem> items = [];
    readonly List<long> keys = [];

    public int Count => items.Count;

    public int TriangleCount { get; private set; }

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)keys[index]];

    internal void Clear()
    {
        items.Clear();
        keys.Clear();
        TriangleCount = 0;
    }

    internal void Add(in DrawItem item, float rank)
    {
        // The bits of a positive float sort as it does.
        long bits = BitConverter.SingleToInt32Bits(MathF.Abs(rank));
        keys.Add((rank < 0 ? -bits : bits) << 32 | (uint)items.Count);
        items.Add(item);
        TriangleCount += item.TriangleCount;
    }

    internal void Sort() => keys.Sort();
}
