namespace Tavrin.Game.Flow;

/// <summary>Plays its object's particles for as long as it is enabled.</summary>
public sealed class ParticleActivator : Component
{
    ParticleEmitter? ps;

    protected override void OnCreate() => ps = Get<ParticleEmitter>();

    protected override void OnEnable() => ps?.Play();

    protected override void OnDisable() => ps?.Stop();
}
