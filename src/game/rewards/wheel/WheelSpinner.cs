namespace Tavrin.Game.Rewards;

/// <summary>Draws a winning sector by weight, then spins the wheel so that it comes to rest on it.</summary>
public sealed class WheelSpinner : Component
{
    const float FullTurn = 360;

    public Transform? wheel;
    public List<WheelSection> sections = [];
    public float spinDuration = 4;
    public int extraSpins = 5;
    public AudioSource? audioSource;
    public AudioClip? startSpinSFX, tickSFX, endSpinSFX;

    /// <summary>Degrees between two ticks.</summary>
    public float tickStep = 20;

    public readonly Signal onSpinStart = new(), onSpinEnd = new();

    Routine? spin;

    /// <summary>Also false once a spin has been cut short by switching the object off, so the wheel cannot jam.</summary>
    public bool spinning { get => field && spin?.IsRunning != false; private set; }

    public void Spin()
    {
        if (spinning || sections.Count == 0) return;
        spin = null;
        spin = Run(SpinRoutine(GetWeightedSection()));
    }

    public void CloseAllRewardWindows()
    {
        foreach (var window in sections.SelectMany(section => section.rewardWindows)) window?.Deactivate();
        TurnTo(0);
    }

    static float EaseInOut(float t) => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(2 - 2 * t, 3) / 2;

    int GetWeightedSection()
    {
        float draw = Chance.Between(0, sections.Sum(section => section.weight)), sum = 0;
        return Math.Max(0, sections.FindIndex(section => (sum += section.weight) >= draw));
    }

    IEnumerable<Wait> SpinRoutine(int winner)
    {
        spinning = true;
        onSpinStart.Raise();
        Play(startSpinSFX);

        // Measured from wherever the last spin left the wheel, so that it stops on the winner all the same.
        float start = wheel?.Angles.Z ?? 0;
        float sweep = Maths.Wrap(sections[winner].MiddleAngle - start, FullTurn) + extraSpins * FullTurn;
        float elapsed = 0, nextTick = tickStep;
        while (elapsed < spinDuration)
        {
            elapsed += Clock.Delta;
            float turned = sweep * Maths.Clamp01(EaseInOut(elapsed / spinDuration));
            TurnTo(start + turned);
            for (; tickStep > 0 && turned >= nextTick; nextTick += tickStep) Play(tickSFX);
            yield return Wait.Frame;
        }

        TurnTo(start + sweep);
        onSpinEnd.Raise();
        Play(endSpinSFX);
        TriggerReward(winner);
        spinning = false;
    }

    void TriggerReward(int winner)
    {
        var section = sections[winner];
        Log.Info($"Winner: {section.name}");
        section.onWin.Raise();
        if (section.rewardWindows.Count == 0) return;

        int chosen = Chance.Index(section.rewardWindows.Count);
        foreach (var (index, window) in section.rewardWindows.Index()) window?.SetActive(index == chosen);
    }

    void TurnTo(float roll) => wheel?.Angles = new Vector3(0, 0, roll);

    void Play(AudioClip? clip)
    {
        if (clip is not null) audioSource?.PlayOnce(clip);
    }
}
