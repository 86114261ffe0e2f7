namespace Tavrin.Game.Core;

/// <summary>
/// Sets the pace of a scene that has little to simulate. The renderer has no soft particles or live reflections to switch off as well.
/// </summary>
public sealed class vsyncoptimaizer : Component
{
    const float PhysicsStep = 0.04f;

    public bool enableVSync;
    public int targetFPS = 50;

    protected override void OnCreate()
    {
        Display.TargetFrameRate = targetFPS;
        Display.VerticalSync = enableVSync;
        Display.StaysAwake = true;
        Clock.Step = PhysicsStep;
    }
}
