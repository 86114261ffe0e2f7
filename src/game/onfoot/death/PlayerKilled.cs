/*
 * Kills by taking the full maximum from the player's health, so 60 left of 100 still gets a change
 * of -100. KillPlayer needs an instance, while the static Kill finds the player itself.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Kills the player outright, immortal or not.</summary>
public sealed class PlayerKilled : Component
{
    /// <summary>The last to be created.</summary>
    public static PlayerKilled? Instance { get => field.OrNull(); private set; }

    public void KillPlayer() => Kill("Player health set to ZERO");

    internal static void Kill(string report)
    {
        if (Find.First<OnFootInput>() is not { Health: var health })
        {
            Log.Warning("Player controller not found!");
            return;
        }

        health.Change(-health.Maximum);
        Log.Info(report);
    }

    protected override void OnCreate() => Instance = this;
}
