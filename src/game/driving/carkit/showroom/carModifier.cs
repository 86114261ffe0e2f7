using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// A kit car's bought levels and their prices; it shows the spoiler and the colour. Each kind has a switch, a level (I_),
/// a price for each level (P_) and, if it can be seen, a look for each level (L_).
/// </summary>
public sealed class carModifier : Component
{
    static readonly UpgradeKind[] Kinds = Enum.GetValues<UpgradeKind>();

    public controller? controllerRef;

    /// <summary>The body that takes the colour.</summary>
    public SceneObject? car;

    public bool engineUpgrade, spoilerUpgrade, nitrusUpgrade, colorUpgrade, wheelUpgrade, handlingUpgrade;
    public int[] P_engineUpgrade = [], P_spoilerUpgrade = [], P_nitrusUpgrade = [];
    public int[] P_colorUpgrade = [], P_wheelUpgrade = [], P_handlingUpgrade = [];
    public SceneObject[] L_spoilerUpgrade = [], L_wheelUpgrade = [];
    public Material[] L_colorUpgrade = [];

    public int I_engineUpgrade, I_spoilerUpgrade, I_nitrusUpgrade, I_colorUpgrade, I_wheelUpgrade, I_handlingUpgrade;

    string[]? keys;

    /// <summary>Whether a kind is on sale for this car, and what each of its levels costs.</summary>
    public (bool IsSold, int[] Prices) Offer(UpgradeKind kind) => kind switch
    {
        UpgradeKind.engineUpgrade => (engineUpgrade, P_engineUpgrade),
        UpgradeKind.colorUpgrade => (colorUpgrade, P_colorUpgrade),
        UpgradeKind.handlingUpgrade => (handlingUpgrade, P_handlingUpgrade),
        UpgradeKind.nitrusUpgrade => (nitrusUpgrade, P_nitrusUpgrade),
        UpgradeKind.spoilerUpgrade => (spoilerUpgrade, P_spoilerUpgrade),
        _ => (wheelUpgrade, P_wheelUpgrade),
    };

    public ref int Level(UpgradeKind kind)
    {
        switch (kind)
        {
            case UpgradeKind.engineUpgrade: return ref I_engineUpgrade;
            case UpgradeKind.colorUpgrade: return ref I_colorUpgrade;
            case UpgradeKind.handlingUpgrade: return ref I_handlingUpgrade;
            case UpgradeKind.nitrusUpgrade: return ref I_nitrusUpgrade;
            case UpgradeKind.spoilerUpgrade: return ref I_spoilerUpgrade;
            default: return ref I_wheelUpgrade;
        }
    }

    public int StoredLevel(UpgradeKind kind) => Preferences.GetInt(KeyOf(kind));

    public void updateValues()
    {
        foreach (var kind in Kinds) Level(kind) = StoredLevel(kind);
        applySpoilerUpgrade();
        applyColorUpgrade();
    }

    public void applySpoilerUpgrade()
    {
        if (!spoilerUpgrade) return;
        L_spoilerUpgrade.ShowOnly(I_spoilerUpgrade);
    }

    public void applyColorUpgrade()
    {
        if (colorUpgrade && L_colorUpgrade.ElementAtOrDefault(I_colorUpgrade) is { } paint) car?.Get<MeshRenderer>()?.Materials[0] = paint;
    }

    /// <summary>Stores the first level that differs from what is stored; a purchase only ever changes one.</summary>
    public void applyUpgrades()
    {
        foreach (var kind in Kinds)
        {
            if (Level(kind) == StoredLevel(kind)) continue;
            Preferences.SetInt(KeyOf(kind), Level(kind));
            updatePrices(Offer(kind).Prices, Level(kind));
            return;
        }
    }

    /// <summary>A bought level and all below it are free for the rest of the visit.</summary>
    public void updatePrices(int[] prices, int level)
    {
        if (level > 0) Array.Clear(prices, 0, Math.Min(level + 1, prices.Length));
    }

    public void test()
    {
        applyUpgrades();
        updateValues();
    }

    protected override void OnStart() => updateValues();

    protected override void OnFrame()
    {
        if (Scenes.ActiveName == SceneNames.Showroom) updateValues();
    }

    string KeyOf(UpgradeKind kind) => (keys ??= MakeKeys())[(int)kind];

    string[] MakeKeys() => Array.ConvertAll(Kinds, kind => $"{controllerRef?.carName}{kind}");
}
