namespace Tavrin.Playtest;

/// <summary>A player who has completed the levels before this one, picks it in the menu, wins it and goes on to what follows.</summary>
public abstract class LevelPlaytest(LevelDefinition level) : Playtest
{
    public override string Name => $"level-{level.Scene}";

    protected static Mission Mission => Find.First<Mission>()!;

    public override void PrepareHome()
    {
        for (int index = 0; index < level.Index; index++) Preferences.SetInt(LevelManager.KeyOf(index), 1);
    }

    public sealed override void Play(Player player)
    {
        var accounts = Accounts.Of(player);
        player.Click("Levels");
        player.Reach($"Level {level.Scene}");
        player.Inspect("levels");
        player.Expect(
            Levels.All.Skip(level.Index + 1).All(later => !Player.CanClick($"Level {later.Scene}")), "the later levels to be locked");
        player.GoBy($"Level {level.Scene}", level.Scene);

        Win(player);

        player.WaitUntil("the level to be won", () => Mission.IsWon);
        player.Say($"Won in {Mission.Seconds:0} s.");
        accounts.NotePaid(level.Pay, $"level {level.Scene}");
        player.Reach(MissionEnd.ContinueButton);
        player.Inspect("result");
        player.Click(MissionEnd.ContinueButton);
        player.WaitForScene(GameScenes.All[level.Index + 1].Name);
        accounts.ExpectBalanced("the wallet in the scene after the level");
        player.Restart();
        player.Expect(level.IsCompleted, "the level to stay completed");
        accounts.ExpectBalanced("the wallet after a restart");
    }

    /// <summary>Waits for the mission to fail, and begins it again.</summary>
    protected static void Retry(Player player)
    {
        player.WaitUntil("the mission to be failed", () => Mission.IsFailed);
        player.Retry(Mission);
        player.WaitUntil("a fresh start", () => Mission is { CurrentStep: not null });
    }

    /// <summary>Plays from the level's first frame to its result.</summary>
    protected abstract void Win(Player player);
}
