using System.Threading.Tasks;
using Tavrin.Content;

namespace Tavrin.Desktop;

/// <summary>
/// Shortens the wait for the menu by doing its groundwork on other cores while the window opens, and by having the driver compile
/// its shaders while the menu is built.
/// </summary>
public sealed class HeadStart : IDisposable
{
    readonly Task[] jobs = Array.ConvertAll(MainMenuScene.Groundwork, Task.Run);

    /// <summary>Call it before the first scene. It returns when the groundwork is over, so the game itself still has one thread.</summary>
    public void Finish(Engine engine, GameWindow window)
    {
        window.RehearseAside(engine);
        Task.WaitAll(jobs);
    }

    /// <summary>A game that cannot start must not end while a job is still painting.</summary>
    public void Dispose() => Task.WaitAll(jobs);
}
