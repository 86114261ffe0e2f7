namespace Tavrin.Platform;

/// <summary>An enemy's eyes. Suspicion grows while the quarry is in view, the faster the nearer he is, and ebbs while he is not.</summary>
public sealed class Vigilance(Transform self)
{
    const float EyeHeight = 1.6f;

    /// <summary>Someone upright is heard this near, whichever way the enemy faces.</summary>
    const float Earshot = 3;

    /// <summary>Seconds that it takes to be sure, close by and at the end of the range.</summary>
    const float QuickestNotice = 0.35f, SlowestNotice = 1.8f;

    const float EbbSeconds = 4, CrouchedShare = 0.55f, AlertShare = 1.7f;

    public float Range { get; set; } = 22;

    /// <summary>From one edge of the view to the other, in degrees.</summary>
    public float FieldOfView { get; set; } = 120;

    /// <summary>From 0 to 1, at which the enemy is sure.</summary>
    public float Suspicion { get; set; }

    /// <summary>The part of the quarry that is in view; null while none is.</summary>
    public Vector3? Seen { get; private set; }

    public Vector3 Eye => self.Position + Vector3.UnitY * EyeHeight;

    /// <param name="alert">Someone who knows of the quarry looks all round, and farther.</param>
    public void Watch(Quarry quarry, bool alert, float seconds)
    {
        var towards = quarry.Feet - self.Position;
        float distance = towards.Length(), range = Range * (alert ? AlertShare : quarry.IsCrouching ? CrouchedShare : 1);
        bool faced = alert || self.Forward.AngleTo(towards.Flat()) <= FieldOfView / 2 || (distance < Earshot && !quarry.IsCrouching);
        Seen = quarry.IsAlive && faced && distance <= range ? PartInView(quarry) : null;

        float rate = Seen is null ? -1 / EbbSeconds : 1 / Maths.Lerp(QuickestNotice, SlowestNotice, distance / range);
        Suspicion = Maths.Clamp01(Suspicion + rate * seconds);
    }

    Vector3? PartInView(Quarry quarry) =>
        Sight.IsClear(Eye, quarry.Middle, quarry.Body) ? quarry.Middle : Sight.IsClear(Eye, quarry.Top, quarry.Body) ? quarry.Top : null;
}
