/*
 * Adds to the base body what the player's car needs: input, a driveline with fuel and nitro,
 * lamps, trails, tyre effects and engine loops. Lamps and nitro trails are hidden objects handed
 * to the input and driveline, and come on when their object is activated. The order of the
 * constructor matters: the tuning is stored first because the helpers read it, and the engine
 * sound comes last because it holds both driveline and input.
 */
namespace Tavrin.Content;

/// <summary>The kit car that the player drives, with its lamps, effects and sound. <see cref="KitHud"/> gives it its controls.</summary>
public sealed class KitCar : KitBody
{
    const float StockNitroBurn = 2, MarkHeight = 0.07f, TrailSeconds = 0.12f;

    /// <summary>
    /// No key feeds these axes. The keys hold the buttons on the screen instead, which ease in and keep to the top speed.
    /// </summary>
    const string PedalAxis = "Kit Vertical", SteeringAxis = "Kit Horizontal";

    /// <param name="firstFuel">What is in its tank the first time it is driven.</param>
    public KitCar(KitTuning tuning, Place place, float firstFuel = controller.FullTank) : base(tuning, place, tuning.Grip, tuning.AirDrag)
    {
        Tuning = tuning;
        Root.Tag = Tags.PlayerCar;
        // Keeps the saved fuel and purchases of each design apart; two cars of one design share
        // them.
        string key = tuning.Design.Name;
        Input = Root.Add(new inputManager
        {
            pedalAxis = PedalAxis,
            steeringAxis = SteeringAxis,
            MaxSpeed = tuning.TopSpeed,
            MyUpgradeSpeedText = $"{key}_TopSpeed",
            BuyedItemSaveText = $"{key}_BoughtEngine",
            BuyedItemSaveTextDifran = $"{key}_BoughtDifferential",
            BrakeLights = AddLamp("Brake Lights", Bodywork.Finish.BrakeLamps, CarColours.BrakeLampLit),
            NitroTrail = AddLightTrails(),
        });
        // The initialiser runs first, then Apply sets the gears and power curve and returns the
        // same object, so it is complete before it joins the car.
        Controller = Root.Add(tuning.Apply(new controller
        {
            fuelValue = firstFuel,
            fuelcapacity = tuning.SecondsPerFuelUnit,
            nitrusValue = controller.FullNitro,
            NitroCapacity = StockNitroBurn,
            MyFuelSaveText = $"{key}_KitFuel",
            MyFuelCapacityUpgradeText = $"{key}_FuelThrift",
            MyNitroCapacityUpgradeText = $"{key}_NitroBurn",
            BuyedFuelSaveText = $"{key}_BoughtFuel",
            BuyedNitroSaveText = $"{key}_BoughtNitro",
            GoBackLight = AddLamp("Reverse Lights", Bodywork.Finish.ReverseLamps, CarColours.HeadLampLit),
        }));
        // Without a driver the fin allows 4 degrees of free slide. With the input set, a held hand
        // brake widens that to 24, so a 10 degree slide is left alone instead of having 6 degrees
        // corrected.
        Root.Require<Aerodynamics>().Driver = Input;
        AddEffects(tuning.Design);
        EngineSound = AddEngineSound(tuning.Voice);
    }

    public KitTuning Tuning { get; }

    public controller Controller { get; }

    public inputManager Input { get; }

    /// <summary>Holds the engine's loops and no other sound. Switch it off to stop the engine.</summary>
    public SceneObject EngineSound { get; }

    /// <summary>
    /// LitWhileActive keeps the material's present emission as its dark state, so call this while
    /// the lamp is unlit.
    /// </summary>
    SceneObject AddLamp(string name, Material lamp, Colour glow) => Root.AddChild(name).Hidden().With(new LitWhileActive(lamp, glow));

    /// <summary>
    /// One parent holds both trails, so a single switch works the pair.
    /// </summary>
    SceneObject AddLightTrails()
    {
        var trails = Root.AddChild("Nitro Trail").Hidden();
        foreach (var lamp in Pair(Tuning.Design.TailLampPosition))
        {
            var trail = trails.AddEffect(Effects.ProjectileTrail(), lamp);
            (trail.Tint, trail.Lifetime) = (Theme.Danger, TrailSeconds);
        }

        return trails;
    }

    void AddEffects(CarDesign design)
    {
        // The last wheel position stands for its axle, with the hub's height replaced by one just
        // above the ground.
        var patches = Pair(design.WheelPositions[^1] with { Y = MarkHeight });
        var effects = Root.Add(new carEffects
        {
            tireMarks = Array.ConvertAll(patches, patch => Root.AddEffect(Effects.SkidMark(), patch)),
            smoke = Array.ConvertAll(patches, patch => Root.AddEffect(Effects.TyreSmoke(), patch)),
            nitrusSmoke = Array.ConvertAll(Pair(design.ExhaustPosition), pipe => Root.AddEffect(Effects.NitroFlame(), pipe)),
            skidClip = Root.AddChild("Skid Sound").Add(new AudioSource(Sounds.TyreSqueal) { Loop = true }),
            NitroSound = Root.AddChild("Nitro Sound").Add(new AudioSource(Sounds.Nitro) { Loop = true }),
        });
        foreach (var mark in effects.tireMarks) (mark.Emitting, mark.Width) = (false, design.WheelWidth);
    }

    SceneObject AddEngineSound(EngineVoice voice) => Root.AddChild("Engine Sound").With(new audio
    {
        m_CarController = Controller,
        InputManager = Input,
        lowAccelClip = voice.LowAccel,
        lowDecelClip = voice.LowDecel,
        highAccelClip = voice.HighAccel,
        highDecelClip = voice.HighDecel,
        lowPitchMin = Tuning.EnginePitch.Idle,
        lowPitchMax = Tuning.EnginePitch.RedLine,
        highPitchMultiplier = EngineVoice.LowRpm / EngineVoice.HighRpm,
        useDoppler = false,
    });

    /// <summary>
    /// Mirrors a point across the car's middle, left first: (0.7, 0.3, 1) gives (-0.7, 0.3, 1),
    /// then itself. With X at zero the point comes back twice, so a central exhaust would get two
    /// flames in one place.
    /// </summary>
    static Vector3[] Pair(Vector3 right) => [right with { X = -right.X }, right];
}
