namespace Tavrin.Content;

/// <summary>Lights a lamp's material for as long as this object is active, for components that switch lamps as objects.</summary>
public sealed class LitWhileActive(Material lamp, Colour glow) : Component
{
    readonly Colour dark = lamp.Emission;

    protected override void OnEnable() => lamp.Emission = glow;

    protected override void OnDisable() => lamp.Emission = dark;
}
