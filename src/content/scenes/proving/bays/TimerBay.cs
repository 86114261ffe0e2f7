/*
 * Sets up three separate exhibits, each pairing a game component with something on show that
 * reveals its state. SetUp is handed to the bay as its builder: it makes the camera and the clock,
 * then calls AddPopper and AddGauge. The exhibits share nothing but the bay they are added to, so
 * one can change without the others.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>A clock that runs down, a party popper on a fuse, and a fuel gauge that belongs to no car.</summary>
static class TimerBay
{
    const int ClockSeconds = 90;
    const float FuseSeconds = 2, TankHeight = 3, BurstHeight = 1;

    static readonly Vector3 Mortar = new(-2, 0, 0), Tank = new(2, 0, 0);

    public static Bay Bay { get; } = new("Timers", TimerTitle, TimerAdvice, Icons.Clock, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.9f);
        var clock = bay.AddRow(TimerClock).AddLabel("Clock", "", Theme.HeadingSize, Theme.Saffron, bold: true).Sized(width: 90);
        bay.Add(new Timer { timerText = clock, startingSeconds = ClockSeconds });
        AddPopper(bay);
        AddGauge(bay);
    }

    static void AddPopper(BayVisit bay)
    {
        // Whether the sparks are active is also the record of a burning fuse, which the button's
        // condition reads.
        var sparks = bay.Pad.AddSolid(PropModels.FuelBarrel, Mortar).AddChild("Fuse", Vector3.UnitY).Hidden();
        sparks.AddEffect(Effects.Fire());
        var fuse = bay.Add(new DelayedEvent { delayTime = FuseSeconds });
        fuse.onDelayFinished.Wire(sparks.Deactivate, Burst);
        // A burning fuse cannot be lit again: the first click shows the sparks, and the button
        // stays unusable until the delay ends and hides them.
        bay.AddControl("Light Fuse", TimerFuse, Icons.Bomb).OnClick(sparks.Activate, fuse.StartDelayedEvent)
            .UsableWhile(() => !sparks.IsActive);

        void Burst() => Scenes.Spawn(Effects.Confetti, bay.At(Mortar.X, BurstHeight, Mortar.Z), Quaternion.Identity);
    }

    static void AddGauge(BayVisit bay)
    {
        bay.Pad.AddModel(Column(Surfaces.Veil, Colour.White.WithAlpha(0.2f), radius: 0.75f), Tank);
        var level = bay.Pad.AddModel(Column(Surfaces.Glossy, Theme.Saffron, radius: 0.7f), Tank).Transform;

        var row = bay.AddRow(TimerFuel);
        row.AddKeyCap(Key.Space);
        var gauge = bay.Add(new FuelSystem { fuelSlider = bay.Desk.AddMeter("Gauge", Theme.Saffron), maxFuel = 20 });
        row.AddKnob("Fill Gauge", Icons.Fuel).OnClick(() => gauge.Refuel(gauge.maxFuel));
        // The column is built upwards from its base, so scaling Y moves only the top: 20 of 20
        // gives 1, the full 3 units. The scale never drops below Yard.PaintHeight.
        bay.Add(new EachFrame(() => level.LocalScale = new Vector3(1, MathF.Max(gauge.currentFuel / gauge.maxFuel, Yard.PaintHeight), 1)));
    }

    static Model Column(Material surface, Colour colour, float radius) =>
        new MeshBuilder(surface).Paint(colour).Rod(Vector3.Zero, Vector3.UnitY * TankHeight, radius, sides: 16).Build("Tank");
}
