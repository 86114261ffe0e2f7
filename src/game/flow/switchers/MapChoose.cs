using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Starts the first level, or ends the game.</summary>
public sealed class MapChoose() : FixedSceneSwitcher(SceneNames.Level1)
{
    public void Quit() => Engine.Current.Quit();
}
