namespace Tavrin.Game.Flow;

/// <summary>Switches a stage's parts on a few frames apart, so that the stage does not come up in one long frame.</summary>
public sealed class StageRootLoader : Component
{
    public SceneObject?[] parts = [];
    public int framesBetweenParts = 3;

    protected override void OnStart() => Run(BringUp());

    IEnumerable<Wait> BringUp()
    {
        foreach (var part in parts) part?.Deactivate();
        yield return Wait.Frame;
        foreach (var part in parts)
        {
            if (!part.Exists()) continue;
            part.Activate();
            yield return Wait.Frames(framesBetweenParts);
        }
    }
}
