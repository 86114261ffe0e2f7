using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>A clock that runs down, a firework on a fuse, and a fuel gauge that belongs to no car.</summary>
static class TimerBay
{
    const int ClockSeconds = 90;
    const float FuseSeconds = 2, BurstHeight = 4;

    static readonly Vector3 Mortar = new(-2, 0, 0), Tank = new(2, 0, 0);

    public static Bay Bay { get; } = new("Timers", TimerTitle, TimerAdvice, Icons.Clock, SetUp);

    static void SetUp(BayVisit bay)
    {
        bay.AddCamera(distance: 0.9f);
        var clock = bay.AddRow(TimerClock).AddLabel("Clock", "", Theme.HeadingSize, Theme.Saffron, bold: true).Sized(width: 90);
        bay.Add(new Timer { timerText = clock, startingSeconds = ClockSeconds });
        AddFirework(bay);
        AddGauge(bay);
    }

    static void AddFirework(BayVisit bay)
    {
        var sparks = bay.Pad.AddSolid(PropModels.FuelBarrel, Mortar).AddChild("Fuse", Vector3.UnitY).Hidden();
        sparks.AddEffect(Effects.Fire());
        var fuse = bay.Add(new DelayedEvent { delayTime = FuseSeconds });
        fuse.onDelayFinished.Wire(sparks.Deactivate, Burst);
        bay.AddControl("Light Fuse", TimerFuse, Icons.Bomb).OnClick(sparks.Activate, fuse.StartDelayedEvent).UsableWhile(() => !sparks.IsActive);

        void Burst() => Scenes.Spawn(Effects.Firework, bay.At(Mortar.X, BurstHeight, Mortar.Z), Quaternion.Identity);
    }

    static void AddGauge(BayVisit bay)
    {
        const float Height = 3, Radius = 0.7f;
        var glass = new MeshBuilder(Surfaces.Veil).Paint(Colour.White.WithAlpha(0.2f)).Rod(Vector3.Zero, Vector3.UnitY * Height, Radius + 0.05f, sides: 16);
        var liquid = new MeshBuilder(Surfaces.Glossy).Paint(Theme.Saffron).Rod(Vector3.Zero, Vector3.UnitY * Height, Radius, sides: 16);
        bay.Pad.AddModel(glass.Build("Glass"), Tank);
        var level = bay.Pad.AddModel(liquid.Build("Fuel"), Tank).Transform;

        var row = bay.AddRow(TimerFuel);
        row.AddKeyCap(Key.Space);
        var gauge = bay.Add(new FuelSystem { fuelSlider = bay.Desk.AddMeter("Gauge", Theme.Saffron), maxFuel = 20 });
        row.AddKnob("Fill Gauge", Icons.Fuel).OnClick(() => gauge.Refuel(gauge.maxFuel));
        bay.Add(new EachFrame(() => level.LocalScale = new Vector3(1, MathF.Max(gauge.currentFuel / gauge.maxFuel, Yard.PaintHeight), 1)));
    }
}
