namespace Tavrin.Game.Flow;

/// <summary>What a stage's goal is wired to in order to end the stage.</summary>
public sealed class CompleteMission : Component
{
    public void CompleteCurrentMission()
    {
        if (StageManager.Instance is { } manager) manager.CompleteCurrentStage();
        else Log.Error("StageManager not found!");
    }
}
