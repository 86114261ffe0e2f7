/*
 * Hangs two hidden objects on the car, a spotlight at its lamps and smoke at its back wheels, and
 * copies the finish's colours to them in each frame. ShowFor switches on the one that suits the
 * open category, and EndedBy hands both to a component together with the buy and undo buttons.
 */
namespace Tavrin.Content;

/// <summary>Shows the two parts that cannot be seen on a parked car: the colour of its lights and of its tyre smoke.</summary>
sealed class PartPreviews
{
    const float BeamRange = 9, BeamWidth = 80, BeamDip = 24, BeamIntensity = 2.5f;

    public PartPreviews(ShowCar car)
    {
        var finish = car.Bodywork.Finish;
        Lights = car.Owner.AddChild(new SceneObject("Light Preview", car.Design.HeadLampPosition with { X = 0 }).Hidden());
        Lights.Transform.LocalAngles = new Vector3(BeamDip, 0, 0);
        var beam = Lights.Add(new Light { Kind = LightKind.Spot, Range = BeamRange, ConeAngle = BeamWidth, Intensity = BeamIntensity });

        Smoke = car.Owner.AddChild(new SceneObject("Smoke Preview").Hidden());
        // The car's front lies towards +z, so a hub with a negative z is a back wheel.
        ParticleEmitter[] tyres =
            [.. car.Design.WheelPositions.Where(hub => hub.Z < 0).Select(hub => Smoke.AddEffect(Effects.TyreSmoke(), hub))];

        // It runs on the car's own object, not on the previews, so it still turns the lamps black
        // once the light preview is hidden.
        car.Owner.Add(new EachFrame(() =>
        {
            beam.Colour = finish.LightColour;
            finish.HeadLamps.Emission = Lights.IsActive ? finish.LightColour : Colour.Black;
            foreach (var tyre in tyres)
            {
                tyre.Tint = finish.SmokeColour;
                if (Smoke.IsActive && !tyre.IsEmitting) tyre.Play();
            }
        }));
    }

    SceneObject Lights { get; }

    SceneObject Smoke { get; }

    public static bool HasOne(PartCategory category) => category is PartCategory.LightColor or PartCategory.SmokeColor;

    public checkLightAndSmoke EndedBy(Button? buy, Button undo) => new() { lights = Lights, Smokes = Smoke, Confirmss = buy, Close = undo };

    public void ShowFor(PartCategory category)
    {
        Lights.SetActive(category == PartCategory.LightColor);
        Smoke.SetActive(category == PartCategory.SmokeColor);
    }
}
