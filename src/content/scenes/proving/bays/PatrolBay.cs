/*
 * Equips a player's car with a siren, flashing lamps and a bumper that sounds on impact, and gives
 * the screen two steering layouts to choose from. The design is fixed in one field, from which the
 * roof and bumper positions are worked out. One hidden object holds the siren's sound and its lit
 * lamps, so switching that object switches both. Barriers behind the middle of the pad give the
 * bumper something to hit.
 */
using static Tavrin.Content.Texts.Proving;

namespace Tavrin.Content;

/// <summary>A patrol car with the older lights and sounds, and both ways of steering on the screen.</summary>
static class PatrolBay
{
    const float LampRadius = 0.17f, LampSpacing = 0.3f;

    /// <summary>
    /// The light bar uses its height and the bumper its width and length, so another design moves
    /// them to fit.
    /// </summary>
    static readonly CarDesign Design = CarDesigns.Saloon;
    static readonly Colour Blue = Colour.Hex(0x3F7BFF);

    public static Bay Bay { get; } = new("Patrol", PatrolTitle, PatrolAdvice, Icons.Beacon, SetUp);

    static void SetUp(BayVisit bay)
    {
        var car = bay.AddPlayersCar(Design).Root;
        bay.Root.AddChild("Chase Camera").With(new Camera()).Add(new ChaseCamera());
        AddSiren(bay, car);
        AddBumper(car);
        AddSteering(bay);
        foreach (float right in (ReadOnlySpan<float>)[-4, -2, 0, 2, 4]) bay.Pad.AddSolid(PropModels.Barrier, new Vector3(right, 0, -14));

        // The loop is started and stopped by holding the control, so both actions are needed.
        var brakes = bay.Root.AddChild("Brakes").With(new AudioSource(Sounds.TyreSqueal) { Loop = true }).Add(new SKID_Sound());
        bay.AddControl("Squeal", PatrolSqueal, Icons.HandBrake, Key.Space).OnHold(brakes.playHorn, brakes.stopHorn);
    }

    static void AddSiren(BayVisit bay, SceneObject car)
    {
        // The bar stands 0.085 above the roof, half a lamp's radius, so the lower part of each
        // lamp sinks into the roof and none seems to float.
        var roof = car.AddChild("Light Bar", new Vector3(0, Design.Height + LampRadius / 2, -0.2f));
        // PlayOnStart takes effect once the object is shown, so the siren is silent while hidden.
        var flashing = roof.AddChild("Siren").Hidden()
            .With(new AudioSource(Sounds.Siren) { Loop = true, PlayOnStart = true, Volume = 0.5f });
        flashing.Add(new PoliceLight { redLight = AddLamp(Theme.Danger, -LampSpacing), blueLight = AddLamp(Blue, LampSpacing) });
        // The switch is on the car and not on the hidden object, which could not be relied on to
        // turn itself back on.
        bay.AddControl("Siren", PatrolSiren, Icons.Beacon, Key.H).OnClick(car.Add(new Siren { SirenLightOn = flashing }).ToggleObject);

        // A dark bulb stays on the roof, and a lit one, 1.3 times as large, stands at the same
        // point and covers it when shown. The lit one is returned hidden for PoliceLight to work.
        SceneObject AddLamp(Colour colour, float right)
        {
            roof.AddModel(BayProps.Bulb(colour.Shaded(0.4f), LampRadius), Vector3.UnitX * right);
            var lit = flashing.AddModel(BayProps.Bulb(colour, LampRadius * 1.3f), Vector3.UnitX * right).Owner.Hidden();
            return lit.With(new Light { Colour = colour, Intensity = 2, Range = 6 });
        }
    }

    static void AddBumper(SceneObject car)
    {
        // Centred on the car's nose, so 0.4 of its 0.8 depth reaches out in front.
        var bumper = car.AddZone("Bumper", new Place(new Vector3(0, 0.5f, Design.Length / 2)), new Vector3(Design.Width, 0.4f, 0.8f));
        bumper.Add(new Accident_sound { Impact = bumper.Add(new AudioSource()), Impactsound = Sounds.ImpactHeavy });
    }

    static void AddSteering(BayVisit bay)
    {
        var binder = bay.Add(new KCX_Demo_AutoBindButtons { kcxDemo = DrivingControls.AddSteering(bay.Screen) });
        var row = bay.AddRow(Texts.SettingsSteering);
        // The knobs take their names from the binder, which looks for its buttons by them; the
        // highlight follows the steering mode itself and not the last click.
        row.AddKnob(binder.touchButtonName, Icons.ArrowLeft).ChosenWhile(() => Vehicles.SteeringMode == SteeringMode.Buttons);
        row.AddKnob(binder.wheelButtonName, Icons.SteeringWheel).ChosenWhile(() => Vehicles.SteeringMode == SteeringMode.Wheel);
    }
}
