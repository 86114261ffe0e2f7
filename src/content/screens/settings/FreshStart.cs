namespace Tavrin.Content;

/// <summary>Erases the player's data and starts the scene again, leaving nothing alive that could write the old data back.</summary>
public sealed class FreshStart(Action erase, Action restart) : Component
{
    public void Begin() => Run(EraseAndRestart());

    IEnumerable<Wait> EraseAndRestart()
    {
        // No component gets another turn between the end of a frame and the load.
        yield return Wait.EndOfFrame;
        erase();
        foreach (var survivor in Scenes.Roots.Where(root => root.OutlivesScene)) survivor.Destroy();
        restart();
    }
}
