/*
 * Builds the paint page, whose sections choose the body's colour and pattern, mix a colour from
 * three sliders, and colour the rims and chrome. Body choices go to one Color_customize_Tuxure,
 * which holds current and saved values side by side. TriedOn compares the two, and its answer
 * decides whether the saving row shows, what its button says and which toast follows. Rims and
 * chrome share one ColorCustomizeFinder, which must be pointed at its target before it is given a
 * colour. Factory paint clears both helpers' choices and then loads the car again.
 */
namespace Tavrin.Content;

/// <summary>
/// The body's colour and pattern, and the colours of rims and chrome, all free. The body is only tried on until it is saved; the rims
/// and chrome are saved at once.
/// </summary>
static class PaintPage
{
    const float SwatchSize = 60;

    /// <summary>
    /// One colour for each slider, in the order red, green, blue; the length of this array also
    /// sets how many sliders the mixer has.
    /// </summary>
    static readonly Colour[] ChannelColours = [Colour.Hex(0xF2594F), Colour.Hex(0x62D979), Colour.Hex(0x4DA8FF)];

    public static void Build(SceneObject page, Workshop workshop)
    {
        var mount = workshop.Room.CarMount.Transform;

        // The palette's last place holds whatever the mixer makes.
        var body = page.Add(new Color_customize_Tuxure
        {
            prefabSearchRoot = mount,
            reconnectCheckInterval = 0,
            headColors = [.. CarPaints.Palette, Colour.White],
            textures = [.. Liveries.All.Select(livery => livery.Texture)],
            NormalTuxure = [.. Liveries.All.Select(livery => livery.NormalMap)],
        });
        var details = page.Add(new ColorCustomizeFinder
        {
            searchRoot = mount,
            targetNames = [SavedCar.RimsTarget, SavedCar.ChromeTarget],
            headColors = [.. CarPaints.Palette],
        });

        var sections = Sections.AddTo(page);
        sections.Add("Colour", Texts.Shop.BodyColour, Icons.Paint, () => workshop.Camera.Show(Framings.Overview))
            .AddPalette("Body Colour", CarPaints.Palette, () => body.currentColor, body.ChangeHeadColor, SwatchSize);
        AddPatterns(sections.Add("Pattern", Texts.Shop.Pattern, Icons.Pattern, () => workshop.Camera.Show(Framings.Quarter)), body);
        AddMixer(sections, body, workshop);
        AddDetail("Rims", Texts.Shop.Rims, Icons.Tyre, SavedCar.RimsTarget, Framings.Wheels);
        AddDetail("Chrome", Texts.Shop.Chrome, Icons.Star, SavedCar.ChromeTarget, Framings.Nose);

        AddSaving(page, body);
        page.AddNote(Texts.Shop.PaintIsFree);
        // The order matters: the car is loaded last, after the body's saved data and the detail
        // colours are cleared, so that the load does not bring the old ones back.
        page.AddButton("Factory Paint", Texts.Shop.FactoryPaint, Icons.Retry)
            .OnClick(body.ClearSavedData, () => ForgetColours(details), workshop.Room.Cars.Load);

        void AddDetail(string name, string title, Icon icon, string target, Framing framing) => sections.Add(name, title, icon, () =>
        {
            // Both detail palettes call the same ChangeHeadColor, which is told no target, so the
            // section has to name it first; otherwise a pick for the chrome could land on the
            // rims.
            details.SetCurrentTarget(target);
            workshop.Camera.Show(framing);
        }).AddPalette(name, CarPaints.Palette, () => ColourOf(details.GetTargetByName(target)), details.ChangeHeadColor, SwatchSize);
    }

    /// <summary>
    /// The first material speaks for the whole target. The result is null when the target is not
    /// found or that material is null.
    /// </summary>
    static Colour? ColourOf(Color_customize? target) => target?.materials[0]?.Colour;

    /// <summary>
    /// Offered while the body wears a colour or pattern that is not saved: keep it, or go back to the saved one. The save button
    /// names what it keeps, and says that it kept it.
    /// </summary>
    static void AddSaving(SceneObject page, Color_customize_Tuxure body)
    {
        var row = page.AddRow("Saving", spacing: GarageLayout.Gap).Sized(height: Theme.ButtonHeight);
        var save = row.AddButton("Save Paint", Texts.Shop.SavePaint, Icons.Save, ButtonKind.Primary).Grow();
        row.AddIconButton("Undo Paint", Icons.Undo).OnClick(body.ResetTexture);
        page.Add(new ShownWhile(row, () => TriedOn(body) != Change.None));
        // Worked out again each frame, so the caption follows every pick without an event. A
        // change of colour alone takes the default case, as does no change at all, when the row is
        // hidden anyway.
        page.Add(new EachFrame(() => save.Caption().Text = TriedOn(body) switch
        {
            Change.Pattern => Texts.Shop.SavePattern,
            Change.Both => Texts.Shop.SavePaintAndPattern,
            _ => Texts.Shop.SavePaint,
        }));

        // Over the car, in the middle of what the garage's panels leave of the screen.
        var saved = page.AddToast("Paint Saved", "", Icons.Check, Theme.Success);
        // Half the covered width re-centres the toast in the free part of the screen: panels
        // covering 400 would move it by 200.
        saved.Owner.Child("Message")!.Require<Element>().Offset.X -= GarageLayout.Covered / 2;

        // The paint is kept from the click on; should the disk refuse it, the notice that every scene has says so as well.
        save.OnClick(() =>
        {
            // Read before the save, because afterwards current and saved values should agree and
            // the kind of change would be lost. The second TriedOn below relies on that: if a
            // difference remains, the save did not take and no success is announced.
            var kept = TriedOn(body);
            body.SaveTexture();
            if (kept == Change.None || TriedOn(body) != Change.None) return;
            saved.Show(kept switch
            {
                Change.Pattern => Texts.Shop.PatternSaved,
                Change.Both => Texts.Shop.PaintAndPatternSaved,
                _ => Texts.Shop.PaintSaved,
            });
            Audio.Play(Sounds.Success);
        });
    }

    /// <summary>
    /// Each kind of change has its own bit, so that TriedOn can join them with an or: 1 | 2 is 3,
    /// which is Both.
    /// </summary>
    [Flags]
    enum Change { None = 0, Colour = 1, Pattern = 2, Both = Colour | Pattern }

    /// <summary>
    /// Colours are compared in packed form, so only a difference that survives Pack counts as a
    /// change. Texture and normal map have separate indices, and a difference in either makes it a
    /// change of pattern.
    /// </summary>
    static Change TriedOn(Color_customize_Tuxure body) =>
        (body.currentColor.Pack() != body.savedColor.Pack() ? Change.Colour : Change.None)
        | (body.currentTextureIndex != body.savedTextureIndex || body.currentNormalIndex != body.savedNormalIndex
            ? Change.Pattern : Change.None);

    /// <summary>
    /// The tile's position in Liveries.All is the index handed to the body, whose texture and
    /// normal map lists were filled from the same sequence; all of them must keep one order.
    /// </summary>
    static void AddPatterns(SceneObject section, Color_customize_Tuxure body)
    {
        var grid = section.AddTightGrid("Patterns", 100, 112);
        foreach (var (index, livery) in Liveries.All.Index())
        {
            var tile = grid.AddTile($"Pattern {index}", livery.Name, Icons.Pattern, iconSize: 62)
                .OnClick(() => body.ChangeTextureAndNormal(index));
            var sample = tile.Picture();
            (sample.Icon, sample.Texture, sample.CornerRadius) = (null, livery.Texture, Theme.Radius);
            // Refreshed each frame, so the mark and the sample's tint follow the body whether the
            // colour came from the palette, the mixer or an undo.
            tile.Owner.Add(new EachFrame(() => tile.Marked(body.currentTextureIndex == index).Picture().Colour = body.currentColor));
        }
    }

    static void AddMixer(Sections sections, Color_customize_Tuxure body, Workshop workshop)
    {
        var channels = new Slider[ChannelColours.Length];
        // This callback reads the channels array, which the loop after it fills, so it must not
        // run before that loop has finished.
        var section = sections.Add("Mixer", Texts.Shop.Mixer, Icons.Palette, () =>
        {
            var now = workshop.Car.Bodywork.Finish.Paint.Colour.ToVector();
            // Set silently, because a Changed event would run the handler below and try a mixed
            // colour on the body merely for opening the section.
            for (int i = 0; i < channels.Length; i++) channels[i].SetSilently(now[i]);
            workshop.Camera.Show(Framings.Overview);
        });
        for (int i = 0; i < channels.Length; i++) channels[i] = section.AddSlider($"Channel {i}", colour: ChannelColours[i]);

        var picker = section.Parent!.Add(
            new KCX_ColorPickerBySliders { redSlider = channels[0], greenSlider = channels[1], blueSlider = channels[2] });
        var grid = section.AddTightGrid("Presets", SwatchSize, SwatchSize);
        // The picker's named buttons are bound by position, so Presets needs at least nine colours
        // in the order assigned below, from White and Red to Darkblue. A colour inserted in the
        // middle would shift the later names.
        Button[] presets =
            [.. KCX_ColorPickerBySliders.Presets.Select((colour, index) => grid.AddSwatch($"Preset {index}", colour, SwatchSize))];
        (picker.White, picker.Red, picker.Yellow) = (presets[0], presets[1], presets[2]);
        (picker.pink, picker.purple, picker.orange) = (presets[3], presets[4], presets[5]);
        (picker.LightBlue, picker.Green, picker.Darkblue) = (presets[6], presets[7], presets[8]);

        foreach (var channel in channels)
        {
            // The picker has to mix first, for its colour is then copied into the last place of
            // headColors and chosen by index. With a palette of 12 the array holds 13, and the
            // mixer always writes and picks index 12, leaving the palette's own colours alone.
            channel.Changed.Wire(_ =>
            {
                picker.UpdateColor();
                body.headColors[^1] = picker.color;
                body.ChangeHeadColor(body.headColors.Length - 1);
            });
        }
    }

    /// <summary>
    /// ResetColor names no target and so works on the current one; each target is therefore
    /// selected in turn. The name that was current is put back at the end, so that an open rims or
    /// chrome section goes on colouring its own part.
    /// </summary>
    static void ForgetColours(ColorCustomizeFinder details)
    {
        string current = details.currentTargetName;
        foreach (string target in details.targetNames)
        {
            details.SetCurrentTarget(target);
            details.ResetColor();
        }

        details.currentTargetName = current;
    }
}
