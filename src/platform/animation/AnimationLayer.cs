namespace Tavrin.Platform;

/// <summary>One layer of a running animator: its current state, fading in over those it has left.</summary>
sealed class AnimationLayer(AnimationGraph graph, float[] parameters)
{
    const int MostStates = 4;

    // Oldest first. The oldest always has full weight.
    readonly Playing[] playing = new Playing[MostStates];
    int count;

    public AnimationState State => playing[count - 1].State;

    /// <summary>Cycles played since the current state began; it goes on rising after a clip that does not loop has ended.</summary>
    public float Phase => playing[count - 1].Phase;

    public AnimationClip Clip => State.DominantClip(ValueFor(State));

    /// <summary>Whether the current state has yet to play past the phase it was entered at.</summary>
    public bool JustEntered { get; private set; }

    public void Enter(AnimationState state, float fadeSeconds, float phase)
    {
        if (fadeSeconds <= 0) count = 0;
        else if (count == MostStates) Forget(1);
        playing[count] = new Playing { State = state, Phase = phase, Weight = count == 0 ? 1 : 0, FadeSeconds = fadeSeconds };
        count++;
        JustEntered = true;
    }

    public void Advance(float seconds)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref var each = ref playing[i];
            float before = each.Phase;
            each.Phase += each.State.Rate(ValueFor(each.State)) * seconds;
            if (i == count - 1 && each.Phase != before) JustEntered = false;
            if (each.Weight < 1) each.Weight += MathF.Abs(seconds) / each.FadeSeconds;
            if (each.Weight < 1) continue;
            Forget(i);
            return;
        }
    }

    /// <summary>Lays this layer over a pose that holds one value for each of the graph's channels.</summary>
    public void Apply(Span<Vector4> pose)
    {
        if (count == 1)
        {
            Sample(playing[0], pose);
            return;
        }

        Span<Vector4> below = stackalloc Vector4[pose.Length], incoming = stackalloc Vector4[pose.Length];
        pose.CopyTo(below);
        Sample(playing[0], pose);
        for (int i = 1; i < count; i++)
        {
            below.CopyTo(incoming);
            Sample(playing[i], incoming);
            Blend(pose, incoming, Maths.Ease(playing[i].Weight));
        }
    }

    static void Sample(BlendPoint point, float phase, Span<Vector4> pose)
    {
        var (index, fraction) = point.Clip.Locate(phase);
        var tracks = point.Clip.Tracks;
        for (int i = 0; i < tracks.Count; i++)
        {
            var samples = tracks[i].Samples;
            pose[point.Channels[i]] = Vector4.Lerp(samples[index], samples[index + 1], fraction);
        }
    }

    void Sample(in Playing each, Span<Vector4> pose)
    {
        var (low, high, weight) = each.State.Around(ValueFor(each.State));
        if (weight == 0)
        {
            Sample(low, each.Phase, pose);
            return;
        }

        Span<Vector4> other = stackalloc Vector4[pose.Length];
        pose.CopyTo(other);
        Sample(low, each.Phase, pose);
        Sample(high, each.Phase, other);
        Blend(pose, other, weight);
    }

    void Blend(Span<Vector4> pose, ReadOnlySpan<Vector4> towards, float weight)
    {
        for (int i = 0; i < pose.Length; i++) pose[i] = graph.Channels[i].Channel.Blend(pose[i], towards[i], weight);
    }

    float ValueFor(AnimationState state) => state.Parameter < 0 ? 0 : parameters[state.Parameter];

    void Forget(int oldest)
    {
        count -= oldest;
        if (oldest > 0) Array.Copy(playing, oldest, playing, 0, count);
        playing[0].Weight = 1;
    }

    struct Playing
    {
        public AnimationState State;
        public float Phase, Weight, FadeSeconds;
    }
}
