namespace Tavrin.Platform;

/// <summary>
/// The states, parameters and transitions that animators play. The first state of each layer is the one it starts in; a higher
/// layer overrides only what its clips animate. Finish a graph before giving it to an animator; after that it can be shared.
/// </summary>
public sealed class AnimationGraph
{
    readonly Dictionary<string, AnimationState> states = [];
    readonly Dictionary<string, int> parameters = [];
    bool startsLayer = true;

    /// <summary>The state that each layer starts in.</summary>
    internal List<AnimationState> Entries { get; } = [];

    /// <summary>The first track met for each channel.</summary>
    internal List<Track> Channels { get; } = [];

    internal List<float> Defaults { get; } = [];

    internal List<AnimationTransition> Transitions { get; } = [];

    /// <summary>Puts the states that follow on a new layer, over those so far.</summary>
    public AnimationGraph Layer()
    {
        startsLayer = true;
        return this;
    }

    public AnimationGraph State(string name, AnimationClip clip) => Add(name, [(0, clip)], parameter: -1, paced: false);

    /// <summary>A state that blends clips by a parameter. Thresholds rise.</summary>
    public AnimationGraph Blend(string name, string parameter, params (float Threshold, AnimationClip Clip)[] clips) =>
        Add(name, clips, Declare(parameter), paced: false);

    /// <summary>A blend of walking cycles, each made for a ground speed, that plays as fast as the speed in the parameter asks.</summary>
    public AnimationGraph Gait(string name, string speedParameter, params (float Speed, AnimationClip Cycle)[] cycles) =>
        Add(name, cycles, Declare(speedParameter), paced: true);

    /// <summary>Gives a parameter a starting value other than 0.</summary>
    public AnimationGraph Default(string parameter, float value)
    {
        Defaults[Declare(parameter)] = value;
        return this;
    }

    public AnimationGraph OnTrigger(string trigger, string to, float fadeSeconds = 0, string? from = null) =>
        Link(from, to, fadeSeconds, Declare(trigger), expected: true, consumes: true);

    public AnimationGraph When(string flag, bool value, string to, float fadeSeconds = 0, string? from = null) =>
        Link(from, to, fadeSeconds, Declare(flag), value, consumes: false);

    /// <summary>Goes on to another state when one has played to its end.</summary>
    public AnimationGraph After(string from, string to, float fadeSeconds = 0) =>
        Link(from, to, fadeSeconds, parameter: -1, expected: true, consumes: false);

    internal AnimationState StateNamed(string name) =>
        states.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no animation state '{name}'.");

    internal int ParameterNamed(string name) =>
        parameters.TryGetValue(name, out int index) ? index : throw new ArgumentException($"There is no animation parameter '{name}'.");

    AnimationGraph Add(string name, (float Threshold, AnimationClip Clip)[] clips, int parameter, bool paced)
    {
        var points = Array.ConvertAll(clips, each => new BlendPoint(each.Threshold, each.Clip, [.. each.Clip.Tracks.Select(ChannelOf)]));
        var state = new AnimationState(name, startsLayer ? Entries.Count : Entries.Count - 1, points, parameter, paced);
        states.Add(name, state);
        if (startsLayer) Entries.Add(state);
        startsLayer = false;
        return this;
    }

    AnimationGraph Link(string? from, string to, float fadeSeconds, int parameter, bool expected, bool consumes)
    {
        var source = from is null ? null : StateNamed(from);
        Transitions.Add(new AnimationTransition(source, StateNamed(to), fadeSeconds, parameter, expected, consumes));
        return this;
    }

    int ChannelOf(Track track)
    {
        int index = Channels.FindIndex(known => known.Channel == track.Channel);
        if (index >= 0) return index;
        Channels.Add(track);
        return Channels.Count - 1;
    }

    int Declare(string parameter)
    {
        if (parameters.TryAdd(parameter, Defaults.Count)) Defaults.Add(0);
        return parameters[parameter];
    }
}
