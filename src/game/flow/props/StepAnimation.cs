namespace Tavrin.Game.Flow;

/// <summary>Plays a clip in equal parts, one for each press, and starts over after the last.</summary>
public sealed class StepAnimation : Component
{
    public Animator? anim;
    public int parts = 3;
    public float smoothStopTime = 0.05f;

    public int pressIndex;
    Routine? currentCoroutine;

    public void Step()
    {
        if (anim is null) return;

        currentCoroutine?.Stop();
        int part = pressIndex++ % parts;
        currentCoroutine = Run(PlaySegment(anim, (float)part / parts, (float)(part + 1) / parts));
    }

    protected override void OnStart()
    {
        anim ??= Get<Animator>();
        anim?.Speed = 0;
    }

    IEnumerable<Wait> PlaySegment(Animator animator, float start, float end)
    {
        animator.Speed = 1;
        animator.Seek(start);
        yield return Wait.Frame;

        // The time is not wrapped, so that the last part, which ends at 1, stops like the others.
        while (animator.NormalisedTime() < end) yield return Wait.Frame;
        animator.Seek(end);
        yield return Wait.For(SmoothStop(animator));
    }

    IEnumerable<Wait> SmoothStop(Animator animator)
    {
        float speed = animator.Speed, elapsed = 0;
        while (elapsed < smoothStopTime)
        {
            elapsed += Clock.Delta;
            animator.Speed = Maths.Lerp(speed, 0, elapsed / smoothStopTime);
            yield return Wait.Frame;
        }

        animator.Speed = 0;
    }
}
