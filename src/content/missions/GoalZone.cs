namespace Tavrin.Content;

/// <summary>A trigger that tells when the player is in it, having come the right way. A car that was left in it does not count.</summary>
public sealed class GoalZone(Travel travel) : Component
{
    readonly PlayerFinder player = new();

    /// <summary>Raised in each physics step for as long as the player stays.</summary>
    public Signal Reached { get; } = new();

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (other.HasTag(Tags.Player) && travel != Travel.ByCar) Reached.Raise();
        else if (other.HasTag(Tags.PlayerCar) && travel != Travel.OnFoot && player.Rig is not { IsDriving: false }) Reached.Raise();
    }
}
