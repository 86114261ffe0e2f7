namespace Tavrin.Content;

/// <summary>
/// A freshly built physics car of any design, with its lamps, sounds and effects. It stands still until it is given a driver.
/// Its model may be swapped at any time for another <see cref="CarBodywork"/> under <see cref="ModelMount"/>.
/// </summary>
public sealed class DrivableCar
{
    const float BeamRange = 42, BeamWidth = 72, BeamDip = 7, BeamIntensity = 2;

    /// <param name="partIndex">Which part of each category is fitted; without it, the stock ones.</param>
    /// <param name="tuning">In place of the design's own.</param>
    public DrivableCar(CarDesign design, Func<PartCategory, int>? partIndex = null, VehicleTuning? tuning = null)
    {
        var (ownTuning, voice) = CarTunings.Of(design);
        Root = new SceneObject(design.Name);
        Vehicle = new Chassis(design.WheelPositions, design.WheelRadius, design.Boxes).AddVehicle(Root, tuning ?? ownTuning);
        Bodywork = new CarBodywork(design, partIndex);
        ModelMount = Root.AddChild("ModelMount");
        ModelMount.AddChild(Bodywork.Root);
        Root.Add(new BlobShadow { Size = new Vector2(design.Width, design.Length), Centre = Vehicle.Outline.Centre.Flat() });

        var tyres = AddTyreEffects(design);
        ModelMount.Add(new BodyworkLink(Vehicle, AddLamps(design), tyres));
        Root.Add(new CarEngineSound(Vehicle, voice));
        Root.Add(new CarCrashEffects());
        Root.Add(new CarNitroEffects(Vehicle, Root.AddEffect(Effects.NitroFlame(), design.ExhaustPosition)));
        Root.SetLayerOfTree(Layers.Vehicles);
    }

    /// <summary>Carries the body, the colliders and the <see cref="Vehicle"/>. Its origin is on the ground.</summary>
    public SceneObject Root { get; }

    public Vehicle Vehicle { get; }

    public SceneObject ModelMount { get; }

    /// <summary>The model that it was built with.</summary>
    public CarBodywork Bodywork { get; }

    /// <summary>Makes it the player's: driven by the keys and the on-screen controls, with the upgrades bought for this design.</summary>
    public DrivableCar ForPlayer()
    {
        Root.Tag = Tags.PlayerCar;
        Root.Add(new PlayerDriver());
        Vehicle.TuneAsSaved(Bodywork.Design);
        foreach (var light in Root.GetAllInChildren<Light>()) light.Important = light.Kind == LightKind.Spot;
        return this;
    }

    public DrivableCar DrivenBy(RoutePilot pilot)
    {
        Root.Add(new RouteDriver { Pilot = pilot });
        return this;
    }

    public DrivableCar At(Vector3 position, float yaw = 0)
    {
        Root.Transform.SetPose(position, Rotations.Yaw(yaw));
        return this;
    }

    VehicleLamp[] AddLamps(CarDesign design)
    {
        // Only a few lights can shine at once, so one wide beam stands for both head lamps.
        var beam = Root.AddChild("HeadLightBeam", design.HeadLampPosition with { X = 0 } + new Vector3(0, 0.35f, 0));
        beam.Transform.LocalAngles = new Vector3(BeamDip, 0, 0);
        var source = beam.Add(new Light { Kind = LightKind.Spot, Range = BeamRange, ConeAngle = BeamWidth, Enabled = false });

        var lamps = Root.AddChild("Lamps");
        return
        [
            lamps.Add(new VehicleLamp { Role = LampRole.Head, Source = source, FullIntensity = BeamIntensity }),
            lamps.Add(new VehicleLamp { Role = LampRole.Tail, Colour = CarColours.BrakeLampLit }),
            lamps.Add(new VehicleLamp { Role = LampRole.Reverse, Colour = CarColours.HeadLampLit }),
            lamps.Add(new VehicleLamp { Role = LampRole.LeftIndicator, Colour = CarColours.IndicatorLit }),
            lamps.Add(new VehicleLamp { Role = LampRole.RightIndicator, Colour = CarColours.IndicatorLit }),
        ];
    }

    CarTyreEffects AddTyreEffects(CarDesign design)
    {
        var tyres = Vehicle.Wheels.Where(wheel => wheel.Transform.LocalPosition.Z < 0).Select(wheel =>
        {
            var patch = Root.AddChild("TyrePatch", wheel.Transform.LocalPosition.Flat());
            var mark = patch.AddEffect(Effects.SkidMark());
            mark.Width = design.WheelWidth;
            return new CarTyreEffects.Patch(wheel, patch.Transform, patch.AddEffect(Effects.TyreSmoke(), new Vector3(0, 0.15f, 0)), mark);
        });
        return Root.Add(new CarTyreEffects(Vehicle, [.. tyres]));
    }
}
