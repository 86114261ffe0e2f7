/*
 * Shows the wallet with two key counters added, hands out a gift once, and opens a form for the
 * player's name. Whether the gift is still waiting is read from a saved preference, which governs
 * the parcel, the button and the payment alike. The renaming part builds its form and labels first
 * and hands them to one editor component, which the Rename button opens.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>The yard's office: a visitor's gift, all four of the wallet's amounts, the older way of renaming, and a leaflet.</summary>
static class OfficeBay
{
    /// <summary>
    /// GiftKey is stored in the player's preferences, so a changed name would make a taken gift
    /// available again.
    /// </summary>
    const string GiftKey = "ProvingGround_GiftTaken", Leaflet = "pages/keys.html";

    public static Bay Bay { get; } = new("Office", OfficeTitle, OfficeAdvice, Icons.Gift, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.75f);
        bay.Pad.AddAttendant(Looks.Teacher, new Vector3(-1, 0, -2));
        bay.Pad.AddShowCar(CarDesigns.Van, new Vector3(1.5f, 0, 2), yaw: 235);

        var wallet = bay.Screen.AddWalletBar().At(Anchor.TopLeft, Theme.Margin, Theme.Margin);
        // The counter sits on the label's own object, and the "0" is only the text before it
        // writes there.
        wallet.AddChip("Money Keys", "0", Icons.Key, Theme.Saffron).Label.Owner.Add(new MoneyKeyCounter());
        wallet.AddChip("Gem Keys", "0", Icons.Key, Theme.Turquoise).Label.Owner.Add(new GemKeyCounter());

        AddGift(bay);
        AddRenaming(bay);
        var links = bay.Add(new OPENLINK());
        bay.AddControl("Leaflet", OfficeLeaflet, Icons.Link).OnClick(() => links.OpenURL(Leaflet));
    }

    static void AddGift(BayVisit bay)
    {
        var gift = Payouts.ProvingGroundGift;
        // The money amount is set on its component now, while the gems are passed in the call when
        // the gift is taken.
        var (money, gems) = (bay.Add(new MoneyAdd { moneyToAdd = gift.Money }), bay.Add(new GemAdd()));
        var parcel = bay.Pad.AddChild("Gift", new Vector3(-2.5f, 0, -2)).AddHovering(PropModels.Parcel, height: 1.2f);
        // The watcher hangs on the bay and not on the parcel, so hiding the parcel does not stop
        // it.
        bay.Add(new ShownWhile(parcel, IsWaiting));
        bay.AddControl("Take Gift", OfficeGift, Icons.Gift).UsableWhile(IsWaiting).OnClick(Take);

        // Having the key at all counts as taken; its value is not looked at.
        static bool IsWaiting() => !Preferences.Has(GiftKey);

        void Take()
        {
            // Checked again here, so a click that arrives after the gift was taken pays nothing.
            if (!IsWaiting()) return;
            // The mark is stored and flushed before the payment, so a stop between the two cannot
            // lead to a second gift.
            Preferences.SetInt(GiftKey, 1);
            Preferences.Flush();
            money.AddMoney();
            gems.AddMoney(gift.Gems);
            Cashier.Chime();
        }
    }

    static void AddRenaming(BayVisit bay)
    {
        var row = bay.AddRow(OfficeName);
        var form = bay.Desk.AddCard("Rename Form");
        var field = form.AddTextField("New Name", OfficeName, maxLength: 12);
        var buttons = form.AddRow("Form Buttons");
        // The name label starts from the stored name under the manager's default key. Save can be
        // used only while the field holds something besides spaces, and the field itself admits at
        // most 12 characters.
        var editor = bay.Add(new InputManagerTextEdit
        {
            editPanel = form,
            nameInputField = field,
            nameDisplayText = row.AddLabel("Name", Preferences.GetString(PlayerNameManager.DefaultKey), Theme.SmallSize).Sized(width: 230),
            diamondText = buttons.AddLabel("Purse", "", Theme.SmallSize, Theme.Turquoise, Align.Start).Grow(),
            saveButton = buttons.AddKnob("Save Name", Icons.Check).UsableWhile(() => !string.IsNullOrWhiteSpace(field.Text)),
            cancelButton = buttons.AddKnob("Keep Name", Icons.Close),
        });
        row.AddKnob("Rename", Icons.Edit).OnClick(editor.OpenEditPanel);
    }
}
