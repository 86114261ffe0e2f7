namespace Tavrin.Tests;

public sealed class PauseTests() : EngineTest(GameScenes.All)
{
    [Theory]
    [InlineData(SceneNames.City), InlineData(SceneNames.Level1), InlineData(SceneNames.Level2)]
    [InlineData(SceneNames.Level3), InlineData(SceneNames.Level31), InlineData(SceneNames.Level4)]
    public void NothingInTheWorldMovesBehindThePauseMenu(string scene)
    {
        Scenes.Open(scene);
        Host.RunSeconds(9);
        Hold(Key.W);
        Host.RunSeconds(2);
        Hold(Key.Escape);
        Host.RunSeconds(1);
        Assert.Equal(0, Clock.Scale);

        // The older switch's unseen anchor closes on the player by the frame, whatever the time does.
        var before = Find.Objects().Where(found => found.GetInParents<Canvas>() is null && found.Get<PlayerPositionEdited>() is null)
            .Select(found => (found.Transform, found.Transform.Position, found.Transform.Forward)).ToList();
        Input.Post(new InputEvent.MouseMoved(new Vector2(100), new Vector2(100)));
        Host.RunSeconds(3);
        Assert.Empty(before.Where(was => Differ(was.Position, was.Transform.Position) || Differ(was.Forward, was.Transform.Forward))
            .Select(was => was.Transform.Owner.Path));
    }

    /// <summary>Also true if either has stopped being a number, as happens on dividing by a frame time of 0.</summary>
    static bool Differ(Vector3 a, Vector3 b) => !(Vector3.Distance(a, b) < 0.01f);
}
