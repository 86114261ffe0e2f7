namespace Tavrin.Platform;

/// <summary>Carries its object round a target, looking at it, by two axes that others feed. It stays out of walls.</summary>
public sealed class FreeLookRig : Component
{
    CameraBoom boom;

    public Transform? Target { get; set; }

    /// <summary>From the target to the point looked at, in the world's axes.</summary>
    public Vector3 Focus { get; set; } = Vector3.UnitY;

    public float Distance { get; set; } = 6;

    public (float Lowest, float Highest) PitchLimits { get; set; } = (-5, 70);

    public OrbitAxis Horizontal { get; } = new(speed: 120, degreesPerUnit: 2.5f);

    public OrbitAxis Vertical { get; } = new(speed: 60, degreesPerUnit: -1.5f) { Angle = 18 };

    protected override void OnLateFrame()
    {
        if (!Target.Exists()) return;
        Horizontal.Turn(Clock.Delta);
        Vertical.Turn(Clock.Delta);
        Vertical.Angle = Math.Clamp(Vertical.Angle, PitchLimits.Lowest, PitchLimits.Highest);

        var rotation = Rotations.FromAngles(Vertical.Angle, Horizontal.Angle, 0);
        var arm = rotation.Turn(-Vector3.UnitZ) * Distance;
        Transform.SetPose(boom.Reach(Target.Position + Focus, arm, Target.Owner, Clock.Delta), rotation);
    }
}
