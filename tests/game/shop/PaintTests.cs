/*
 * Checks the ways colours and textures are chosen, stored and brought back, and the switchers that
 * show one item out of several. Tests start a component, change it through its public calls, and
 * compare the material with the text kept in Preferences or in a file. Much turns on the
 * difference between a preview, a saved choice and the look an object began with. Indexes that
 * name nothing are passed in on purpose and must leave the current state alone.
 */
namespace Tavrin.Tests;

/// <summary>Palettes, textures, pickers and switches.</summary>
public sealed class PaintTests : ShopTest
{
    /// <summary>
    /// Channels of 0 and 1 become 00 and FF without rounding, so these colours can be compared
    /// exactly after being stored as text.
    /// </summary>
    static readonly Colour Red = new(1, 0, 0), Blue = new(0, 0, 1);

    /// <summary>
    /// In the short forms each digit is doubled, so #F804 becomes FF 88 00 44, and a missing alpha
    /// becomes FF. Null marks text that must be refused: five digits, a space among the digits, or
    /// digits without the leading sign.
    /// </summary>
    [Theory]
    [InlineData("#f80", "#FF8800FF"), InlineData("#F804", "#FF880044"), InlineData("#12abEF", "#12ABEFFF")]
    [InlineData("#01020304", "#01020304"), InlineData("Teal", "#008080FF")]
    [InlineData("", null), InlineData("#12345", null), InlineData("# 12", null), InlineData("FF0000", null)]
    public void HtmlColoursAreReadInEveryLengthAndWrittenInFull(string text, string? written) =>
        Assert.Equal(written, HtmlColour.TryRead(text, out var colour) ? HtmlColour.Write(colour) : null);

    [Fact]
    public void ALateTargetIsFoundGivenItsStoredColourAndResetToItsOwn()
    {
        // The key matches the target's name and the place of the material in its list, where the
        // entry at 0 is null.
        Preferences.SetString("Rims_1", "#0000FFFF");
        var finder = Started(new ColorCustomizeFinder { targetNames = ["Rims"], currentTargetName = "Rims", headColors = [Red] });
        finder.ChangeHeadColor(0);
        AssertLogged(LogLevel.Warning, "Target not found: Rims");

        // The target appears only after five seconds, so the finder must go on searching after its
        // first failure.
        Host.RunSeconds(5);
        var rims = new Material("Rims");
        Spawn(new Color_customize { SavedmaterialcolorIndex = "Rims", materials = [null, rims] }, "Rims");
        Host.RunSeconds(2);
        // There is one head colour, so index 1 names none and the stored blue stays.
        finder.ChangeHeadColor(1);
        Assert.Equal(Blue, rims.Colour);

        finder.ChangeHeadColor(0);
        Assert.Equal((Red, "#FF0000FF"), (rims.Colour, Preferences.GetString("Rims_1")));
        // Returns to the colour the material had before the stored one was applied, and removes
        // the key so that blue or red does not come back later.
        finder.ResetColor();
        Assert.Equal((Colour.White, false), (rims.Colour, Preferences.Has("Rims_1")));
    }

    [Fact]
    public void ALookIsAPreviewUntilSavedAndFollowsTheModelUnderTheRoot()
    {
        Texture[] textures = [new("Plain", 1, 1, new byte[4]), new("Striped", 1, 1, new byte[4])];
        var root = Spawn("Root");
        var first = root.AddChild("First").Add(new ColorCustomizePrefabMaterial { material = new("Paint"), saveID = "First" });
        // Past the end of the two textures, so the first one is used.
        Preferences.SetInt("First_SavedTextureIndex", 7);
        Preferences.SetString("Second_SavedMaterialColor", "blue");
        var shop = Started(new Color_customize_Tuxure
        {
            prefabSearchRoot = root.Transform,
            headColors = [Red],
            textures = textures,
            NormalTuxure = textures,
        });
        var paint = first.material!;
        Assert.Same(textures[0], paint.Texture);

        shop.ChangeTextureAndNormal(1);
        shop.SaveTexture();
        // The colour and texture picked from here on are never saved. ResetTexture drops both and
        // returns to texture 1 with its normal map and the original white.
        shop.ChangeHeadColor(0);
        shop.ChangeTexture(0);
        shop.ResetTexture();
        Assert.Equal((textures[1], textures[1], Colour.White), (paint.Texture, paint.NormalMap, paint.Colour));

        // The model is exchanged while the shop runs. The new one must be found within 1.1 seconds
        // and given its own stored colour, here a name instead of digits.
        first.Owner.Destroy();
        var sign = new Material("Sign") { Unlit = true };
        root.AddChild("Second").Add(new ColorCustomizePrefabMaterial { material = sign, saveID = "Second" });
        Host.RunSeconds(1.1f);
        // An unlit material takes no normal map; that is logged, and the texture and colour are
        // applied all the same.
        Assert.Equal((textures[0], null, Blue), (sign.Texture, sign.NormalMap, sign.Colour));
        AssertLogged(LogLevel.Warning, "این Material پراپرتی _BumpMap ندارد.");
    }

    [Fact]
    public void APresetReachesTheSlidersListenersEvenWhenNothingChanged()
    {
        int heard = 0;
        var picker = Started(new KCX_ColorPickerBySliders
        {
            redSlider = Spawn(new Slider { Value = 0.58f }),
            greenSlider = Spawn(new Slider()),
            blueSlider = Spawn(new Slider()),
            pink = NewButton(),
        });
        picker.redSlider.Changed.Wire(_ => heard++);
        picker.pink!.Clicked.Raise();
        Assert.Equal((new Colour(0.58f, 0.05f, 0.58f), 1), (picker.color, heard));
    }

    [Fact]
    public void AnItemSwitcherKeepsWhatWasSavedAndSurvivesAnIndexForNoItem()
    {
        var switcher = Started(new ItemSwitcher { items = [.. Goods(3)] });
        switcher.ActivateItemByIndex(2);
        switcher.SaveSelection();
        switcher.ActivateItemByIndex(1);
        // Goes back to the saved item 2, not to the one that was active before the last change.
        switcher.CancelSelection();
        Assert.Equal([false, false, true], switcher.items.Select(item => item!.IsActive));
        Assert.Equal("""{"selectedIndex":2}""", Files.ReadText("itemData.json"));

        // The saved index 2 does not exist in a list of two, so nothing is switched on and the
        // cancel only warns.
        var shorter = Started(new ItemSwitcher { items = [.. Goods(2)] });
        shorter.CancelSelection();
        Assert.DoesNotContain(shorter.items, item => item!.IsActive);
        AssertLogged(LogLevel.Warning, "هیچ آیتمی برای بازگرداندن موجود نیست.");
    }

    [Fact]
    public void AScarfComesBackWithItsColourAndPatternAndAResetGoesToHowItBegan()
    {
        var look = Hero();
        var plain = look.ScarfPattern.targetMaterial!.Colour;
        look.Scarf.SelectedItem(Spawn(new ItemStyle { Index = 2 }));
        look.Scarf.Confirmed();
        // Never confirmed, so after the restart the scarf is number 2 again. Colour and pattern
        // have no such step: they survive the crash as soon as they are changed.
        look.Scarf.SelectedItem(Spawn(new ItemStyle { Index = 1 }));
        look.ScarfColour.ChangeHeadColor(2);
        look.ScarfPattern.ChangeTexture(1);
        // Names no pattern and must not overwrite the stored 1.
        look.ScarfPattern.ChangeTexture(99);

        RestartGame(afterCrash: true);
        look = Hero();
        var cloth = look.ScarfPattern.targetMaterial!;
        Assert.Same(look.Scarf.ComponentsStyle._MyHead[2], look.Scarf.Style._InfoStyle!.MyHead);
        Assert.Equal((Scarves.Colours[2].Pack(), Scarves.Patterns[1]), (cloth.Colour.Pack(), cloth.Texture));

        // The two resets differ in where they lead: the pattern returns to the one this run began
        // with, the colour to the undyed cloth, past the stored colour.
        look.ScarfPattern.ChangeTexture(0);
        look.ScarfPattern.ResetTexture();
        look.ScarfColour.ResetColor();
        Assert.Equal((plain, Scarves.Patterns[1]), (cloth.Colour, cloth.Texture));

        SavedLook Hero()
        {
            var hero = new HeroFigure();
            var dressed = hero.DressAsSaved();
            Scenes.Spawn(hero.Root);
            Host.RunFrames();
            return dressed;
        }
    }

    [Fact]
    public void OneSavedColourIsBroughtBackWhenAsked()
    {
        var neon = new Material("Neon") { Colour = Red };
        var saver = Started(new MaterialColorSaver { targetMaterial = neon });
        saver.SaveMaterialColor();
        // The saver must not follow the material by itself: blue is never saved, so loading brings
        // red back.
        neon.Colour = Blue;
        saver.LoadMaterialColor();
        Assert.Equal((Red, "#FF0000FF"), (neon.Colour, Preferences.GetString("SavedMaterialColor")));
        AssertLogged(LogLevel.Info, "Material color loaded: RGBA(1.000, 0.000, 0.000, 1.000)");
    }

    [Fact]
    public void AMenuWrapsBothWaysAndAnOutfitIgnoresWhatNamesNoItem()
    {
        var menu = Spawn(new Color_Menu());
        var outfits = Spawn(new OutfitManager());
        // The outfit items are also the menu's children, so one Shown call serves both components.
        outfits.categories = [new() { categoryName = "Hat", items = [.. "abc".Select(name => menu.Owner.AddChild($"{name}"))] }];

        // One step back from the first of three wraps to the last, and one step on from there
        // wraps to the first.
        menu.ChangeColor(-1);
        Assert.Equal(["c"], Shown(menu.Transform));
        menu.ChangeColor(1);
        Assert.Equal(["a"], Shown(menu.Transform));

        // Only the first button has an effect. Index 3 is past the three items, and the category
        // name is matched by case.
        foreach (var (category, index) in new[] { ("Hat", 1), ("Hat", 3), ("hat", 0) })
            Spawn(new OutfitButton { outfitManager = outfits, categoryName = category, itemIndex = index }).OnClick();
        Assert.Equal(["b"], Shown(menu.Transform));
        AssertLogged(LogLevel.Warning, "دسته پیدا نشد: hat");
    }
}
