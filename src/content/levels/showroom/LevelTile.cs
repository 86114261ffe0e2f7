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

        var car = Panel.list.Selected;
        int fitted = car.StoredLevel(Kind), price = car.Offer(Kind).Prices[level];
        Owner.Name = $"{Owner.Name} {level}";
        Token.SetActive(level != fitted && price > 0);
        Tile.Interactable = price == 0 || level == fitted || (level > fitted && price <= Preferences.GetInt(CarUpgrades.CurrencyKey));
        if (level > fitted && price > 0) Tile.Sound = Sounds.Purchase;
        if (level == fitted) (Tile.Get<Image>()!.BorderColour, Tile.Get<Image>()!.BorderWidth) = (Theme.Turquoise, 3);

        bool isColour = Kind == UpgradeKind.colorUpgrade;
        Tile.Caption().Text = isColour ? Texts.ShowroomColourNames[level] : CarParts.Of(PartCategory.Spoiler)[level].Name;
        if (isColour) Tile.Picture().Colour = KitLooks.Colours[level];
    }
}
