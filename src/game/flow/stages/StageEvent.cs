namespace Tavrin.Game.Flow;

/// <summary>Something that happens when a given stage begins. A stage may have several.</summary>
public sealed class StageEvent
{
    public int stageIndex;
    public readonly Signal onStageStart = new();
}
