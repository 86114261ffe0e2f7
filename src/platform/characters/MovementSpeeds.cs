namespace Tavrin.Platform;

/// <summary>A person's four paces, in metres a second.</summary>
public readonly record struct MovementSpeeds(float Walk, float Run, float Sprint, float Crouch)
{
    public MovementSpeeds Plus(float extra) => new(Walk + extra, Run + extra, Sprint + extra, Crouch + extra);
}
