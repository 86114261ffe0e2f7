namespace Tavrin.Game.Flow;

/// <summary>Keeps its object's renderer and collider off while no camera looks its way.</summary>
public sealed class DisableComponents : Component
{
    protected override void OnBecameVisible() => Switch(on: true);

    protected override void OnBecameInvisible() => Switch(on: false);

    void Switch(bool on)
    {
        Get<MeshRenderer>()?.Enabled = on;
        Get<Collider>()?.Enabled = on;
    }
}
