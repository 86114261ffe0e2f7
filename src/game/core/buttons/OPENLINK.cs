namespace Tavrin.Game.Core;

/// <summary>Opens a link in the player's browser.</summary>
public sealed class OPENLINK : Component
{
    public void OpenURL(string link) => Links.Open(link);
}
