/*
 * Builds the readout for tailing and hands its parts to an EnemyChaseDistance through that
 * object's fields. A small per-frame update then reads the chase's timer and the share of the
 * route driven, for the two indicators that it does not hold.
 */
namespace Tavrin.Content;

/// <summary>The tail's readout: a bar for the gap, marked where it becomes too small and too large, a verdict, and a countdown.</summary>
static class TailMeter
{
    const float Width = 360, BarHeight = 16, MarkWidth = 3, LineHeight = 28, RingSize = 24;

    public static void AddTailMeter(this SceneObject row, EnemyChaseDistance chase, Func<float> shareDriven)
    {
        var panel = row.AddPanel("Tail Meter", padding: 10).Sized(width: Width);
        (panel.EnsureElement().BlocksPointer, panel.Require<ColumnLayout>().Spacing) = (false, 6);

        var meter = chase.distanceSlider = panel.AddMeter("Gap", height: BarHeight);
        chase.sliderFill = meter.Fill!.Get<Image>()!;
        chase.sliderFill.BottomColour = null;
        (chase.colorDanger, chase.colorNormal, chase.colorFar) = (Theme.Danger, Theme.Success, Theme.Saffron);
        // A full bar stands for loseImmediateDistance, so a zone at a quarter of it is marked at
        // 0.25 of the fill. The distances are read once here, so they must be set before this
        // call, and later changes won't move the marks.
        AddMark(meter.Owner, chase.dangerZoneDistance / chase.loseImmediateDistance);
        AddMark(meter.Owner, chase.farZoneDistance / chase.loseImmediateDistance);

        // The four verdicts fill the same box and start hidden, so only one should be shown at a
        // time.
        var line = panel.AddBox("Verdict", height: LineHeight);
        chase.dangerZoneObject = AddVerdict(line, Texts.TailTooNear, Icons.Warning, chase.colorDanger);
        chase.normalZoneObject = AddVerdict(line, Texts.TailJustRight, Icons.Check, chase.colorNormal);
        chase.farZoneObject = AddVerdict(line, Texts.TailTooFar, Icons.Warning, chase.colorFar);
        chase.loseImmediateObject = AddVerdict(line, Texts.TailLost, Icons.Close, Theme.MutedText);

        var patience = line.AddProgressRing("Patience", RingSize, Theme.Danger).At(Anchor.Left).Hidden();
        var journey = panel.AddProgressBar("Journey", Theme.Turquoise, amount: 0, height: 4);
        panel.Add(new EachFrame(() =>
        {
            // The ring appears only while the zone timer is running, and empties as it nears
            // stayTimeToLose: 1 second out of 4 leaves 0.75.
            patience.Owner.SetActive(chase.zoneTimer > 0);
            patience.FillAmount = 1 - chase.zoneTimer / chase.stayTimeToLose;
            journey.FillAmount = shareDriven();
        }));
    }

    // The bar fills from the right.
    static void AddMark(SceneObject bar, float share) =>
        bar.AddBox("Mark").At(new Vector2(1 - share, 0.5f), width: MarkWidth, height: BarHeight + 6).Add(new Image());

    static SceneObject AddVerdict(SceneObject line, string text, Icon icon, Colour colour)
    {
        var verdict = line.AddRow("Words", Align.Centre, spacing: 8).Fill().Hidden();
        verdict.AddIcon(icon, 20, colour);
        verdict.AddLabel("Text", text, colour: colour, bold: true);
        return verdict;
    }
}
