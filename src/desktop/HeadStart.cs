using System.Threading.Tasks;
using Tavrin.Content;

namespace Tavrin.Desktop;

/// <summary>Shortens the wait for the menu by doing its groundwork on other cores while the window opens.</summary>
public static class HeadStart
{
    /// <summary>Returns only when the groundwork is over too, so the game itself still has one thread.</summary>
    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow OpenWindow(int width, int height)
    {
        var jobs = Array.ConvertAll(MainMenuScene.Groundwork, Task.Run);
        try
        {
            return new GameWindow(width, height);
        }
        finally
        {
            Task.WaitAll(jobs);
        }
    }
}
