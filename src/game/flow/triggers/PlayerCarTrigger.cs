using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Tells when the player enters and leaves its trigger, on foot or by car.</summary>
public sealed class PlayerCarTrigger : Component
{
    public readonly Signal onPlayerCarEnter = new(), onPlayerCarExit = new();

    protected override void OnTriggerEnter(Collider other) => Tell(other, "ماشین بازیکن وارد شد", onPlayerCarEnter);

    protected override void OnTriggerExit(Collider other) => Tell(other, "ماشین بازیکن خارج شد", onPlayerCarExit);

    static void Tell(Collider other, string message, Signal signal)
    {
        if (!other.HasTag(Tags.PlayerCar) && !other.HasTag(Tags.Player)) return;
        Log.Info(message);
        signal.Raise();
    }
}
