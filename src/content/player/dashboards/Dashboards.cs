/*
 * Describes four dashboard designs and builds them for the driving screen. Each design is a method
 * that fills a box and hands its moving parts to a Dashboard, which then feeds them speed, revs,
 * gear and nitro; a part left null is skipped. Three designs share the dials and AddReadouts,
 * while Digital uses labels and a row of lamps. AddDashboards builds them all hidden and passes
 * them to the component that holds them.
 */
namespace Tavrin.Content;

/// <summary>The dashboards that a player can own, in the order of the car record's <c>currentCanvas</c>.</summary>
public static class Dashboards
{
    public const float Size = 196;

    /// <summary>The share of the redline from which the rev counters are red.</summary>
    const float RedFrom = 0.85f;

    static readonly Colour NitroBlue = Colour.Hex(0x4DA8FF), Ivory = Colour.Hex(0xF6ECD4), Brass = Colour.Hex(0xC9A24B);

    /// <summary>
    /// Six steps of 40, each split in four, give a mark for every 10. At 120 the needle points
    /// straight up, and above 240 it stays at the end.
    /// </summary>
    static readonly Dial Speedometer = new(Top: 240, Step: 40, Face: Theme.Ink.WithAlpha(0.8f), Marks: Theme.Text, Rim: Theme.Outline);
    /// <summary>
    /// A copy made with "with" also takes the dial's cached picture. This one is made before any
    /// face is painted, so the cache is still empty and each dial paints its own colours. It must
    /// stay below Speedometer, since static fields are set in the order they are written.
    /// </summary>
    static readonly Dial OldSpeedometer = Speedometer with { Face = Ivory, Marks = Theme.Ink, Rim = Brass };
    /// <summary>
    /// Marks are red from a share of 0.85. The number 6 is at 6 / 7 = 0.857, so it is the first red
    /// one.
    /// </summary>
    static readonly Dial RevCounter =
        new(Top: 7, Step: 1, Face: Colour.Hex(0x14080A, 0.88f), Marks: Theme.Text, Rim: Theme.Danger, RedFrom);

    /// <summary>
    /// New designs belong at the end, since inserting one earlier would shift the positions that
    /// records refer to.
    /// </summary>
    public static IReadOnlyList<DashboardDesign> All { get; } =
    [
        new(Texts.StockDashboard, Stock),
        new(Texts.ClassicDashboard, Classic),
        new(Texts.SportDashboard, Sport),
        new(Texts.DigitalDashboard, Digital),
    ];

    /// <summary>All the designs in one place, of which the chosen one is shown, under a row of warning lamps.</summary>
    internal static BlinkerLIghtActive AddDashboards(this SceneObject screen, CarMount mount)
    {
        var holder = screen.AddBox("Dashboards", Size, Size);
        // The query is lazy and builds the boxes as it is read, so it must be read just once, as
        // below; a second reading would add a second set. The lamps are part of each design's box
        // and are hidden with it.
        var designs = All.Select(design => design.AddTo(holder, mount).At(Anchor.Bottom).Hidden().WithWarningLamps(mount));
        return holder.Add(new BlinkerLIghtActive { Canvases = [.. designs] });
    }

    static void Stock(SceneObject box, Dashboard dashboard)
    {
        Speedometer.AddFace(box);
        dashboard.ShowRevs = Dial.AddArc(box, Theme.Turquoise);
        dashboard.ShowSpeed = Speedometer.AddNeedle(box, Theme.Saffron);
        AddReadouts(box, dashboard, Theme.Text, Theme.Saffron);
    }

    static void Classic(SceneObject box, Dashboard dashboard)
    {
        OldSpeedometer.AddFace(box);
        dashboard.ShowRevs = Dial.AddArc(box, Colour.Hex(0x17807A));
        dashboard.ShowSpeed = OldSpeedometer.AddNeedle(box, Colour.Hex(0xB8281E));
        AddReadouts(box, dashboard, Theme.Ink, Brass);
    }

    static void Sport(SceneObject box, Dashboard dashboard)
    {
        RevCounter.AddFace(box);
        var (arc, needle) = (Dial.AddArc(box, Theme.Saffron), RevCounter.AddNeedle(box, Theme.Danger));
        // Joins two actions into one that calls both. The arc takes a share but the needle takes a
        // value on the scale, so 0.5 becomes 3.5 for the needle.
        dashboard.ShowRevs = arc + (revs => needle(revs * RevCounter.Top));
        AddReadouts(box, dashboard, Theme.Text, Theme.Danger);
    }

    static void Digital(SceneObject box, Dashboard dashboard)
    {
        const float Height = 132, Edge = 14;

        // The box is made lower than the other designs' square, so the warning lamps, placed from
        // its top, come down to sit just above the glass.
        var glass = box.Sized(height: Height + Theme.Gap).AddBox("Glass").At(Anchor.Top, width: Size, height: Height);
        glass.Add(Rimmed(Theme.Ink.WithAlpha(0.85f), Theme.PanelRadius, Theme.Turquoise));
        dashboard.ShowRevs = AddRevLamps(glass.AddRow("Revs", spacing: 3).At(Anchor.Top, y: Edge, width: Size - 2 * Edge, height: 14));
        dashboard.SpeedText = glass.AddLabel("Speed", "0", 56, Theme.Turquoise, bold: true)
            .At(Anchor.Left, Edge, -2, width: 116, height: 80);
        dashboard.GearText = glass.AddLabel("Gear", "", 30, Theme.Saffron, bold: true)
            .At(Anchor.Right, Edge, 8, width: 48, height: 44);
        glass.AddLabel("Unit", Texts.SpeedUnit, 13, Theme.MutedText).At(Anchor.Right, Edge, -20, width: 48);
        dashboard.NitroBar = AddNitroBar(glass, width: Size - 2 * Edge, up: Edge);
    }

    /// <summary>The gear on the hub of a dial, and the speed and the nitro in the gap at its foot.</summary>
    static void AddReadouts(SceneObject box, Dashboard dashboard, Colour figures, Colour accent)
    {
        const float HubSize = 40;

        var hub = box.AddBox("Hub").At(Anchor.Centre, width: HubSize, height: HubSize).With(Rimmed(Theme.Ink, Image.Round, accent));
        dashboard.GearText = hub.AddLabel("Gear", "", 21, accent, bold: true).Fill();
        dashboard.SpeedText = box.AddLabel("Speed", "0", 31, figures, bold: true).At(Anchor.Centre, y: -46, width: 64, height: 46);
        box.AddLabel("Unit", Texts.SpeedUnit, 11, figures.WithAlpha(0.7f)).At(Anchor.Centre, y: -67);
        dashboard.NitroBar = AddNitroBar(box, width: 56, up: 15);
    }

    static Image Rimmed(Colour fill, float radius, Colour rim) =>
        new() { Colour = fill, CornerRadius = radius, BorderWidth = 2, BorderColour = rim };

    static Image AddNitroBar(SceneObject parent, float width, float up)
    {
        var bar = parent.AddProgressBar("Nitro Charge", NitroBlue, height: 6).At(Anchor.Bottom, y: up, width: width);
        bar.FillFrom = FillFrom.Left;
        return bar;
    }

    /// <summary>
    /// Creates the lamps once and returns an action that only recolours them.
    /// </summary>
    static Action<float> AddRevLamps(SceneObject row)
    {
        const int Count = 14;

        // A row fills from the right, so the highest revs come first.
        var lamps = Enumerable.Range(0, Count)
            .Select(_ => row.AddBox("Lamp", height: 14).Grow().Add(new Image { CornerRadius = 2 })).ToArray();
        return revs =>
        {
            for (int i = 0; i < Count; i++)
            {
                // Each lamp lights at the middle of its own slice. The first, at 13.5 / 14 = 0.96,
                // and the second, at 0.89, are red; the last lights at 0.04. Revs of 0.5 light
                // seven.
                float threshold = (Count - i - 0.5f) / Count;
                lamps[i].Colour = (threshold > RedFrom ? Theme.Danger : Theme.Turquoise).WithAlpha(revs >= threshold ? 1 : 0.15f);
            }
        };
    }
}
