namespace Tavrin.Platform;

/// <summary>The names of the buttons that the engine's people and cars read from <see cref="VirtualControls"/>.</summary>
public static class Buttons
{
    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Fire = "Fire";
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Throw = "Throw";
    public const string Medicine = "Medicine";
    public const string Nitro = "Nitro";
    public const string Lights = "Lights";
}
