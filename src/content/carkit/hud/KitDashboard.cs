/*
 * Builds the instrument and hands its moving parts to the components that hold them: needle, gear,
 * speed and tank bars to the dashboard, the fuel figure to the car's driveline, and the alerts to
 * its input. Nothing here updates them afterwards. The dial is static, so all instruments share
 * its settings.
 */
namespace Tavrin.Content;

/// <summary>The kit's instrument: a rev counter fanned over the top, with the speed, the gear and the two tanks below it.</summary>
static class KitDashboard
{
    const float Size = Dashboards.Size, HubSize = 36, BarWidth = 92, RevsPerNumber = 1000;

    static readonly Colour NitroBlue = Colour.Hex(0x4DA8FF);
    /// <summary>
    /// Made only to read its default needle angles, and declared before RevCounter because static
    /// fields are initialised in the order they are written.
    /// </summary>
    static readonly GameManager Stock = new();

    /// <summary>
    /// Takes one number for each 1000 revs, and the red line as a share of the top revs. The kit's
    /// needle angles are negated to give the dial's bearings.
    /// </summary>
    static readonly Dial RevCounter = new(
        (int)(GameManager.TopRevs / RevsPerNumber), Step: 2, Theme.Ink.WithAlpha(0.86f), Theme.Text, Theme.Saffron,
        KitTuning.RedLine / GameManager.TopRevs)
    { Bearings = (-Stock.startPosiziton, -Stock.endPosition) };

    public static SceneObject AddKitDashboard(this SceneObject screen, GameManager dashboard, KitCar car)
    {
        var box = screen.AddBox("Instrument", Size, Size);
        RevCounter.AddFace(box);
        RevCounter.AddNeedle(box, Theme.Saffron);
        dashboard.neeedle = box.Child("Needle");

        var hub = box.AddBox("Hub").At(Anchor.Centre, width: HubSize, height: HubSize)
            .With(new Image { Colour = Theme.Ink, CornerRadius = Image.Round, BorderWidth = 2, BorderColour = Theme.Saffron });
        dashboard.gearNum = hub.AddLabel("Gear", "1", 20, Theme.Saffron, bold: true).Fill();
        dashboard.kph = box.AddLabel("Speed", "0", 32, bold: true).At(Anchor.Centre, x: -53, y: -4, width: 62, height: 46);
        box.AddLabel("Unit", Texts.SpeedUnit, 11, Theme.MutedText).At(Anchor.Centre, x: -53, y: -25);
        car.Controller.Fueltext = box.AddLabel("Fuel Left", "", 18, Theme.Saffron, bold: true)
            .At(Anchor.Centre, x: 55, y: -6, width: 58, height: 30);
        box.AddIcon(Icons.Fuel, 13, Theme.MutedText).At(Anchor.Centre, x: 55, y: -25);

        // Full is the tank's content over the scale, so the bar must be fed values divided
        // likewise.
        dashboard.fuelSlider = AddTank(box, "Fuel", Icons.Fuel, Theme.Saffron, controller.FullTank / GameManager.FuelScale, y: -48);
        dashboard.nitrusSlider = AddTank(box, "Nitro", Icons.Nitro, NitroBlue, controller.FullNitro / GameManager.NitroScale, y: -66);

        // The last alert lies over the first.
        car.Input.FirstFuelAlart = AddAlert(box, "First Fuel Alert", Texts.KitFuelLow, Theme.Saffron);
        car.Input.LastFuelAlart = AddAlert(box, "Last Fuel Alert", Texts.KitFuelNearlyGone, Theme.Danger);
        return box;
    }

    /// <summary>
    /// Centres icon and bar as one: the icon, 14 wide at -48, spans -55 to -41, and the bar, 92
    /// wide at 9, spans -37 to 55.
    /// </summary>
    static Slider AddTank(SceneObject box, string name, Icon icon, Colour colour, float full, float y)
    {
        const float IconSize = 14;
        box.AddIcon(icon, IconSize, colour).At(Anchor.Centre, x: -BarWidth / 2 - 2, y: y);
        var bar = box.AddMeter($"{name} Bar", colour, full, height: 9).At(Anchor.Centre, x: IconSize / 2 + 2, y: y, width: BarWidth);
        bar.LeftToRight = true;
        return bar;
    }

    /// <summary>
    /// Sits 6 above the top of the box, hidden until its object is activated.
    /// </summary>
    static SceneObject AddAlert(SceneObject box, string name, string text, Colour colour)
    {
        var alert = box.AddChip(name, text, Icons.Fuel, colour).At(Anchor.Bottom, y: Size + 6, width: Size).Hidden();
        var ground = alert.Get<Image>()!;
        (ground.Colour, ground.BorderColour, ground.BorderWidth) = (Theme.Ink, colour, 2);
        return alert.Owner.With(PopIn.Prompt());
    }
}
