namespace Tavrin.Game.Core;

/// <summary>Lets the player buy a new name with gems.</summary>
public sealed class PlayerNameInput : Component
{
    public InputField? nameInput;
    public Button? saveButton;

    /// <summary>Gems for each change of name.</summary>
    public int amount = 10;

    ReadOnlySpan<char> TypedName => (nameInput?.Text).AsSpan().Trim();

    bool CanRename =>
        PlayerNameManager.Instance is { } names && !TypedName.SequenceEqual(names.PlayerName) && SaveManager.instance?.Gem >= amount;

    protected override void OnStart()
    {
        if (PlayerNameManager.Instance is not { } names) return;
        nameInput?.Text = names.PlayerName;
        saveButton?.Clicked.Add(Rename);
        UpdateButton();
    }

    protected override void OnFrame() => UpdateButton();

    void UpdateButton()
    {
        if (PlayerNameManager.Instance is not null) saveButton?.Interactable = CanRename;
    }

    // Checked again, since two clicks can arrive before the button has been updated.
    void Rename()
    {
        if (!CanRename || TypedName.IsEmpty) return;
        SaveManager.instance!.Gem -= amount;
        SaveManager.instance.Save();
        PlayerNameManager.Instance!.SetName(TypedName.ToString());
    }
}
