/*
 * Covers the avatar shop, the binder that mirrors its equipped avatar, and the components that
 * keep the player's name, motto and id. The tests work mainly through the buttons' Clicked events
 * and then look at labels, balances or the children under avatarParent. Restart begins a new run
 * on the stored data, so what is expected after it must have been saved before. Of the avatars A,
 * B and C, C starts unlocked, and A is worn from the first load although it is listed as locked.
 */
using static Tavrin.Game.Core.PlayerProfileSystem;

namespace Tavrin.Tests;

public sealed class ProfileTests : EngineTest
{
    static PlayerProfileSystem OpenShop(int money, bool free = false)
    {
        // Money is set after Spawn, so that a balance read from the Wallet file on the way does
        // not replace it.
        Spawn(new SaveManager { MoneySave = "Wallet" }).money = money;
        return Spawn(new PlayerProfileSystem
        {
            avatars = [Avatar("A", ItemState.Locked), Avatar("B", ItemState.Locked), Avatar("C", ItemState.Unlocked)],
            avatarParent = Spawn("Parent").Transform,
            confirmPanel = Spawn("Confirm"),
            confirmYesButton = Spawn(new Button()),
            confirmNoButton = Spawn(new Button()),
            cancelButton = Spawn(new Button()),
            freeShop = free,
        });

        static PlayerProfileSystem.Item Avatar(string name, ItemState state) => new()
        {
            objPrefab = () => new SceneObject(name),
            price = 500,
            initialState = state,
            buyButton = Spawn(new Button()),
            selectButton = Spawn(new Button()),
            previewButton = Spawn(new Button()),
        };
    }

    /// <summary>
    /// Joins the names of the visible children, so a second avatar left showing gives a longer
    /// string such as AB and fails the comparison.
    /// </summary>
    static string ShownUnder(Transform? parent) =>
        string.Concat(parent!.Owner.Children.Where(child => child.IsActive).Select(child => child.Name));

    /// <summary>
    /// The price is 500: 499 is refused, 500 leaves 0, and a free shop takes nothing. Buying B does
    /// not change what is worn now; it shows at the next load.
    /// </summary>
    [Theory]
    [InlineData(499, false, 499, "A")]
    [InlineData(500, false, 0, "B")]
    [InlineData(0, true, 0, "B")]
    public void ABoughtAvatarIsWornFromTheNextLoad(int money, bool free, int moneyLeft, string wornLater)
    {
        var shop = OpenShop(money, free);
        Host.RunFrames();
        shop.avatars[1].buyButton!.Clicked.Raise();
        shop.confirmYesButton!.Clicked.Raise();
        Assert.Equal((moneyLeft, "A"), (Wallet.money, ShownUnder(shop.avatarParent)));

        Restart();
        shop = OpenShop(money: 0);
        Host.RunFrames();
        Assert.Equal(wornLater, ShownUnder(shop.avatarParent));
        Assert.Single(shop.avatars, item => item.state == ItemState.Equipped);
    }

    [Fact]
    public void EveryWayOutOfAPreviewShowsTheEquippedAvatarAgainAndLeavesNothingBehind()
    {
        var shop = OpenShop(money: 0);
        Host.RunFrames();
        foreach (var exit in new[] { shop.confirmYesButton!, shop.confirmNoButton!, shop.cancelButton! })
        {
            // Going back to B after C checks that a preview replaces the one before. With no
            // money, the yes button also just ends the preview.
            foreach (int index in new[] { 1, 2, 1 }) shop.avatars[index].previewButton!.Clicked.Raise();
            Assert.Equal("B", ShownUnder(shop.avatarParent));

            exit.Clicked.Raise();
            Assert.Equal("A", ShownUnder(shop.avatarParent));
            Host.RunFrames();
            Assert.Single(shop.avatarParent!.Owner.Children);
        }
    }

    [Fact]
    public void ABinderFindsALateShopAndFollowsOnlyWhatCanBeEquipped()
    {
        var binder = Spawn(new AvatarHolderBinder { avatarSlot = Spawn("Slot").Transform });
        Host.RunFrames(3);
        var shop = OpenShop(money: 0);
        Host.RunFrames(3);
        Assert.Equal("A", ShownUnder(binder.avatarSlot));

        // C is unlocked and gets equipped; B is still locked, so selecting it afterwards must not
        // change the slot.
        shop.avatars[2].selectButton!.Clicked.Raise();
        shop.avatars[1].selectButton!.Clicked.Raise();
        Host.RunFrames();
        Assert.Equal("C", ShownUnder(binder.avatarSlot));
    }

    /// <summary>
    /// A new name costs 10 gems. Typed text is trimmed, and the display puts a space in front.
    /// Retyping Player or entering blanks costs nothing, 9 gems are too few, and 25 become 15
    /// although save is clicked twice, because the second click brings no new name.
    /// </summary>
    [Theory]
    [InlineData(" Player ", 10, " Player", 10)]
    [InlineData("  ", 10, " Player", 10)]
    [InlineData("سارا", 9, " Player", 9)]
    [InlineData(" سارا ", 25, " سارا", 15)]
    public void ANewNameIsPaidForOnce(string typed, int gems, string shown, int gemsLeft)
    {
        var wallet = Spawn(new SaveManager { MoneySave = "Wallet", Gem = gems });
        Spawn(new PlayerNameManager());
        var display = Spawn(new PlayerNameDisplay { nameText = Spawn(new Label()) });
        var input = Spawn(new PlayerNameInput { nameInput = Spawn(new InputField()), saveButton = Spawn(new Button()) });
        Host.RunFrames();

        input.nameInput!.Text = typed;
        input.saveButton!.Clicked.Raise();
        input.saveButton.Clicked.Raise();
        Assert.Equal((shown, gemsLeft), (display.nameText!.Text, wallet.Gem));
    }

    [Theory]
    [InlineData(5, 5, "")]
    [InlineData(10, 0, "سارا")]
    public void TheEditPanelPutsItsPaymentAndTheNameOnDiskTogether(int diamonds, int diamondsLeft, string name)
    {
        Preferences.SetInt("Diamonds", diamonds);
        // Puts the starting amount on disk, so that a refused purchase still finds 5 after the
        // crash.
        Preferences.Flush();
        var editor = Spawn(new InputManagerTextEdit
        {
            editPanel = Spawn("Panel"),
            nameInputField = Spawn(new InputField()),
            saveButton = Spawn(new Button()),
            diamondText = Spawn(new Label()),
        });
        Host.RunFrames();
        editor.OpenEditPanel();
        editor.nameInputField!.Text = "سارا";
        editor.saveButton!.Clicked.Raise();
        Assert.Equal((false, $"الماس: {diamondsLeft}"), (editor.editPanel!.ActiveSelf, editor.diamondText!.Text));

        // Payment and name must both have reached the disk or both be absent; 0 diamonds without
        // the new name would be a lost payment.
        RestartAfterCrash();
        Assert.Equal((diamondsLeft, name), (Preferences.GetInt("Diamonds"), Preferences.GetString("PlayerName")));
    }

    [Fact]
    public void TheTypedTextsAndTheIdAreShownAgainInTheNextRun()
    {
        var field = Spawn(new InputField { Text = "سلام" });
        Spawn(new InputManagerText { sourceField = field }).SaveText();
        var motto = Spawn(new ProfileText { inputField = field, Savebutton = Spawn(new Button()) });
        // Repeated saves must not add listeners, hence the count of 1.
        for (int save = 0; save < 3; save++) motto.SaveText();
        Assert.Equal(1, motto.Savebutton!.Clicked.ListenerCount);
        // The id has 12 digits, does not begin with 0, and must be the same a day later in the
        // next run.
        string id = Spawn(new RandomIdText { targetText = Spawn(new Label()) }).targetText!.Text;
        Assert.Matches("^[1-9][0-9]{11}$", id);

        Host.Calendar.Advance(TimeSpan.FromDays(1));
        Restart();
        Label[] labels = [Spawn(new Label()), Spawn(new Label()), Spawn(new Label())];
        Spawn(new ShowPlayerName { nameDisplayText = labels[0] });
        Spawn(new ProfileText { displayText = labels[1] });
        Spawn(new RandomIdText { targetText = labels[2] });
        Host.RunFrames();
        Assert.Equal(["سلام", "سلام", id], labels.Select(label => label.Text));
    }
}
