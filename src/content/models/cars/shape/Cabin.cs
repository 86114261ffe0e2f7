namespace Tavrin.Content;

/// <summary>The glasshouse that stands on a <see cref="Hull"/>. The first four values are z positions, from back to front.</summary>
public sealed record Cabin(float Rear, float RoofRear, float RoofFront, float Front, float Roof, float RoofHalfWidth)
{
    /// <summary>How much the roof swells above its edge.</summary>
    public const float Dome = 0.06f;

    // The screens bow outwards in plan, all four walls swell a little, and the roof line droops towards its ends.
    const float Bow = 0.13f, Swell = 0.025f, Droop = 0.04f;

    /// <summary>The z of each pillar between side windows, from back to front.</summary>
    public float[] Pillars { get; init; } = [];

    /// <summary>The length of blank wall behind the last side window.</summary>
    public float RearPillar { get; init; } = 0.16f;

    public float Middle => (RoofRear + RoofFront) / 2;

    /// <summary>A point of the walls: across and along run from -1 to 1, up from 0 to 1.</summary>
    public Vector3 OnWall(Hull hull, float across, float up, float along)
    {
        var (rear, front) = Span(hull, across, up);
        float z = float.Lerp(rear, front, (along + 1) / 2);
        float foot = hull.At(z).Shoulder + (hull.Bed is null || along > 0 ? hull.Crown * (1 - across * across) : 0) - 0.015f;
        float halfWidth = float.Lerp(hull.DeckHalfWidth(z), RoofHalfWidth, up) + Swell * float.SinPi(up);
        return new Vector3(across * halfWidth, float.Lerp(foot, Roof - Droop * hull.Roundness * along * along, up), z);
    }

    /// <summary>The point of the right wall at a z and a fraction of its height.</summary>
    public Vector3 OnSide(Hull hull, float z, float up)
    {
        var (rear, front) = Span(hull, 1, up);
        return OnWall(hull, 1, up, Maths.InverseLerp(rear, front, z) * 2 - 1);
    }

    public Vector3 OnRoof(Hull hull, float across, float along) =>
        OnWall(hull, across, 1, along) + Vector3.UnitY * Dome * (1 - MathF.Pow(across, 4)) * (1 - MathF.Pow(along, 6));

    /// <summary>The z of the rear and front screens at a place across them and up them.</summary>
    public (float Rear, float Front) Span(Hull hull, float across, float up)
    {
        float inset = Bow * hull.Roundness * across * across - Swell * float.SinPi(up);
        return (float.Lerp(Rear, RoofRear, up) + inset, float.Lerp(Front, RoofFront, up) - inset);
    }
}
