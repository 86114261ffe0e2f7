namespace Tavrin.Content;

/// <summary>Gives the next scene the physics step that this one found, whatever a later component on its object sets.</summary>
public sealed class RestoresPhysicsStep : Component
{
    float step;

    protected override void OnCreate() => step = Clock.Step;

    protected override void OnDestroy() => Clock.Step = step;
}
