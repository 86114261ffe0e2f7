namespace Tavrin.Platform;

/// <summary>In reading order: <see cref="Start"/> is the right, or the top.</summary>
public enum Align { Start, Centre, End }

/// <summary>Places the active children that have an <see cref="Element"/>, from the right and from the top.</summary>
public abstract class Layout : Component, IHasNaturalSize
{
    public float Spacing;

    /// <summary>Room kept free at the sides, and at the top and bottom.</summary>
    public Vector2 Padding;

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Align Justify;

    private protected MemberList Members => new(Owner.Children);

    float IHasNaturalSize.NaturalWidth() => ContentWidth() + 2 * Padding.X;

    float IHasNaturalSize.NaturalHeight(float width) => ContentHeight(width - 2 * Padding.X) + 2 * Padding.Y;

    internal void Arrange(Vector2 size) => Arrange(new Rect(Padding, size - Padding));

    /// <summary>The share of the spare room that lies before the content.</summary>
    internal static float Lead(Align align) => (int)align / 2f;

    private protected abstract float ContentWidth();

    private protected abstract float ContentHeight(float width);

    private protected abstract void Arrange(Rect room);

    private protected float Gaps(int count) => Math.Max(count - 1, 0) * Spacing;

    /// <summary>Walks the members without allocating.</summary>
    private protected struct MemberList(IReadOnlyList<SceneObject> children)
    {
        int next;

        public Element Current { get; private set; } = null!;

        public readonly int Count
        {
            get
            {
                int count = 0;
                foreach (var _ in this) count++;
                return count;
            }
        }

        public readonly MemberList GetEnumerator() => this;

        public bool MoveNext()
        {
            while (next < children.Count)
            {
                var child = children[next++];
                if (child.Get<Element>() is not { Floats: false } element || !(child.ActiveSelf || element.KeepsPlaceWhileHidden)) continue;
                Current = element;
                return true;
            }

            return false;
        }
    }
}
