using SkiaSharp;

namespace Tavrin.Content;

/// <summary>
/// A pattern for a car's paint. It is grey, so it takes on whatever colour the car has. Its pictures are made when first asked
/// for.
/// </summary>
/// <param name="paint">Paints a square from (0, 0) to (1, 1) on white. The left edge lies along the car's centre line.</param>
/// <param name="relief">How far the pattern's light parts seem to stand out; 0 is smooth.</param>
public sealed class Livery(string name, Action<SKCanvas> paint, float relief, int size = 512)
{
    /// <summary>As the player reads it.</summary>
    public string Name { get; } = name;

    public Texture Texture => field ??= Texture.Paint("Livery", size, size, canvas =>
    {
        canvas.Clear(SKColors.White);
        canvas.Scale(size);
        paint(canvas);
    });

    /// <summary>The same pattern, embossed.</summary>
    public Texture NormalMap => field ??= Emboss();

    Texture Emboss()
    {
        byte[] heights = Texture.Pixels, normals = new byte[heights.Length];
        for (int i = 0; i < size * size; i++)
        {
            var (y, x) = Math.DivRem(i, size);
            var slope = new Vector2(Height(x - 1, y) - Height(x + 1, y), Height(x, y + 1) - Height(x, y - 1)) * relief;
            var normal = Vector3.Normalize(new Vector3(slope, 1)) / 2 + new Vector3(0.5f);
            BitConverter.TryWriteBytes(normals.AsSpan(i * 4), new Colour(normal.X, normal.Y, normal.Z).Pack());
        }

        return new Texture("LiveryRelief", size, size, normals);

        float Height(int x, int y) => heights[((y + size) % size * size + (x + size) % size) * 4] / 255f;
    }
}
