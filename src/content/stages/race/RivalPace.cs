namespace Tavrin.Content;

/// <summary>
/// Keeps a race close. A rival eases off when far ahead of the player and tries harder when behind, so that one crash does not lose
/// the race and one good corner does not win it. Only how the rival drives changes, never the car.
/// </summary>
public sealed class RivalPace(Rival rival, RoutePilot pilot, Func<float> metresAhead) : Component
{
    const float EasiestAt = 140, Easiest = 0.72f;
    const float HardestAt = -60, Hardest = 1.15f;

    protected override void OnPhysicsStep()
    {
        float lead = metresAhead();
        float effort = lead > 0 ? Maths.Lerp(1, Easiest, lead / EasiestAt) : Maths.Lerp(1, Hardest, lead / HardestAt);
        (pilot.CruiseSpeed, pilot.Daring) = (rival.TopSpeed * effort, rival.Daring * effort);
    }
}
