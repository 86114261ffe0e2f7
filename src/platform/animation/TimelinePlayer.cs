namespace Tavrin.Platform;

/// <summary>
/// Plays a cut-scene: actions at set times and tweens over spans of time. Jumping ahead runs everything that was jumped over,
/// in order, so a skipped cut-scene leaves the world as a watched one does.
/// </summary>
public sealed class TimelinePlayer : Component
{
    readonly List<Cue> cues = [];
    int run;

    /// <summary>Seconds from start to finish. It grows to hold every cue that is added.</summary>
    public double Duration { get; set; }

    /// <summary>Seconds played. A change shows at the next frame, or at once through <see cref="Evaluate"/>.</summary>
    public double Time { get; set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Raised on reaching the end, by playing or by skipping, but not by <see cref="Stop"/>.</summary>
    public Signal Finished { get; } = new();

    public TimelinePlayer At(float seconds, params Action[] actions) => Tween(seconds, 0, _ => Array.ForEach(actions, action => action()));

    /// <summary>Calls <paramref name="show"/> every frame of a span with its progress; the last call is always with 1.</summary>
    public TimelinePlayer Tween(float start, float seconds, Action<float> show)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Start <= start) + 1, new Cue(start, seconds, show));
        Duration = Math.Max(Duration, start + seconds);
        return this;
    }

    /// <summary>Keeps an object, such as a shot's camera, active for a span.</summary>
    public TimelinePlayer Show(SceneObject target, float start, float seconds) =>
        At(start, () => target.OrNull()?.SetActive(true)).At(start + seconds, () => target.OrNull()?.SetActive(false));

    /// <summary>Plays from the beginning; does nothing while playing.</summary>
    public void Play()
    {
        if (IsPlaying) return;
        (Time, IsPlaying) = (0, true);
        run++;
        Evaluate();
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Brings a playing cut-scene up to <see cref="Time"/>.</summary>
    public void Evaluate()
    {
        foreach (var cue in cues)
        {
            if (!IsPlaying || cue.Start > Time) break;
            if (cue.DoneInRun == run) continue;
            bool over = Time >= cue.Start + cue.Seconds;
            if (over) cue.DoneInRun = run;
            cue.Show(over ? 1 : (float)(Time - cue.Start) / cue.Seconds);
        }

        if (!IsPlaying || Time < Duration) return;
        IsPlaying = false;
        Finished.Raise();
    }

    protected override void OnFrame()
    {
        if (!IsPlaying) return;
        Time += Clock.Delta;
        Evaluate();
    }

    protected override void OnDisable() => Stop();

    sealed record Cue(float Start, float Seconds, Action<float> Show)
    {
        public int DoneInRun { get; set; }
    }
}
