namespace Tavrin.Content;

/// <summary>What every page of the garage is made of, so that they all read as one shop.</summary>
static class ShopWidgets
{
    public const float RowHeight = 48, SwatchSize = 48;

    /// <summary>How much a part's colour is lightened, so that a dark one shows on its row.</summary>
    const float SwatchLift = 0.2f;

    public static readonly ButtonKind Flat = new(Colour.Clear, Colour.Clear, Colour.Clear, Theme.Text, Theme.Turquoise);

    static readonly ButtonKind Chosen = new(Colour.Hex(0x1B6B6E), Colour.Hex(0x14525A), Theme.Turquoise, Theme.Text, Theme.Text);

    public static SceneObject AddShopList(this SceneObject page, string name) => page.AddColumn(name, spacing: 6);

    /// <summary>Shows at a glance what the item costs, or that it is owned, or that it is fitted, or only tried on.</summary>
    public static Button AddShopRow(this SceneObject list, string name, ShopItem item)
    {
        var isFitted = item.IsFitted ?? item.IsShown;
        var button = list.AddButton(name, item.Title, item.Icon).Sized(height: RowHeight);
        var row = button.Owner;
        row.Require<RowLayout>().Padding = new Vector2(12, 0);
        button.Caption().Grow().Align = Align.Start;
        button.Caption().Size = 17;
        var price = row.AddPrice(item.Price, item.Currency).Hidden();
        string ownedText = item.Price > 0 ? Texts.Shop.Owned : Texts.Shop.Free;
        var owned = row.AddLabel("Owned", ownedText, Theme.SmallSize, Theme.MutedText).Hidden();
        var fitted = row.AddBox("Fitted", 26, 26).With(new Image { Colour = Theme.Success, CornerRadius = Image.Round }).Hidden();
        fitted.AddIcon(Icons.Check, 17, Theme.Ink);

        row.Add(new EachFrame(() =>
        {
            bool isShown = item.IsShown(), isOwned = item.IsOwned(), isKept = isFitted();
            button.Styled(isShown ? Chosen : ButtonKind.Secondary);
            if (item.Swatch is { } swatch) button.Picture().Colour = Colour.Lerp(swatch, Theme.Text, SwatchLift);
            price.Owner.SetActive(!isOwned);
            owned.Owner.SetActive(isOwned && !isKept);
            owned.Text = isShown ? Texts.Shop.TriedOn : ownedText;
            fitted.SetActive(isOwned && isKept);
        }));
        return button;
    }

    /// <summary>A buy button that says so when the player cannot pay, and the label in it that holds the price.</summary>
    public static (Button Button, Label Price) AddBuyButton(
        this SceneObject parent, string name, int price = 0, Icon? currency = null, string caption = Texts.Shop.Buy)
    {
        var button = parent.AddButton(name, caption, Icons.Cart, ButtonKind.Buy);
        var label = button.Owner.AddLabel("Amount", $"{price}", 21, Theme.Ink, bold: true);
        button.Owner.AddIcon(currency ?? Icons.Coin, 24).Named("Currency");
        button.Owner.Add(new EachFrame(() =>
        {
            bool affordable = button is { Enabled: true, Interactable: true };
            button.Styled(affordable ? ButtonKind.Buy : ButtonKind.Secondary).Caption().Text = affordable ? caption : Texts.Shop.TooDear;
            label.Colour = affordable ? Theme.Ink : Theme.Danger;
        }));
        return (button, label);
    }

    /// <summary>For a buy button that no shop component watches.</summary>
    public static Button WhileAffordable(this Button button, int price) => button.UsableWhile(() => Till.CanPay(price));

    /// <summary>A grid of buttons named "<paramref name="name"/> 0" and so on, with a tick on the colour in use.</summary>
    public static void AddPalette(
        this SceneObject parent, string name, IReadOnlyList<Colour> colours, Func<Colour?> current, Action<int> choose,
            float size = SwatchSize)
    {
        var grid = parent.AddTightGrid(name, size, size);
        foreach (var (index, colour) in colours.Index())
        {
            var swatch = grid.AddSwatch($"{name} {index}", colour, size).OnClick(() => choose(index));
            swatch.Owner.Add(new EachFrame(() =>
            {
                bool inUse = current()?.Pack() == colour.Pack();
                swatch.Marked(inUse).Picture().Icon = inUse ? Icons.Check : Icons.Paint;
            }));
        }
    }

    /// <summary>Rings a button that is the chosen one of several.</summary>
    public static Button Marked(this Button button, bool marked)
    {
        var face = button.Get<Image>()!;
        (face.BorderWidth, face.BorderColour) = marked ? (3, Theme.Text) : (1, Theme.Outline);
        return button;
    }

    public static SceneObject AddTightGrid(this SceneObject parent, string name, float cellWidth, float cellHeight)
    {
        var grid = parent.AddGrid(name, cellWidth, cellHeight);
        grid.Require<GridLayout>().Spacing = GarageLayout.Gap;
        return grid;
    }

    public static Label AddSubheading(this SceneObject parent, string text) =>
        parent.AddLabel("Subheading", text, align: Align.Start, bold: true);

    /// <summary>One quality of something on sale, as a share of the best there is.</summary>
    public static void AddRating(this SceneObject card, string caption, float share)
    {
        var row = card.AddRow(caption);
        row.AddLabel("Caption", caption, Theme.SmallSize, align: Align.Start).Sized(width: 76);
        row.AddProgressBar("Bar", amount: share, height: 10).Grow();
    }
}
