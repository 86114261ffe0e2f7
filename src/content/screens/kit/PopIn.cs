namespace Tavrin.Content;

/// <summary>Makes its element swell into place each time it is switched on, also while the game is paused.</summary>
public sealed class PopIn : Component
{
    const float Seconds = 0.14f, PromptScale = 0.8f;

    public float FromScale = 0.95f;

    float age;

    /// <summary>A livelier one, for what comes up during play and must catch the eye.</summary>
    public static PopIn Prompt() => new() { FromScale = PromptScale };

    protected override void OnEnable() => Show(age = 0);

    protected override void OnFrame()
    {
        if (age < Seconds) Show(age += Clock.RealDelta);
    }

    void Show(float time) => Transform.LocalScale = new Vector3(Maths.Lerp(FromScale, 1, Maths.Ease(time / Seconds)));
}
