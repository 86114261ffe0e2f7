namespace Tavrin.Content;

/// <summary>The shapes of light that mark a goal. They are white and one metre in radius, to be tinted and scaled.</summary>
public static class MarkerModels
{
    /// <summary>Clears the kerb, so that a ring can lie across it.</summary>
    const float RingLift = 0.18f;

    static readonly Material Light = new("Marker") { Unlit = true, Blending = Blending.Transparent, TwoSided = true, Fogged = false };

    public static Model Beam { get; } = Spin("Beam", sides: 10, new(1, 0, 0.15f), new(1, 5, 0.5f), new(1, 30, 0.42f), new(1, 110, 0));

    /// <summary>A bright line on the ground, with a glow inside it and a low wall of light on it.</summary>
    public static Model Ring { get; } = Spin(
        "Ring", sides: 40,
        new(0.6f, RingLift, 0), new(0.93f, RingLift, 0.35f), new(0.94f, RingLift, 1),
        new(1, RingLift, 1), new(1, 0.3f, 0.55f), new(1, 1.7f, 0));

    static Model Spin(string name, int sides, params ReadOnlySpan<Band> profile)
    {
        var mesh = new MeshBuilder(Light);
        for (int side = 0; side <= sides; side++)
        {
            var outward = Vectors.FromHeading(360f * side / sides);
            for (int i = 0; i < profile.Length; i++)
            {
                var (radius, height, alpha) = profile[i];
                int here = mesh.AddVertex(outward * radius + Vector3.UnitY * height, outward, colour: Colour.White.WithAlpha(alpha));
                if (side == 0 || i == 0) continue;
                int before = here - profile.Length;
                mesh.AddTriangle(here, here - 1, before - 1);
                mesh.AddTriangle(here, before - 1, before);
            }
        }

        return mesh.Build(name);
    }

    readonly record struct Band(float Radius, float Height, float Alpha);
}
