using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Stops game time behind the pause menu, and starts it again on every way out.</summary>
public sealed class Pause_menu1 : Component
{
    public SceneObject? pauseMenu;

    public void Pause()
    {
        pauseMenu?.Activate();
        Clock.Scale = 0;
    }

    public void Resume()
    {
        pauseMenu?.Deactivate();
        Clock.Scale = 1;
    }

    /// <summary>The player's home is the garage.</summary>
    public void Home()
    {
        Scenes.Load(SceneNames.Garage);
        Clock.Scale = 1;
    }

    public void Restart()
    {
        Scenes.Load(Scenes.ActiveIndex);
        Clock.Scale = 1;
    }
}
