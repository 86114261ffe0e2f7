namespace Tavrin.Platform;

/// <summary>Sounds a step whenever a figure's foot comes down, louder the faster it goes.</summary>
public sealed class Footsteps(Animator figure, AudioSource source, IReadOnlyList<AudioClip> steps) : Component
{
    const float QuietestStep = 0.3f, LoudestAtSpeed = 6;

    int taken;

    protected override void OnCreate() => figure.On(FigureStates.FootstepEvent).Wire(Step);

    void Step()
    {
        float speed = MathF.Abs(figure.GetFloat(FigureStates.SpeedParameter));
        source.PlayOnce(steps[taken++ % steps.Count], Maths.Lerp(QuietestStep, 1, speed / LoudestAtSpeed));
    }
}
