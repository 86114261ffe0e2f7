namespace Tavrin.Platform;

/// <summary>
/// An enemy's trigger finger. It gives warning before it opens fire, shoots in bursts, and shoots worst at someone who has only just
/// come into view or who keeps moving.
/// </summary>
public sealed class Marksman(Gun gun)
{
    /// <summary>Seconds from a sighting to the first shot, and to the steadiest aim.</summary>
    const float WarningSeconds = 0.7f, SettlingSeconds = 3;

    /// <summary>Degrees of waver: at the first shot, and for each metre a second of the quarry's speed, up to a most.</summary>
    const float FirstWaver = 5, WaverPerSpeed = 0.55f, MostSpeedWaver = 4;

    float secondsInView, restLeft;
    int shotsInBurst;

    /// <summary>Degrees by which the steadiest aim is off.</summary>
    public float Waver { get; set; } = 3;

    public int Burst { get; set; } = 3;

    /// <summary>Seconds between bursts.</summary>
    public (float Least, float Most) Rest { get; set; } = (1.1f, 2);

    public void LoseSight() => secondsInView = 0;

    /// <summary>Being hit spoils the aim, so whoever shoots first has the better of it.</summary>
    public void Flinch() => secondsInView = MathF.Min(secondsInView, WarningSeconds / 2);

    public void Engage(Vector3 eye, Vector3 target, float targetSpeed, SceneObject shooter, float seconds)
    {
        (secondsInView, restLeft) = (secondsInView + seconds, restLeft - seconds);
        if (gun.Loaded == 0) gun.Reload();
        if (secondsInView < WarningSeconds || restLeft > 0 || Vector3.Distance(eye, target) > gun.Design.Range) return;

        float waver = Waver + Maths.Lerp(FirstWaver, 0, secondsInView / SettlingSeconds)
            + MathF.Min(MostSpeedWaver, targetSpeed * WaverPerSpeed);
        if (!gun.TryFire(new Ray(eye, (target - eye).Normalized()), waver, shooter) || ++shotsInBurst < Burst) return;
        (shotsInBurst, restLeft) = (0, Chance.Between(Rest.Least, Rest.Most));
    }
}
