namespace Tavrin.Content;

/// <summary>Brings a stricken drone down, to burst where it lands.</summary>
public sealed class DroneFall : Component
{
    const float Pull = 9, Drift = 2;

    /// <summary>It falls for long enough to be paid for, however low it flew, and not for ever.</summary>
    const float LeastSeconds = 0.3f, MostSeconds = 4;

    float seconds;

    protected override void OnFrame()
    {
        seconds += Clock.Delta;
        var next = Transform.Position + (-Transform.Forward * Drift - Vector3.UnitY * Pull * seconds) * Clock.Delta;
        bool landed = Physics.CastLine(Transform.Position, next, out _, Sight.Cover);
        if (!landed) Transform.Position = next;
        if (seconds < (landed ? LeastSeconds : MostSeconds)) return;

        Scenes.Spawn(Effects.Explosion, Transform.Position, Quaternion.Identity);
        Owner.Destroy();
    }
}
