/*
 * Builds the profile dialog in its constructor and gives its widgets to components that do the
 * work: a PlayerProfileSystem for buying and wearing portraits, others for the name, the nickname
 * and the motto. The card comes first, because its two labels are where the details page later
 * sends saved text. Each shelf turns a list of portraits into the items that the shop works on.
 * AddName and AddNickname are static so that ProfileBadge can put the same labels in the menu, and
 * NicknameSaved keeps its copy up to date.
 */
using static Tavrin.Game.Core.PlayerProfileSystem;
using Item = Tavrin.Game.Core.PlayerProfileSystem.Item;

namespace Tavrin.Content;

/// <summary>The player's card, the shop for its avatar and frame, and the fields for what is written on it.</summary>
public sealed class ProfileDialog
{
    const float Width = 1040, Height = 580, CardWidth = 290, PortraitSize = 190;
    /// <summary>
    /// Picture and action are stacked in a shelf card: 112 + 42 = 154 of its 196, which leaves 42
    /// for padding and gaps. Enlarge one and ItemHeight must grow with it.
    /// </summary>
    const float ItemWidth = 140, ItemHeight = 196, PictureSize = 112, ActionHeight = 42, SaveWidth = 130;
    const int NameLength = 14, MottoLength = 40;

    readonly Label nickname, motto;

    public ProfileDialog(SceneObject scene)
    {
        // The keeper hangs from the scene and not from the dialog, so closing the dialog does not
        // deactivate the shop along with it.
        var keeper = scene.AddChild("Profile Keeper").With(new PlayerNameManager());
        Shop = keeper.Add(new PlayerProfileSystem());
        Dialog = scene.AddDialog("Profile Dialog", Texts.ProfileTitle, Icons.User, Width, Height);
        Dialog.Header.AddWalletBar();
        // The dialog's close button is also the shop's cancel button. ProfileBadge relies on the
        // shop's onCancel to refresh its portrait, so a separate button here would leave the badge
        // out of date.
        Shop.cancelButton = Dialog.CloseButton;
        AddConfirmation(scene);

        var halves = Dialog.Body.AddRow("Halves", spacing: Theme.Padding).Grow();
        (nickname, motto) = AddCard(halves);
        var tabs = halves.AddTabs("Profile Pages");
        Shop.avatars = AddShelf(tabs.AddPage("Avatars", Texts.ProfileAvatars, Icons.User), Portraits.Avatars);
        Shop.holders = AddShelf(tabs.AddPage("Frames", Texts.ProfileFrames, Icons.Frame), Portraits.Frames);
        AddDetails(tabs.AddPage("Details", Texts.ProfileDetails, Icons.Edit));
    }

    public Dialog Dialog { get; }

    public PlayerProfileSystem Shop { get; }

    /// <summary>Raised with the nickname when the player has saved a new one.</summary>
    public Signal<string> NicknameSaved { get; } = new();

    public static InputField AddNameField(SceneObject parent, string name, string hint) => parent.AddTextField(name, hint, NameLength);

    public static void AddName(SceneObject parent, float size, Align align)
    {
        var label = parent.AddLabel("Player Name", "", size, align: align, bold: true);
        label.SmallestFit = 0.3f;
        label.Owner.Add(new PlayerNameDisplay { nameText = label });
    }

    /// <summary>
    /// The label is returned because its later text comes from outside: the card's goes to the
    /// component that saves the nickname, the badge's is rewritten on NicknameSaved.
    /// </summary>
    public static Label AddNickname(SceneObject parent, float size, Align align)
    {
        var label = parent.AddLabel("Nickname", Texts.ProfileNewcomer, size, Theme.Saffron, align);
        label.SmallestFit = 0.3f;
        label.Owner.Add(new ShowPlayerName { nameDisplayText = label });
        return label;
    }

    /// <summary>
    /// Items keep the order of the list, so an item's index in the shop is the portrait's place.
    /// The spread runs the query at once, so the cards exist when this returns.
    /// </summary>
    static Item[] AddShelf(SceneObject page, IReadOnlyList<Portrait> portraits)
    {
        var grid = page.AddGrid("Shelf", ItemWidth, ItemHeight, columns: 4);
        return [.. portraits.Select(portrait => AddItem(grid, portrait))];
    }

    /// <summary>
    /// The buy button, the select button and the chip all start hidden, and the shop holds all
    /// three through the item. A price of 0 starts as Unlocked, any other as Locked.
    /// </summary>
    static Item AddItem(SceneObject grid, Portrait portrait)
    {
        string name = portrait.Picture.Name;
        var card = grid.AddCard($"{name} Card");
        var coin = portrait.Currency == CurrencyType.Gem ? Icons.Gem : Icons.Coin;
        var item = new Item
        {
            objPrefab = portrait.AsTemplate(),
            price = portrait.Price,
            currency = portrait.Currency,
            initialState = portrait.Price == 0 ? ItemState.Unlocked : ItemState.Locked,
            previewButton = card.AddIconButton($"Preview {name}", portrait.Picture, ButtonKind.Glass, size: PictureSize),
            buyButton = card.AddButton($"Buy {name}", $"{portrait.Price}", coin, ButtonKind.Buy).Sized(height: ActionHeight).Hidden(),
            selectButton = card.AddButton($"Select {name}", Texts.ProfileSelect, Icons.Hand).Sized(height: ActionHeight).Hidden(),
            selectedFrame = card.AddChip("Worn", Texts.ProfileSelected, Icons.Check, Theme.Success)
                .Sized(height: ActionHeight).Hidden().Owner,
        };
        item.previewButton.Picture().Sized(PictureSize - 8, PictureSize - 8);
        // Buying raises the preview button's click, so both buttons lead into the shop by one
        // path. This is wired after the initializer because the lambda needs the finished item.
        item.buyButton.UsableWhile(() => item.IsAffordable).OnClick(item.previewButton.Clicked.Raise);
        return item;
    }

    static (InputField Field, Button Save) AddEntry(SceneObject page, string name, string caption, Func<SceneObject, InputField> addField)
    {
        page.AddLabel("Caption", caption, colour: Theme.MutedText, align: Align.Start);
        var row = page.AddRow($"{name} Row");
        return (addField(row).Grow(), row.AddButton($"Save {name}", Texts.ProfileSave, Icons.Save).Sized(SaveWidth));
    }

    void AddConfirmation(SceneObject scene)
    {
        var confirm = scene.AddConfirm("Confirm Portrait", Texts.ProfileBuyTitle, Texts.ProfileBuyQuestion, ButtonKind.Buy, Cashier.Chime);
        Shop.confirmPanel = confirm.Owner;
        // The yes button is found by name, made of the dialog's name and "Yes". Rename "Confirm
        // Portrait" above and this lookup must change too, or it finds nothing.
        Shop.confirmYesButton = confirm.Body.FindInTree("Confirm Portrait Yes")!.Require<Button>();
        Shop.confirmNoButton = confirm.CloseButton;
    }

    (Label Nickname, Label Motto) AddCard(SceneObject parent)
    {
        var card = parent.AddCard("Player Card").Sized(CardWidth);
        (Shop.avatarParent, Shop.holderParent) = card.AddPortraitSlots(PortraitSize);
        AddName(card, Theme.TitleSize, Align.Centre);
        var title = AddNickname(card, Theme.BodySize, Align.Centre);
        var saying = card.AddNote("", Align.Centre).Named("Motto").Sized(height: Theme.ButtonHeight);

        var id = card.AddChip("Player Id", "", Icons.Key);
        // A new child goes last, so the caption is moved to index 1, the second place in the chip.
        id.Owner.AddLabel("Caption", Texts.ProfileId, Theme.SmallSize, Theme.MutedText).Owner.SetSiblingIndex(1);
        id.Owner.Add(new RandomIdText { targetText = id.Label });
        return (title, saying);
    }

    // The components stand on the dialog itself, so that the card is filled in before this page is ever opened.
    void AddDetails(SceneObject page)
    {
        var (name, rename) = AddEntry(page, "Name", Texts.ProfileName, row => AddNameField(row, "Name Field", Texts.ProfileName));
        (rename.Caption().Text, rename.Picture().Icon) = ($"{Prices.Rename}", Icons.Gem);
        rename.Styled(ButtonKind.Buy).OnClick(Cashier.Chime);
        // The amount is the same constant that is written on the button, so the price shown and
        // the price charged cannot drift apart.
        Dialog.Owner.Add(new PlayerNameInput { nameInput = name, saveButton = rename, amount = Prices.Rename });

        var (title, saveTitle) =
            AddEntry(page, "Nickname", Texts.ProfileNickname, row => AddNameField(row, "Nickname Field", Texts.ProfileNicknameHint));
        var titleKeeper = Dialog.Owner.Add(new InputManagerText { sourceField = title, destinationText = nickname });
        // The listeners save first, then fill the card's label, then raise the signal, so whoever
        // hears it finds the nickname already stored.
        saveTitle.OnClick(titleKeeper.SaveText, titleKeeper.DisplayInputText, () => NicknameSaved.Raise(title.Text));

        var (saying, saveSaying) =
            AddEntry(page, "Motto", Texts.ProfileMotto, row => row.AddTextField("Motto Field", Texts.ProfileMottoHint, MottoLength));
        // The motto needs no signal, since the badge does not show it.
        var sayingKeeper = Dialog.Owner.Add(new ProfileText { inputField = saying, displayText = motto, Savebutton = saveSaying });
        saveSaying.OnClick(sayingKeeper.SaveText);
        page.AddNote(Texts.ProfileRenameNote);
    }
}
