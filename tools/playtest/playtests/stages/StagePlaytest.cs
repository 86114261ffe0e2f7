namespace Tavrin.Playtest;

/// <summary>Plays one stage of the city from a saved game that has just reached it, and checks that it pays and leads on.</summary>
public abstract class StagePlaytest(int index) : Playtest
{
    public override string Name => $"stage-{index}";

    public override void PrepareHome() => Preferences.SetInt(StageManager.DefaultSaveKey, index);

    public override void Play(Player player)
    {
        player.EnterCity();
        PlayStage(player);
    }

    /// <summary>Plays from the city, in which the stage is about to begin, to the city again with the next stage reached.</summary>
    protected abstract void PlayStage(Player player);
}
