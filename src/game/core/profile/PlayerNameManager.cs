/*
 * Reads the stored name as the object is created, and sends each change through the PlayerName
 * setter, which tells the listeners. SetName also writes the name to the preferences. A second
 * manager destroys its own object, so Instance stays with the first.
 */
namespace Tavrin.Game.Core;

/// <summary>Owns the player's name in a scene, and tells its listeners when that changes.</summary>
public sealed class PlayerNameManager : Component
{
    public const string DefaultKey = "PlayerName";

    public string playerNameKey = DefaultKey;

    string playerName = "Player";

    public static PlayerNameManager? Instance { get => field.OrNull(); private set; }

    public Signal<string> OnNameChanged { get; } = new();

    public string PlayerName
    {
        get => playerName;
        // The assignment is evaluated before Raise runs, so a listener that reads PlayerName
        // already gets the new value.
        private set => OnNameChanged.Raise(playerName = value);
    }

    public void SetName(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Warning("Cannot set empty name!");
            return;
        }

        PlayerName = name;
        Preferences.SetString(playerNameKey, name);
        Preferences.Flush();
        Log.Info($"Player name set: {name}");
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        if (Preferences.Has(playerNameKey)) PlayerName = Preferences.GetString(playerNameKey);
    }
}
