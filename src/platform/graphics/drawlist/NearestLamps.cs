using System.Runtime.InteropServices;

namespace Tavrin.Platform;

/// <param name="Strength">From 0 to 1; falls as the lamp nears the point where another would take its place.</param>
public readonly record struct ShiningLamp(Light Light, Bounds Reach, float Distance, float Strength);

/// <summary>The few lamps and spots that shine in a view. They fade in and out by distance, so that none pops.</summary>
public sealed class NearestLamps
{
    const float FarthestShine = 70;

    /// <summary>The fraction of the way to the first lamp left out at which the others begin to fade.</summary>
    const float FadeStart = 0.7f;

    readonly List<ShiningLamp> lamps = [];

    public ReadOnlySpan<ShiningLamp> All => CollectionsMarshal.AsSpan(lamps);

    internal void Choose(Camera camera, int most)
    {
        lamps.Clear();
        if (most == 0) return;

        // Measured from a point ahead, so that lamps in view go before those behind, yet turning changes nothing abruptly.
        const float Ahead = 14;
        var focus = camera.Transform.Position + camera.Transform.Forward * Ahead;
        foreach (var light in Drawing.Lights)
        {
            if (light.Kind == LightKind.Sun || light.Intensity <= 0 || light.Range <= 0) continue;
            float distance = Vector3.Distance(focus, light.Transform.Position);
            if (distance < FarthestShine) Insert(new ShiningLamp(light, default, light.Important ? 0 : distance, 1));
        }

        float limit = lamps.Count > most ? lamps[most].Distance : FarthestShine;
        if (lamps.Count > most) lamps.RemoveRange(most, lamps.Count - most);
        foreach (ref var lamp in CollectionsMarshal.AsSpan(lamps))
            lamp = lamp with { Reach = lamp.Light.Reach, Strength = 1 - Maths.InverseLerp(limit * FadeStart, limit, lamp.Distance) };
    }

    internal int Reaching(in Bounds bounds)
    {
        int mask = 0;
        for (int i = 0; i < lamps.Count; i++)
            if (All[i].Reach.Overlaps(bounds)) mask |= 1 << i;
        return mask;
    }

    void Insert(ShiningLamp lamp)
    {
        int place = lamps.Count;
        while (place > 0 && lamps[place - 1].Distance > lamp.Distance) place--;
        lamps.Insert(place, lamp);
    }
}
