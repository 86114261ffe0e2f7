namespace Tavrin.Content;

/// <summary>Chimes for each gate that the player passes, and calls the last lap.</summary>
public sealed class RaceCommentary(PlayerProgress player, Toast toast) : Component
{
    int lastGate = -1;

    protected override void OnFrame()
    {
        if (player.currentCheckpoint == lastGate || player.raceFinished) return;
        lastGate = player.currentCheckpoint;
        Audio.Play(Sounds.Checkpoint);
        if (lastGate < 0 && player.currentLap == player.totalLaps - 1) toast.Show(Texts.RaceLastLap, Icons.Flag);
    }
}
