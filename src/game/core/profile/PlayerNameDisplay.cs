/*
 * Copies the name from the scene's PlayerNameManager at start, then follows its OnNameChanged
 * signal until destroyed.
 */
namespace Tavrin.Game.Core;

/// <summary>Keeps a label showing the player's name.</summary>
public sealed class PlayerNameDisplay : Component
{
    public Label? nameText;

    protected override void OnStart()
    {
        if (!nameText.Exists())
        {
            Log.Error("Name Text is not assigned!");
            return;
        }

        if (PlayerNameManager.Instance is not { } names) return;
        // Shown directly, because the signal reports only later changes; the stored name was
        // already raised in the manager's OnCreate.
        Show(names.PlayerName);
        names.OnNameChanged.Add(Show);
    }

    protected override void OnDestroy() => PlayerNameManager.Instance?.OnNameChanged.Remove(Show);

    void Show(string name) => nameText?.Text = $" {name}";
}
