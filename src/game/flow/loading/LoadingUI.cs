/*
 * A loader runs FadeIn, passes progress to UpdateProgress, and finishes with FadeOut; both fades
 * are coroutines that change the panels' alpha frame by frame. Progress sets only a target:
 * OnFrame eases the slider towards it, and the label is taken from the slider, so the text agrees
 * with the bar and not with the raw progress.
 */
namespace Tavrin.Game.Flow;

/// <summary>A loading screen. It hides itself when created; a loader fades it in, feeds it progress and fades it out.</summary>
public sealed class LoadingUI : Component
{
    /// <summary>Covers the old scene first.</summary>
    public required CanvasGroup blackPanel;

    /// <summary>Comes up second, with the slider, the label and the spinner.</summary>
    public required CanvasGroup loadingPanel;
    public required Slider progressSlider;
    public required Label percentText;
    public Transform? spinner;

    /// <summary>In degrees a second.</summary>
    public float spinnerSpeed = 180;
    public float fadeSpeed = 3;
    public float sliderLerpSpeed = 4;

    /// <summary>What the slider eases towards, from 0 to 1.</summary>
    public float smoothTargetProgress;

    /// <summary>
    /// No real percentage is -1, so the first update after a reset writes the label even at 0.
    /// </summary>
    int lastPercent = -1;
    bool initialized;

    public static LoadingUI SpawnOneOf(Template<LoadingUI>[] templates) => Scenes.Spawn(Chance.Pick(templates));

    public IEnumerable<Wait> FadeIn()
    {
        // OnCreate has switched the object off, so it must be activated before a fade can show.
        Owner.Activate();
        BlockPointer(true);
        blackPanel.Alpha = loadingPanel.Alpha = 0;
        progressSlider.Value = smoothTargetProgress = 0;
        lastPercent = -1;

        // The second fade waits for the first; at a fadeSpeed of 3 each takes about a third of a
        // second.
        yield return Wait.For(MakeOpaque(blackPanel));
        yield return Wait.For(MakeOpaque(loadingPanel));
    }

    public IEnumerable<Wait> FadeOut()
    {
        // Both panels fade together here, and the pointer stays blocked until both have reached 0.
        while (blackPanel.Alpha > 0 || loadingPanel.Alpha > 0)
        {
            Fade(blackPanel, towards: 0);
            Fade(loadingPanel, towards: 0);
            yield return Wait.Frame;
        }

        BlockPointer(false);
        Owner.Deactivate();
    }

    public void UpdateProgress(float value) => smoothTargetProgress = Maths.Clamp01(value);

    public void UpdatePercentText()
    {
        int percent = (int)MathF.Round(progressSlider.Value * 100, MidpointRounding.ToEven);
        // Skips rewriting the text while the rounded figure is unchanged, since this runs in each
        // frame.
        if (percent == lastPercent) return;
        lastPercent = percent;
        percentText.Text = $"{percent}%";
    }

    protected override void OnCreate()
    {
        // Only the first call may hide the object, so a repeat cannot close a screen that is
        // already in use.
        if (initialized) return;
        initialized = true;
        Owner.Deactivate();
    }

    protected override void OnFrame()
    {
        // Closes a share of the gap: a frame of 0.02 seconds at speed 4 covers 8 percent of it.
        progressSlider.Value = Maths.Lerp(progressSlider.Value, smoothTargetProgress, Clock.Delta * sliderLerpSpeed);
        UpdatePercentText();
        spinner?.Rotate(new Vector3(0, 0, -spinnerSpeed * Clock.Delta));
    }

    IEnumerable<Wait> MakeOpaque(CanvasGroup panel)
    {
        while (panel.Alpha < 1)
        {
            Fade(panel, towards: 1);
            yield return Wait.Frame;
        }
    }

    void Fade(CanvasGroup panel, float towards) => panel.Alpha = Maths.MoveTowards(panel.Alpha, towards, Clock.Delta * fadeSpeed);

    void BlockPointer(bool blocks) => blackPanel.BlocksPointer = loadingPanel.BlocksPointer = blocks;
}
