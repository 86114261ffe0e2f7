namespace Tavrin.Game.Core;

/// <summary>Three resolutions for buttons. It stores nothing, and the next change of quality replaces the choice.</summary>
public sealed class MobileResolutionManager : Component
{
    public void SetLow() => Display.Resolution = (1280, 720);

    public void SetMedium() => Display.Resolution = (1600, 900);

    public void SetHigh() => Display.Resolution = Display.NativeResolution;
}
