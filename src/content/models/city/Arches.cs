using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The pointed Persian arch, and the gateways and vaults made of it. All run along z and are centred on their place.</summary>
public static class Arches
{
    /// <summary>The left half of the curve, in half-widths from its tip.</summary>
    static readonly Vector2[] HalfCurve = [new(-1, -0.95f), new(-0.93f, -0.66f), new(-0.72f, -0.42f), new(-0.36f, -0.22f)];

    /// <summary>The curve over an opening, from its left shoulder over the tip to the right one.</summary>
    public static Vector2[] Curve(float width, float height)
    {
        Vector2[] unit = [.. HalfCurve, Vector2.Zero, .. Enumerable.Reverse(HalfCurve).Select(point => point with { X = -point.X })];
        return Array.ConvertAll(unit, point => point * width / 2 + new Vector2(0, height));
    }

    /// <summary>A pointed ceiling, seen from below.</summary>
    public static MeshBuilder Vault(this MeshBuilder mesh, Vector2 opening, float depth)
    {
        var curve = Curve(opening.X, opening.Y);
        for (int i = 1; i < curve.Length; i++)
            mesh.Face(new(curve[i - 1], -depth / 2), new(curve[i], -depth / 2), new(curve[i], depth / 2), new(curve[i - 1], depth / 2));
        return mesh;
    }

    /// <summary>The tiled wall above an opening, up to a height, on both faces.</summary>
    public static void Spandrels(this MeshBuilder mesh, Vector2 opening, float top, float depth)
    {
        var curve = Curve(opening.X, opening.Y);
        float z = -depth / 2;
        mesh.Paint(Colour.White);
        for (int yaw = 0; yaw < 360; yaw += 180)
        {
            using var facing = mesh.At(Vector3.Zero, yaw);
            for (int i = 1; i < curve.Length; i++)
            {
                Vector2 from = curve[i - 1], to = curve[i];
                mesh.Cutting(Strips.Tiles, top, top - curve[0].Y, new(from.X, top, z), new(to.X, top, z), new(to, z), new(from, z));
            }
        }
    }

    /// <summary>A gateway that can be walked through: two patterned piers, a tiled arch and a frieze.</summary>
    public static void Gateway(this Site site, Vector3 size, Vector2 opening)
    {
        float pier = (size.X - opening.X) / 2, frieze = size.Y * 0.1f, top = size.Y - frieze;
        int lifts = Math.Max(1, (int)MathF.Round(top / (2 * pier)));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
        {
            var foot = new Vector3(side * (opening.X + pier) / 2, 0, 0);
            for (int i = 0; i < lifts; i++)
            {
                site.Shell.Paint(Colour.White);
                site.Shell.WallsRound(Strips.Arcade, foot + Vector3.UnitY * top * i / lifts, new(pier, top / lifts, size.Z));
            }

            site.Solid(foot, size with { X = pier });
        }

        site.Shell.Spandrels(opening, top, size.Z);
        site.Shell.WallsRound(Strips.Frieze, Vector3.UnitY * top, size with { Y = frieze });
        site.Shell.Paint(Plaster).Vault(opening, size.Z);
        site.Shell.Paint(Stone).Box(Vector3.UnitY * (size.Y + 0.15f), new Vector3(size.X + 0.5f, 0.3f, size.Z + 0.5f));
        site.Solid(Vector3.UnitY * opening.Y, new Vector3(opening.X, size.Y - opening.Y, size.Z));
    }
}
