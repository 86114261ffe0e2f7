namespace Tavrin.Content;

/// <summary>The rumble of rolling tyres, and the squeal, smoke and marks of sliding ones.</summary>
public sealed class CarTyreEffects(Vehicle car, CarTyreEffects.Patch[] patches) : Component
{
    /// <summary>In metres a second of sliding over the road: where a squeal begins, where rubber is left, and a full screech.</summary>
    const float FaintSkid = 2, MarkingSkid = 4, FullSkid = 9;

    /// <summary>A tyre that slips less than this is only cornering, however fast the car goes.</summary>
    const float GrippingSlip = 0.06f;

    /// <summary>A full stop is heard and marks the road as if the tyres slid this share of the car's speed.</summary>
    const float BrakingSkid = 0.2f;

    /// <summary>In kilometres an hour.</summary>
    const float LoudestRoad = 140;

    const float SquealResponse = 14;
    const float MarkHeight = 0.03f;

    public Colour SmokeColour = CarColours.TyreSmoke;

    readonly CarLoop squeal = new(car.Owner, Sounds.TyreSqueal), road = new(car.Owner, Sounds.RoadNoise);
    float squealing;

    protected override void OnLateFrame()
    {
        float worst = 0;
        bool rolling = false;
        foreach (var patch in patches)
        {
            float slide = SlideSpeed(patch.Wheel);
            float skid = patch.Wheel.IsGrounded ? MathF.Max(slide, car.Applied.Brake * BrakingSkid * car.Body.Speed) : 0;
            Show(patch, marks: skid > MarkingSkid, smokes: slide > MarkingSkid);
            worst = MathF.Max(worst, skid);
            rolling |= patch.Wheel.IsGrounded;
        }

        squealing = Maths.Lerp(squealing, Maths.InverseLerp(FaintSkid, FullSkid, worst), Maths.Approach(SquealResponse, Clock.Delta));
        squeal.Set(squealing, 0.9f + 0.2f * squealing);
        float pace = Maths.Clamp01(car.Speed / LoudestRoad);
        road.Set(rolling ? pace : 0, 0.8f + 0.6f * pace);
    }

    float SlideSpeed(WheelCollider wheel) =>
        MathF.Max(0, MathF.Max(MathF.Abs(wheel.Hit.SidewaysSlip), MathF.Abs(wheel.Hit.ForwardSlip) - GrippingSlip * 2) - GrippingSlip)
        * car.Body.Speed;

    void Show(Patch patch, bool marks, bool smokes)
    {
        if (marks) patch.Place.Position = patch.Wheel.WorldPose.Position with { Y = patch.Wheel.Hit.Point.Y + MarkHeight };
        patch.Mark.Emitting = marks;
        patch.Smoke.Tint = SmokeColour;
        if (smokes == patch.Smoke.IsEmitting) return;
        if (smokes) patch.Smoke.Play();
        else patch.Smoke.Stop();
    }

    /// <summary>Where one tyre meets the road.</summary>
    public sealed record Patch(WheelCollider Wheel, Transform Place, ParticleEmitter Smoke, Trail Mark);
}
