namespace Tavrin.Platform;

/// <summary>
/// A movement of named objects or a change of any number on them. Keys are (seconds, value) and are eased between.
/// A clip refers to no scene object, so one can be shared by every animator that has objects of these names.
/// </summary>
public sealed class AnimationClip(float length, bool loops = false)
{
    const int SamplesPerSecond = 40;

    readonly int steps = Math.Max(1, (int)MathF.Ceiling(length * SamplesPerSecond));

    /// <summary>Animates nothing: the objects stay as they were built, or as the layer below poses them.</summary>
    public static AnimationClip Still { get; } = new(1, loops: true);

    public float Length => length;

    public bool Loops => loops;

    /// <summary>How far the whole clip carries its performer, in local axes. Used only under <see cref="Animator.RootMotion"/>.</summary>
    public Vector3 Travel { get; init; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Phase, string Name)> Events { get; } = [];

    /// <summary>The phases, from 0 to 1, at which the tracks are sampled.</summary>
    public IEnumerable<float> SamplePhases => Enumerable.Range(0, steps + 1).Select(step => (float)step / steps);

    public AnimationClip Move(string target, params (float Seconds, Vector3 Position)[] keys) => Move(target, Sample(keys));

    /// <summary>Takes one local position for each of the <see cref="SamplePhases"/>.</summary>
    public AnimationClip Move(string target, IEnumerable<Vector3> samples) =>
        Add(new Channel(target, ChannelKind.Position), samples.Select(position => position.AsVector4()));

    public AnimationClip Turn(string target, params (float Seconds, Vector3 Angles)[] keys) =>
        Turn(target, Sample(keys).Select(Rotations.FromAngles));

    /// <summary>Takes one local rotation for each of the <see cref="SamplePhases"/>.</summary>
    public AnimationClip Turn(string target, IEnumerable<Quaternion> samples) =>
        Add(new Channel(target, ChannelKind.Rotation), samples.Select(rotation => rotation.AsVector4()));

    public AnimationClip Scale(string target, params (float Seconds, Vector3 Scale)[] keys) =>
        Add(new Channel(target, ChannelKind.Scale), Sample(keys).Select(scale => scale.AsVector4()));

    /// <summary>
    /// Animates a number on one of the target's components. Clips that should blend it pass the same <paramref name="set"/>.
    /// </summary>
    public AnimationClip Vary<T>(string target, Action<T, float> set, params (float Seconds, float Value)[] keys) where T : class
    {
        var samples = Sample([.. keys.Select(key => (key.Seconds, new Vector3(key.Value)))]).Select(value => value.AsVector4());
        return Add(new Channel(target, ChannelKind.Number, set), samples, Bind);

        Action<float> Bind(SceneObject holder)
        {
            var component = holder.Require<T>();
            return value => set(component, value);
        }
    }

    /// <summary>Raises the animator's signal of this name whenever play passes this time. See <see cref="Animator.On"/>.</summary>
    public AnimationClip Event(float seconds, string name)
    {
        Events.Add((Maths.Clamp01(seconds / length), name));
        return this;
    }

    /// <summary>The sample before a phase, and how far the phase lies towards the next.</summary>
    internal (int Index, float Fraction) Locate(float phase)
    {
        float position = (loops ? Maths.Wrap(phase, 1) : Maths.Clamp01(phase)) * steps;
        int index = Math.Min((int)position, steps - 1);
        return (index, position - index);
    }

    AnimationClip Add(Channel channel, IEnumerable<Vector4> values, Func<SceneObject, Action<float>>? bindNumber = null)
    {
        Vector4[] samples = [.. values];

        // Of the two quaternions for each rotation, keep the one nearer the last, so that a plain blend takes the short way.
        for (int i = 1; i < samples.Length; i++) samples[i] = channel.Blend(samples[i - 1], samples[i], 1);
        Tracks.Add(new Track(channel, samples, bindNumber));
        return this;
    }

    IEnumerable<Vector3> Sample((float Seconds, Vector3 Value)[] keys) => SamplePhases.Select(phase =>
    {
        int next = Array.FindIndex(keys, key => key.Seconds > phase * length);
        if (next <= 0) return keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Maths.Ease(Maths.InverseLerp(from.Seconds, to.Seconds, phase * length)));
    });
}
