namespace Tavrin.Content;

/// <summary>Makes its own place the player's checkpoint the first time that he enters its trigger, on foot or by car.</summary>
public sealed class Checkpoint : Component
{
    bool reached;

    protected override void OnTriggerEnter(Collider other)
    {
        if (reached || !(other.HasTag(Tags.Player) || other.HasTag(Tags.PlayerCar))) return;
        reached = true;
        var combat = PlayerRig.InScene.Combat;
        combat.Respawn.SetCheckpoint(new Place(Transform.Position, Transform.Forward.Heading()));
        combat.Hud.Messages.Show(Texts.CheckpointReached);
    }
}
