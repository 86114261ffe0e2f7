namespace Tavrin.Content;

/// <summary>
/// A way of walking. While a foot is down it moves back at exactly the gait's speed, so it holds the ground. Every gait has the
/// left foot under the body at phase 0, which lets any two be blended.
/// </summary>
/// <param name="Seconds">The length of a cycle of two steps.</param>
/// <param name="Contact">The share of the cycle for which each foot is down; below one half, the body flies between steps.</param>
sealed record Gait(float Speed, float Seconds, float Contact)
{
    const float TrackWidth = 0.085f, HeelStrike = -16;

    /// <summary>The share of a foot's time on the ground that it spends ahead of the body.</summary>
    public float Ahead { get; init; } = 0.42f;

    public float StepHeight { get; init; }

    /// <summary>Degrees by which the heel has lifted when the foot leaves the ground.</summary>
    public float PushOff { get; init; }

    /// <summary>How far the pelvis is lowered, and how far it rises above that as it passes over a foot.</summary>
    public (float Sink, float Bounce) Pelvis { get; init; }

    public float Lean { get; init; }

    public float Twist { get; init; }

    /// <summary>The right wrist at the back, the middle and the front of its swing.</summary>
    public (Vector3 Back, Vector3 Middle, Vector3 Front) Arm { get; init; }

    public AnimationClip ToClip() => new AnimationClip(Seconds, loops: true).WholeBody(At)
        .Event(Seconds * (1 - Contact / 2), FigureStates.FootstepEvent)
        .Event(Seconds * (0.5f - Contact / 2), FigureStates.FootstepEvent);

    Stance At(float phase)
    {
        var (left, right) = (Foot(phase), Foot(phase + 0.5f));
        float rightLeads = float.SinPi(2 * phase), overLeft = float.CosPi(2 * phase), overFoot = float.CosPi(4 * phase);
        return new Stance
        {
            Shift = new(-0.012f * overLeft, Pelvis.Bounce * overFoot - Pelvis.Sink, 0),
            Hips = new(Lean / 3, -Twist * rightLeads * 0.7f, -2 * overLeft),
            Trunk = new(Lean, Twist * rightLeads, 1.5f * overLeft),
            Head = new(Lean / 4 - overFoot, Twist * rightLeads / 6, 0),
            LeftFoot = new(-TrackWidth, left.Height, left.Forward),
            RightFoot = new(TrackWidth, right.Height, right.Forward),
            FootRoll = new(left.Roll, right.Roll),
            LeftHand = Wrist(rightLeads) * new Vector3(-1, 1, 1),
            RightHand = Wrist(-rightLeads),
        };
    }

    Vector3 Wrist(float swing) =>
        Arm.Middle + (Arm.Front - Arm.Back) / 2 * swing + ((Arm.Front + Arm.Back) / 2 - Arm.Middle) * swing * swing;

    (float Forward, float Height, float Roll) Foot(float phase)
    {
        float sinceLanding = Maths.Wrap(phase + Contact / 2, 1);
        float travel = Speed * Seconds * Contact, front = travel * Ahead;
        if (sinceLanding < Contact)
        {
            float down = sinceLanding / Contact;
            return (front - travel * down, 0, HeelStrike * Maths.Ease(1 - down * 4) + PushOff * Maths.Ease(down * 2 - 1));
        }

        // The foot trails on a little after leaving the ground, and reaches a little too far before it lands.
        float swing = (sinceLanding - Contact) / (1 - Contact);
        float trail = travel * 0.9f * swing * (1 - swing) * (1 - 2 * swing) * (1 - Contact) / Contact;
        float height = StepHeight * float.SinPi(MathF.Pow(swing, 0.8f));
        float roll = Maths.Lerp(PushOff, HeelStrike, Maths.Ease(swing * 1.3f - 0.3f));
        return (front - travel * (1 - Maths.Ease(swing)) - trail, height, roll);
    }
}
