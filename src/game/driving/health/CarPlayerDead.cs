using Tavrin.Game.Core;

namespace Tavrin.Game.Driving;

/// <summary>Pulls the driver out of the car and kills them. Someone on foot is left alone.</summary>
public sealed class CarPlayerDead : Component
{
    PlayerPositionManager? carManager;
    Health? player;

    public void KillPlayerInCar()
    {
        carManager = carManager.OrNull() ?? Find.First<PlayerPositionManager>();
        player = player.OrNull() ?? Find.Tagged(Tags.Player)?.Get<Health>();
        if (carManager is { CarButton: true }) Run(LeaveAndDie(carManager));
    }

    IEnumerable<Wait> LeaveAndDie(PlayerPositionManager manager)
    {
        manager.EnterExitCar();
        yield return Wait.Frame;
        if (!player.Exists()) yield break;

        player.Change(-player.Maximum);
        Log.Info("Player killed after exiting car.");
    }
}
