namespace Tavrin.Content;

/// <summary>
/// A whole body at one moment, described as an animator would think of it: where the feet stand and the hands reach, and how the
/// trunk leans. <see cref="StanceSolver"/> works out the joints. Angles are pitch, yaw and roll.
/// </summary>
readonly record struct Stance
{
    /// <summary>Standing at ease.</summary>
    public static readonly Stance Easy = new()
    {
        Shift = new(0, -0.004f, 0),
        LeftFoot = new(-0.115f, 0, 0.02f),
        RightFoot = new(0.115f, 0, -0.02f),
        LeftHand = new(-0.265f, 0.895f, 0.04f),
        RightHand = new(0.265f, 0.895f, 0.04f),
    };

    /// <summary>How far the pelvis is from where it rests.</summary>
    public Vector3 Shift { get; init; }

    /// <summary>Turns the whole body about the pelvis.</summary>
    public Vector3 Tumble { get; init; }

    public Vector3 Hips { get; init; }

    public Vector3 Trunk { get; init; }

    /// <summary>Measured from the pelvis, so that the gaze stays level however the trunk sways.</summary>
    public Vector3 Head { get; init; }

    /// <summary>Where the sole is, measured from the figure's place on the ground.</summary>
    public Vector3 LeftFoot { get; init; }

    public Vector3 RightFoot { get; init; }

    /// <summary>Degrees, left and right: positive lifts the heel, negative the toes.</summary>
    public Vector2 FootRoll { get; init; }

    /// <summary>Where the wrist would be if the trunk stood at rest; the hand moves with the chest.</summary>
    public Vector3 LeftHand { get; init; }

    public Vector3 RightHand { get; init; }

    /// <summary>Where what the right hand holds points, measured from the pelvis. It counts by <see cref="Grip"/>, from 0 to 1.</summary>
    public Vector3 Pointing { get; init; }

    public float Grip { get; init; }

    /// <summary>As a key: the body sweeps through this stance without slowing.</summary>
    public bool Fleeting { get; init; }

    /// <summary>Eases through stances at phases from 0 to 1.</summary>
    public static Func<float, Stance> Through(params (float Phase, Stance Stance)[] keys) => phase =>
    {
        int next = Array.FindIndex(keys, key => key.Phase > phase);
        if (next < 0) return keys[^1].Stance;
        var (from, to) = (keys[next - 1], keys[next]);
        float t = Maths.InverseLerp(from.Phase, to.Phase, phase);
        float momentum = (from.Stance.Fleeting ? 1 - t : 0) - (to.Stance.Fleeting ? t : 0);
        return Lerp(from.Stance, to.Stance, Maths.Ease(t) + momentum * t * (1 - t));
    };

    /// <summary>Puts the right hand at a point and the left at its mirror image.</summary>
    public Stance WithHands(float x, float y, float z) => this with { LeftHand = new(-x, y, z), RightHand = new(x, y, z) };

    public Stance Mirrored()
    {
        Vector3 place = new(-1, 1, 1), turn = new(1, -1, -1);
        return this with
        {
            Shift = Shift * place,
            Tumble = Tumble * turn,
            Hips = Hips * turn,
            Trunk = Trunk * turn,
            Head = Head * turn,
            LeftFoot = RightFoot * place,
            RightFoot = LeftFoot * place,
            FootRoll = new(FootRoll.Y, FootRoll.X),
            LeftHand = RightHand * place,
            RightHand = LeftHand * place,
        };
    }

    static Stance Lerp(Stance a, Stance b, float t) => new()
    {
        Shift = Vector3.Lerp(a.Shift, b.Shift, t),
        Tumble = Vector3.Lerp(a.Tumble, b.Tumble, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Trunk = Vector3.Lerp(a.Trunk, b.Trunk, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        LeftFoot = Vector3.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Vector3.Lerp(a.RightFoot, b.RightFoot, t),
        FootRoll = Vector2.Lerp(a.FootRoll, b.FootRoll, t),
        LeftHand = Vector3.Lerp(a.LeftHand, b.LeftHand, t),
        RightHand = Vector3.Lerp(a.RightHand, b.RightHand, t),
        Pointing = Vector3.Lerp(a.Pointing, b.Pointing, t),
        Grip = Maths.Lerp(a.Grip, b.Grip, t),
    };
}
