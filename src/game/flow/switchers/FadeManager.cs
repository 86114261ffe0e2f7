namespace Tavrin.Game.Flow;

/// <summary>Leaves the scene through a fade. The fade's animation calls <see cref="OnFadeCompeleted"/> at its end.</summary>
public sealed class FadeManager : Component
{
    public const string FadeTrigger = "FadeOut";

    public Animator? animator;

    int LevelToLoad;

    public void FadeToLevel(int LevelIndex)
    {
        LevelToLoad = LevelIndex;
        animator?.SetTrigger(FadeTrigger);
    }

    public void FadeToNextLevel() => FadeToLevel(Scenes.ActiveIndex + 1);

    public void OnFadeCompeleted() => Scenes.Load(LevelToLoad);
}
