namespace Tavrin.Platform;

/// <summary>Measures and sweeps pairs of shapes.</summary>
static class NarrowPhase
{
    const int SweepAttempts = 16;

    /// <summary>Finds the gap and normal and, if the gap is within the margin, the points of contact.</summary>
    /// <param name="travel">How <paramref name="a"/> is about to move relative to <paramref name="b"/>.</param>
    public static void Collide(in Shape a, in Shape b, float margin, Vector3 travel, out Manifold manifold)
    {
        manifold = default;
        if (a.IsBox && b.IsBox)
        {
            BoxContacts.Collide(a, b, margin, travel, ref manifold);
        }
        else if (a.IsBox)
        {
            CapsuleContacts.WithBox(b, a, margin, ref manifold);
            manifold.Normal = -manifold.Normal;
        }
        else if (b.IsBox)
        {
            CapsuleContacts.WithBox(a, b, margin, ref manifold);
        }
        else
        {
            CapsuleContacts.WithCapsule(a, b, ref manifold);
        }
    }

    public static bool Overlap(in Shape a, in Shape b)
    {
        Collide(a, b, 0, Vector3.Zero, out var manifold);
        return manifold.Gap <= 0;
    }

    /// <summary>
    /// Moves <paramref name="a"/> along its travel until it is within the margin of <paramref name="b"/>. Each hop goes only as far as
    /// the plane that separates the two, so nothing is jumped over, however thin or fast.
    /// </summary>
    public static bool Sweep(Shape a, Vector3 travel, in Shape b, float margin, out float fraction, out Manifold manifold)
    {
        var start = a.Centre;
        fraction = 0;
        for (int attempt = 1; ; attempt++)
        {
            Collide(a, b, margin, travel * (1 - fraction), out manifold);
            if (manifold.Gap <= margin) return true;

            float closing = Vector3.Dot(travel, manifold.Normal);
            if (closing <= 0 || manifold.Gap - margin / 2 > closing * (1 - fraction) + margin / 2 || attempt == SweepAttempts) return false;
            fraction = MathF.Min(1, fraction + (manifold.Gap - margin / 2) / closing);
            a.Centre = start + travel * fraction;
        }
    }
}
