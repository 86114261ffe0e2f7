namespace Tavrin.Content;

public enum PatchShape
{
    Rectangle,
    Arch,
    Oval,
    Diamond,
}

/// <summary>An area of a painted wall, in metres: its middle from the left, its foot above the floor, and its size.</summary>
readonly record struct Patch(float X, float Foot, float Width, float Height, PatchShape Shape = PatchShape.Rectangle)
{
    public float Left => X - Width / 2;

    public float Top => Foot + Height;

    public Patch Arched => this with { Shape = PatchShape.Arch };

    public static Patch Disc(float x, float y, float size) => new(x, y - size / 2, size, size, PatchShape.Oval);

    public static Patch Diamond(float x, float y, float size) => new(x, y - size / 2, size, size, PatchShape.Diamond);

    public Patch Grown(float margin) => new(X, Foot - margin, Width + 2 * margin, Height + 2 * margin, Shape);

    public Patch Moved(float right, float up) => this with { X = X + right, Foot = Foot + up };

    /// <summary>The middles of so many equal columns across it.</summary>
    public IEnumerable<float> Columns(int count)
    {
        for (int i = 0; i < count; i++) yield return Left + Width * (i + 0.5f) / count;
    }
}
