namespace Tavrin.Platform;

/// <summary>Follows a car from behind and above. The player can look round; the view swings back once the car drives on.</summary>
public sealed class ChaseCamera : Component
{
    const float RestingPitch = 6, LowestPitch = -4, HighestPitch = 55;
    const float SecondsBeforeRecentring = 1.2f;

    /// <summary>Per second: how fast it swings in behind the car, rides out bumps, widens with speed, and backs away from a wall.</summary>
    const float SwingRate = 5.5f, RideRate = 9, WidenRate = 3, RecoverRate = 2.5f;

    /// <summary>In a slide it looks partly the way the car is going, which is where the driver needs to see.</summary>
    const float SlideFollow = 0.55f;

    const float RestingView = 58, WideningAtSpeed = 10, WideningOnNitro = 8, FullSpeed = 160;

    /// <summary>More than the corners of the near plane reach, so that they never cut a wall.</summary>
    const float Clearance = 0.45f;

    /// <summary>A car that is this far from where it was has been put there, and the camera cuts to it.</summary>
    const float JumpDistance = 9;

    /// <summary>Left unset, it follows the player's car.</summary>
    public Vehicle? Target;

    public int WallLayers = Layers.Mask(Layers.World);

    Vehicle? followed;
    Camera? camera;
    Vector3 lastPosition;
    Vector2 look;
    float yaw, height, boom, widening, secondsSinceLook;

    protected override void OnEnable() => (followed, camera) = (null, Owner.GetInChildren<Camera>());

    protected override void OnLateFrame()
    {
        if ((Target.OrNull() ?? Vehicles.ActivePlayerVehicle) is not { } car) return;
        var position = car.Transform.Position;
        if (car != followed || Vector3.Distance(position, lastPosition) > JumpDistance) CutTo(car);
        lastPosition = position;

        Follow(car);
        LookRound(car);
        Place(car);
        camera?.FieldOfView = RestingView + widening;
    }

    static float BoomLength(Vehicle car) => 1.9f + car.Outline.Size.Z * 0.62f + car.Outline.Max.Y * 1.25f;

    void CutTo(Vehicle car)
    {
        (followed, look, widening) = (car, Vector2.Zero, 0);
        (yaw, height, boom) = (car.Transform.Forward.Heading(), car.Transform.Position.Y, BoomLength(car));
    }

    void Follow(Vehicle car)
    {
        var forward = car.Transform.Forward;
        float slide = car.SlipAngle * SlideFollow * Maths.InverseLerp(2, 8, car.ForwardSpeed);

        // A car that stands on its nose has no heading worth following.
        yaw = Maths.LerpAngle(yaw, forward.Heading() + slide, Maths.Approach(SwingRate * forward.Flat().LengthSquared(), Clock.Delta));
        height = Maths.Lerp(height, car.Transform.Position.Y, Maths.Approach(RideRate, Clock.Delta));
        float wanted = WideningAtSpeed * Maths.Clamp01(car.Speed / FullSpeed) + (car.Nitro.IsBurning ? WideningOnNitro : 0);
        widening = Maths.Lerp(widening, wanted, Maths.Approach(WidenRate, Clock.Delta));
    }

    void LookRound(Vehicle car)
    {
        if (Clock.Delta == 0) return;
        var turn = new Vector2(Controls.Axis(Axes.LookX), -Controls.Axis(Axes.LookY)) * ShoulderCamera.DegreesPerPixel;
        secondsSinceLook = turn == Vector2.Zero ? secondsSinceLook + Clock.Delta : 0;
        look.X = Maths.DeltaAngle(0, look.X + turn.X);
        look.Y = Math.Clamp(look.Y + turn.Y, LowestPitch - RestingPitch, HighestPitch - RestingPitch);
        if (secondsSinceLook > SecondsBeforeRecentring && car.Body.Speed > 2) look *= 1 - Maths.Approach(RecoverRate, Clock.Delta);
    }

    void Place(Vehicle car)
    {
        var filter = new QueryFilter(WallLayers, car.Owner);
        var rotation = Rotations.FromAngles(RestingPitch + look.Y, yaw + look.X, 0);
        var back = rotation.Turn(-Vector3.UnitZ);

        // The boom turns about a point above the roof, unless a ceiling is in the way.
        var middle = car.Transform.PointToWorld(car.Outline.Centre);
        var pivot = car.Transform.Position with { Y = height + car.Outline.Max.Y * 1.15f + 0.25f };
        if (Physics.CastSphere(middle, Clearance, pivot - middle, Vector3.Distance(middle, pivot), out var ceiling, filter))
            pivot = Maths.MoveTowards(middle, pivot, ceiling.Distance);

        float room = Physics.CastSphere(pivot, Clearance, back, BoomLength(car), out var wall, filter) ? wall.Distance : BoomLength(car);
        boom = MathF.Min(room, Maths.Lerp(boom, room, Maths.Approach(RecoverRate, Clock.Delta)));
        Transform.SetPose(pivot + back * boom, rotation);
    }
}
