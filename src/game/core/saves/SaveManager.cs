namespace Tavrin.Game.Core;

/// <summary>The wallet. It sets no bounds: whoever spends checks first that the player can afford it.</summary>
public sealed class SaveManager : SaveComponent<PlayerData_Storage>
{
    public string MoneySave = "";
    public int money;
    public int Keymoney;
    public int Gem;
    public int KeyGem;

    /// <summary>The wallet created last; null if the running scene has none.</summary>
    public static SaveManager? instance { get => field.OrNull(); private set; }

    protected override string BaseName => MoneySave;

    protected override void OnCreate()
    {
        instance = this;
        Load();
        if (IsLoaded) ReportDebts();
    }

    /// <summary>
    /// A debt stands, since a button may take more than there is; but a file could also have been edited, so it is noted, once a run
    /// rather than by the wallet of every scene.
    /// </summary>
    void ReportDebts()
    {
        foreach (var (name, amount) in (ReadOnlySpan<(string, int)>)[("money", money), ("Keymoney", Keymoney), ("Gem", Gem), ("KeyGem", KeyGem)])
            if (amount < 0) Log.Once(LogLevel.Warning, $"{InfoFile.NameOf(MoneySave)} holds {amount} {name}, less than nothing.");
    }
}
