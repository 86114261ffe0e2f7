namespace Tavrin.Platform;

/// <summary>The running animators. They are posed after the frame's logic and before its cameras.</summary>
sealed class AnimatorList
{
    readonly List<Animator> animators = [];

    public void Add(Animator animator)
    {
        if (!animators.Contains(animator)) animators.Add(animator);
    }

    public void Animate()
    {
        animators.RemoveAll(static animator => !animator.IsRunning);

        // By index, because an animation event may bring more animators to life.
        for (int i = 0; i < animators.Count; i++)
            if (animators[i].IsRunning) Log.Guard(animators[i], static animator => animator.Animate());
    }
}
