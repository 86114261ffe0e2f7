using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <summary>Items to draw, lowest rank first once sorted. Equal ranks keep their order, so a mesh's sections layer as built.</summary>
public sealed class DrawQueue
{
    readonly List<DrawItem> items = [];
    readonly List<long> keys = [];

    // For gathering: the first item of each kind, how many there are of it, and which first item each item joins.
    readonly Dictionary<Kind, int> firstOfKind = [];
    readonly List<int> joins = [], kindCounts = [], copiesTaken = [];

    public int Count => keys.Count;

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

    /// <summary>
    /// Draws alike items as one: those of renderers without joints that share a mesh's section, a material and their light become
    /// copies, drawn in the place of the first of them. Each draw costs a software renderer as much as a few hundred triangles,
    /// and a street has many wheels, trees and cars of a kind. Only for a queue whose order within a kind does not matter.
    /// </summary>
    internal void GatherAlike(List<MeshCopy> copies)
    {
        firstOfKind.Clear();
        joins.Clear();
        kindCounts.Clear();
        bool anyAlike = false;
        for (int i = 0; i < keys.Count; i++)
        {
            ref readonly var item = ref this[i];
            int first = i;
            if (CanGather(item))
            {
                ref int firstSeen = ref CollectionsMarshal.GetValueRefOrAddDefault(firstOfKind, new Kind(item), out bool seen);
                first = seen ? firstSeen : firstSeen = i;
            }

            joins.Add(first);
            kindCounts.Add(0);
            kindCounts[first]++;
            anyAlike |= first != i;
        }

        if (!anyAlike) return;

        // Each kind's copies lie together, nearest first.
        copiesTaken.Clear();
        int start = copies.Count;
        for (int i = 0; i < keys.Count; i++)
        {
            copiesTaken.Add(start);
            if (joins[i] == i && kindCounts[i] > 1) start += kindCounts[i];
        }

        CollectionsMarshal.SetCount(copies, start);
        var placed = CollectionsMarshal.AsSpan(copies);
        var all = CollectionsMarshal.AsSpan(items);
        int kept = 0;
        for (int i = 0; i < keys.Count; i++)
        {
            int first = joins[i];
            if (kindCounts[first] == 1)
            {
                keys[kept++] = keys[i];
                continue;
            }

            ref readonly var item = ref this[i];
            var renderer = item.Renderer!;
            placed[copiesTaken[first]++] = new MeshCopy(renderer.Transform.Matrix, renderer.Tint);
            if (first != i) continue;

            int taken = copiesTaken[i] - 1;
            all[(int)keys[i]] = item with { Renderer = null, FirstCopy = taken, CopyCount = kindCounts[i] };
            keys[kept++] = keys[i];
        }

        keys.RemoveRange(kept, keys.Count - kept);
    }

    /// <summary>A copy has no joints and is never mirrored, since it is drawn with its placement and no more.</summary>
    static bool CanGather(in DrawItem item)
    {
        if (item.Renderer is not { Joints: null } renderer || item.CopyCount > 0) return false;
        var scale = renderer.Transform.Scale;
        return scale.X * scale.Y * scale.Z > 0;
    }

    readonly record struct Kind(Mesh Mesh, int FirstIndex, Material Material, int Lamps, bool ReceivesShadows)
    {
        public Kind(in DrawItem item) : this(item.Mesh, item.Section.FirstIndex, item.Material, item.Lamps, item.ReceivesShadows) { }
    }
}
