namespace Tavrin.Content;

/// <summary>The hall's own colours, for a better picture of the car.</summary>
static class DecorPage
{
    /// <summary>Small enough for six to a line inside a card.</summary>
    const float SwatchSize = 44;

    static readonly Colour[] NeonColours =
        [Theme.Turquoise, Theme.Saffron, Colour.Hex(0xFF3FB4), Colour.Hex(0x55F23C), Colour.Hex(0x4D8BFF), Colour.White];

    public static void Build(SceneObject page, Workshop workshop)
    {
        // A card for each part of the hall; the last takes the rest of the page, so that the page is full at any window size.
        var decor = workshop.Room.Decor;
        var neon = Section(page, "Neon Card", Texts.Shop.NeonColour);
        neon.AddPalette("Neon", NeonColours, () => decor.NeonColour.bodyColor.Colour, index =>
        {
            decor.NeonColour.setColor(NeonColours[index]);
            decor.NeonMemory.SaveMaterialColor();
        }, SwatchSize);

        var deck = Section(page, "Deck Card", Texts.Shop.DeckColour);
        deck.AddPalette("Deck", CarPaints.Palette, () => decor.DeckColour.Get<MeshRenderer>()!.Materials[0].Colour, decor.DeckColour.Pick,
            SwatchSize);

        var carpets = decor.Carpets;
        var row = Section(page, "Carpets Card", Texts.Shop.Carpets).Grow().AddRow("Carpets", Align.Centre);
        carpets.previousButton = row.AddIconButton("Previous Carpet", Icons.ArrowRight).OnClick(() => carpets.ChangeColor(-1));
        carpets.nextButton = row.AddIconButton("Next Carpet", Icons.ArrowLeft).OnClick(() => carpets.ChangeColor(1));
        workshop.Camera.Show(Framings.Hall);
    }

    static SceneObject Section(SceneObject page, string name, string title)
    {
        var card = page.AddCard(name);
        card.AddSubheading(title);
        return card;
    }
}
