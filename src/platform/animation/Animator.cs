namespace Tavrin.Platform;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects below its own. Deactivating its object takes it back to the start.
/// </summary>
public sealed class Animator : Component
{
    readonly AnimationGraph graph;
    readonly AnimationLayer[] layers;
    readonly float[] parameters;
    readonly Dictionary<string, Signal> events = [];
    AnimationTargets? targets;

    public Animator(AnimationGraph graph)
    {
        this.graph = graph;
        parameters = [.. graph.Defaults];
        layers = [.. graph.Entries.Select(_ => new AnimationLayer(graph, parameters))];
        Rewind();
    }

    /// <summary>Plays one clip whenever its object becomes active.</summary>
    public Animator(AnimationClip clip) : this(new AnimationGraph().State("Clip", clip)) { }

    public float Speed { get; set; } = 1;

    /// <summary>Whether clips with a <see cref="AnimationClip.Travel"/> move this object, or the body that carries it.</summary>
    public bool RootMotion { get; set; }

    /// <summary>The signal that a clip's events of this name raise.</summary>
    public Signal On(string eventName) => events.TryGetValue(eventName, out var signal) ? signal : events[eventName] = new Signal();

    /// <summary>The state that a layer is in or is fading to.</summary>
    public string CurrentState(int layer = 0) => layers[layer].State.Name;

    /// <summary>How many times the current state has played through: 0 at its start, 1 at its end, and rising from there.</summary>
    public float NormalisedTime(int layer = 0) => layers[layer].Phase;

    public bool HasFinished(string state) => layers[graph.StateNamed(state).Layer] is { Phase: >= 1 } layer && layer.State.Name == state;

    /// <summary>Cuts to a state on its own layer, even if it is playing already.</summary>
    public void Play(string state, float normalisedTime = 0) => Enter(graph.StateNamed(state), fadeSeconds: 0, normalisedTime);

    /// <summary>Fades to a state on its own layer. Asking for the current state changes nothing, unless told to restart it.</summary>
    public void CrossFade(string state, float seconds, bool restart = false)
    {
        var next = graph.StateNamed(state);
        if (restart || !ReferenceEquals(next, layers[next.Layer].State)) Enter(next, seconds);
    }

    /// <summary>Jumps within the current state, raising none of the events in between.</summary>
    public void Seek(float normalisedTime, int layer = 0) => Enter(layers[layer].State, fadeSeconds: 0, normalisedTime);

    public float GetFloat(string parameter) => parameters[graph.ParameterNamed(parameter)];

    public void SetFloat(string parameter, float value) => parameters[graph.ParameterNamed(parameter)] = value;

    public void SetBool(string parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    /// <summary>Sets a flag that the first transition to use it clears.</summary>
    public void SetTrigger(string parameter) => SetBool(parameter, true);

    internal void Animate()
    {
        float seconds = Clock.Delta * Speed;
        TakeTransitions();
        foreach (var layer in layers) Advance(layer, seconds);

        targets ??= new AnimationTargets(graph, Owner);
        Span<Vector4> pose = stackalloc Vector4[targets.Rest.Length];
        targets.Rest.CopyTo(pose);
        foreach (var layer in layers) layer.Apply(pose);
        targets.Write(pose);
    }

    protected override void OnEnable() => Engine.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        if (!Owner.IsActive) Rewind();
    }

    void Rewind()
    {
        foreach (var entry in graph.Entries) Enter(entry, fadeSeconds: 0);
    }

    void Enter(AnimationState state, float fadeSeconds, float phase = 0) => layers[state.Layer].Enter(state, fadeSeconds, phase);

    void TakeTransitions()
    {
        foreach (var (from, to, fadeSeconds, parameter, expected, consumes) in graph.Transitions)
        {
            var layer = layers[to.Layer];
            if (from is not null && !ReferenceEquals(from, layer.State)) continue;
            if (parameter < 0 ? layer.Phase < 1 : parameters[parameter] != 0 != expected) continue;
            if (consumes) parameters[parameter] = 0;

            // A trigger that is set again and again must not keep its state at the first frame.
            bool underWay = ReferenceEquals(to, layer.State) && (!consumes || layer.Phase < 1 || layer.Clip.Loops);
            if (!underWay) Enter(to, fadeSeconds);
        }
    }

    void Advance(AnimationLayer layer, float seconds)
    {
        var (clip, from, fromStart) = (layer.Clip, layer.Phase, layer.JustEntered);
        layer.Advance(seconds);
        float to = layer.Phase;
        if (to == from) return;

        if (RootMotion && clip.Travel != Vector3.Zero) Carry(clip.Travel * (clip.Loops ? to - from : Maths.Ease(to) - Maths.Ease(from)));

        foreach (var (phase, name) in clip.Events)
        {
            bool passed = clip.Loops ? MathF.Floor(from - phase) != MathF.Floor(to - phase) : from < phase && phase <= to;
            if (passed || (fromStart && phase == 0 && from == 0)) events.GetValueOrDefault(name)?.Raise();
        }
    }

    // A free body is given the velocity rather than moved, so that walls still stop it and it is drawn smoothly.
    void Carry(Vector3 localStep)
    {
        var step = Transform.DirectionToWorld(localStep);
        var body = RigidBody.Carrying(Owner);
        if (body is not { Kinematic: false }) (body?.Transform ?? Transform).Position += step;
        else if (Clock.Delta > 0) body.Velocity = (step / Clock.Delta) with { Y = body.Velocity.Y };
    }
}
