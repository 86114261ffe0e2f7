/*
 * Lays out a row of upgrade kinds for the selected car and swaps it for a row of levels when one
 * is opened. A click on a level reaches buy, which charges the money, stores the level through
 * carModifier and rebuilds the row so that its labels match the new state. openKind and
 * generatedArray describe the open row and are cleared together by CloseList. Both rows share
 * xPointer, which must go back to FirstX before a row is laid.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// The showroom's panel: a button for each kind of upgrade and, once one is opened, a copy of that button for each of its levels.
/// It spends the showroom's own money, not the wallet.
/// </summary>
public sealed class CarUpgrades : Component
{
    public const string CurrencyKey = "currency";
    /// <summary>
    /// Buttons stand at -520, -310, -100 and so on; a sixth would be at 530.
    /// </summary>
    public const int FirstX = -520, Pitch = 210;

    static readonly UpgradeKind[] PanelOrder =
    [
        UpgradeKind.engineUpgrade, UpgradeKind.handlingUpgrade, UpgradeKind.nitrusUpgrade,
        UpgradeKind.wheelUpgrade, UpgradeKind.spoilerUpgrade, UpgradeKind.colorUpgrade,
    ];

    public required vehicleList list;

    /// <summary>The parent of the level buttons.</summary>
    public required SceneObject chilldObject;

    public SceneObject? exitPanelButton;
    public SceneObject? engineUpgrade, spoilerUpgrade, nitrusUpgrade, colorUpgrade, wheelUpgrade, handlingUpgrade;
    public Label? enginePrice, spoilerPrice, nitrusPrice, colorPrice, wheelPrice, handlingPrice;

    /// <summary>Where the next button goes.</summary>
    public int xPointer = FirstX;

    public SceneObject[] generatedArray = [];

    /// <summary>
    /// Null while the kinds are showing. The six flags below are all worked out from it.
    /// </summary>
    UpgradeKind? openKind;

    public bool engineFlag => openKind == UpgradeKind.engineUpgrade;

    public bool spoilerFlag => openKind == UpgradeKind.spoilerUpgrade;

    public bool nitrusFlag => openKind == UpgradeKind.nitrusUpgrade;

    public bool colorFlag => openKind == UpgradeKind.colorUpgrade;

    public bool wheelFlag => openKind == UpgradeKind.wheelUpgrade;

    public bool handlingFlag => openKind == UpgradeKind.handlingUpgrade;

    public void engineUpgradeButton() => Open(UpgradeKind.engineUpgrade);

    public void spoilerUpgradeButton() => Open(UpgradeKind.spoilerUpgrade);

    public void nitrusUpgradeButton() => Open(UpgradeKind.nitrusUpgrade);

    public void colorUpgradeButton() => Open(UpgradeKind.colorUpgrade);

    public void wheelUpgradeButton() => Open(UpgradeKind.wheelUpgrade);

    public void handlingUpgradeButton() => Open(UpgradeKind.handlingUpgrade);

    public void backButton()
    {
        if (generatedArray.Length == 0) return;
        CloseList();
        exitPanelButton?.Activate();
        organiseUpgradesPanel();
    }

    public void organiseUpgradesPanel()
    {
        xPointer = FirstX;
        foreach (var kind in PanelOrder)
        {
            // A kind that is not sold, or has no button, is skipped before xPointer moves, so it
            // leaves no gap.
            if (!list.Selected.Offer(kind).IsSold || TemplateOf(kind) is not ({ } template, var price)) continue;
            // Opening a kind writes level prices on this same label, so the last one has to be
            // wiped.
            price?.Text = "";
            PlaceNext(template);
        }
    }

    protected override void OnStart() => organiseUpgradesPanel();

    (SceneObject? Button, Label? Price) TemplateOf(UpgradeKind kind) => kind switch
    {
        UpgradeKind.engineUpgrade => (engineUpgrade, enginePrice),
        UpgradeKind.colorUpgrade => (colorUpgrade, colorPrice),
        UpgradeKind.handlingUpgrade => (handlingUpgrade, handlingPrice),
        UpgradeKind.nitrusUpgrade => (nitrusUpgrade, nitrusPrice),
        UpgradeKind.spoilerUpgrade => (spoilerUpgrade, spoilerPrice),
        _ => (wheelUpgrade, wheelPrice),
    };

    void PlaceNext(SceneObject button)
    {
        button.Transform.LocalPosition = new Vector3(xPointer, 0, 0);
        button.Activate();
        xPointer += Pitch;
    }

    // The level buttons are copies, wiring and all, so each of their clicks comes here too.
    void Open(UpgradeKind kind)
    {
        // A copied button's own wiring calls this as well as buy. As its kind is already open,
        // that call ends here instead of building the row twice.
        if (openKind == kind) return;
        xPointer = FirstX;
        // This is the car's own array, in which carModifier zeroes the prices of bought levels, so
        // a rebuilt row shows them as owned.
        int[] prices = list.Selected.Offer(kind).Prices;
        int current = list.Selected.StoredLevel(kind);
        generatedArray = new SceneObject[prices.Length];
        for (int level = 0; level < prices.Length; level++) generateArray(kind, prices, level, current);

        openKind = kind;
        disablePanel();
        exitPanelButton?.Deactivate();
    }

    void generateArray(UpgradeKind kind, int[] prices, int level, int current)
    {
        var (template, price) = TemplateOf(kind);
        // The text is written on the template first because the copy takes it along. With level 1
        // stored and prices 0, 0, 500, the buttons read "owned", "selected" and "500".
        price?.Text = level == current ? "selected" : prices[level] == 0 ? "owned" : $"{prices[level]}";
        var button = generatedArray[level] = template!.Copy();
        button.Transform.LocalScale = Vector3.One;
        // The level is a parameter of this method, so each button's handler keeps its own value.
        button.Require<Button>().Clicked.Add(() => buy(kind, prices[level], level, current));
        PlaceNext(chilldObject.AddChild(button));
    }

    /// <summary>
    /// Charges only for a level above the current one that the money covers. A price of 0 is
    /// applied without charge, which is how a player goes back to an owned level. With level 1 and
    /// 400 money, level 2 at 300 leaves 100, while level 3 at 600 does nothing.
    /// </summary>
    void buy(UpgradeKind kind, int price, int level, int current)
    {
        int money = Preferences.GetInt(CurrencyKey);
        bool isSale = current < level && money >= price;
        if (isSale) Preferences.SetInt(CurrencyKey, Amounts.Plus(money, -(long)price));
        if (!isSale && price != 0) return;
        applyPurchase(kind, level);
        refreshCurrentCanvas();
    }

    /// <summary>
    /// The order matters: applyUpgrades stores the level that differs from the saved one, and
    /// updateValues then reloads every level from storage. Reloading first would overwrite the new
    /// level before it was saved.
    /// </summary>
    void applyPurchase(UpgradeKind kind, int level)
    {
        var car = list.Selected;
        car.Level(kind) = level;
        car.applyUpgrades();
        car.updateValues();
    }

    void refreshCurrentCanvas()
    {
        // The kind is copied out first because CloseList clears openKind; that clearing is also
        // what lets Open run again for the same kind.
        if (openKind is not { } kind) return;
        CloseList();
        Open(kind);
    }

    void disablePanel()
    {
        foreach (var kind in PanelOrder) TemplateOf(kind).Button?.Deactivate();
    }

    // Switched off as well, or a second click in the same frame could buy from the old list.
    void CloseList()
    {
        foreach (var button in generatedArray)
        {
            button.Deactivate();
            button.Destroy();
        }

        (generatedArray, openKind) = ([], null);
    }
}
