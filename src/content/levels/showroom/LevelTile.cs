namespace Tavrin.Content;

/// <summary>On each copy of a showroom button: makes it show the look of its own level, and marks the one that is fitted.</summary>
public sealed class LevelTile : Component
{
    public required Button Tile;
    public required CarUpgrades Panel;
    public required UpgradeKind Kind;

    /// <summary>Shown beside a price.</summary>
    public required SceneObject Token;

    protected override void OnStart()
    {
        int level = Array.IndexOf(Panel.generatedArray, Owner);
        if (level < 0) return;

        // The panel sets the levels out from the left; a Persian shelf reads from the right, and however many there are, from the middle.
        float fromMiddle = (Panel.generatedArray.Length - 1) / 2f - level;
        Transform.LocalPosition = Transform.LocalPosition with { X = fromMiddle * CarUpgrades.Pitch };

        var car = Panel.list.Selected;
        int fitted = car.StoredLevel(Kind), price = car.Offer(Kind).Prices[level];
        Owner.Name = $"{Owner.Name} {level}";
        Token.SetActive(level != fitted && price > 0);
        if (Token.ActiveSelf) ShowWhetherAffordable(level > fitted && price <= Preferences.GetInt(CarUpgrades.CurrencyKey));
        if (level == fitted) (Tile.Get<Image>()!.BorderColour, Tile.Get<Image>()!.BorderWidth) = (Theme.Turquoise, 3);

        bool isColour = Kind == UpgradeKind.colorUpgrade;
        Tile.Caption().Text = isColour ? Texts.ShowroomColourNames[level] : CarParts.Of(PartCategory.Spoiler)[level].Name;
        if (isColour) Tile.Picture().Colour = KitLooks.Colours[level];
    }

    // A disabled tile would fade, and its colour is what the player has come to see.
    void ShowWhetherAffordable(bool affordable)
    {
        Tile.Sound = affordable ? Sounds.Purchase : Sounds.Refusal;
        if (!affordable) Token.Parent!.Require<Label>().Colour = Theme.Danger;
    }
}
