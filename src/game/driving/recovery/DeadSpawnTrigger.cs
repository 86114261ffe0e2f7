using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>A zone that tells when the character or the player's car has entered it.</summary>
public sealed class DeadSpawnTrigger : Component
{
    public Signal onPlayerEnter { get; } = new();
    public Signal onPlayerCarEnter { get; } = new();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.HasTag(Tags.Player))
        {
            Log.Info("Player وارد شد");
            onPlayerEnter.Raise();
        }
        else if (other.HasTag(Tags.PlayerCar))
        {
            Log.Info("PlayerCar وارد شد");
            onPlayerCarEnter.Raise();
        }
    }
}
