namespace Tavrin.Content;

/// <summary>The hall's own colours, for a better picture of the car.</summary>
static class DecorPage
{
    static readonly Colour[] NeonColours =
        [Theme.Turquoise, Theme.Saffron, Colour.Hex(0xFF3FB4), Colour.Hex(0x55F23C), Colour.Hex(0x4D8BFF), Colour.White];

    public static void Build(SceneObject page, Workshop workshop)
    {
        var decor = workshop.Room.Decor;
        page.AddSubheading(Texts.Shop.NeonColour);
        page.AddPalette("Neon", NeonColours, () => decor.NeonColour.bodyColor.Colour, index =>
        {
            decor.NeonColour.setColor(NeonColours[index]);
            decor.NeonMemory.SaveMaterialColor();
        });

        page.AddSubheading(Texts.Shop.DeckColour);
        page.AddPalette("Deck", CarPaints.Palette, () => decor.DeckColour.Get<MeshRenderer>()!.Materials[0].Colour, decor.DeckColour.Pick);

        var carpets = decor.Carpets;
        var row = page.AddRow("Carpets").Sized(height: Theme.ButtonHeight + Theme.Gap);
        row.AddSubheading(Texts.Shop.Carpets).Grow();
        carpets.previousButton = row.AddIconButton("Previous Carpet", Icons.ArrowRight).OnClick(() => carpets.ChangeColor(-1));
        carpets.nextButton = row.AddIconButton("Next Carpet", Icons.ArrowLeft).OnClick(() => carpets.ChangeColor(1));
        workshop.Camera.Show(Framings.Hall);
    }
}
