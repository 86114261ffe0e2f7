namespace Tavrin.Platform;

/// <summary>The objects that a graph's channels stand for under one animator, and the pose they were built in.</summary>
sealed class AnimationTargets
{
    readonly (ChannelKind Kind, Transform Transform, Action<float>? SetNumber)[] targets;

    public AnimationTargets(AnimationGraph graph, SceneObject root)
    {
        targets = [.. graph.Channels.Select(track => Bind(track, root))];
        Rest = [.. targets.Zip(graph.Channels, (target, track) => target.Kind switch
        {
            ChannelKind.Position => target.Transform.LocalPosition.AsVector4(),
            ChannelKind.Rotation => target.Transform.LocalRotation.AsVector4(),
            ChannelKind.Scale => target.Transform.LocalScale.AsVector4(),
            _ => track.Samples[0],
        })];
    }

    /// <summary>What a channel holds while no clip animates it. A number cannot be read, so it rests where its first clip starts.</summary>
    public Vector4[] Rest { get; }

    // Unchanged values are not written, so that a door standing open does not look moved to physics and drawing.
    public void Write(ReadOnlySpan<Vector4> pose)
    {
        for (int i = 0; i < targets.Length; i++)
        {
            var (kind, transform, setNumber) = targets[i];
            switch (kind)
            {
                case ChannelKind.Rotation:
                    var rotation = Vector4.Normalize(pose[i]).AsQuaternion();
                    if (transform.LocalRotation != rotation) transform.LocalRotation = rotation;
                    break;
                case ChannelKind.Position when transform.LocalPosition != pose[i].AsVector3():
                    transform.LocalPosition = pose[i].AsVector3();
                    break;
                case ChannelKind.Scale when transform.LocalScale != pose[i].AsVector3():
                    transform.LocalScale = pose[i].AsVector3();
                    break;
                case ChannelKind.Number:
                    setNumber!(pose[i].X);
                    break;
            }
        }
    }

    static (ChannelKind, Transform, Action<float>?) Bind(Track track, SceneObject root)
    {
        string name = track.Channel.Target;
        var target = (name == "" ? root : root.FindInTree(name))
            ?? throw new InvalidOperationException($"'{root}' has no '{name}' to animate.");
        return (track.Channel.Kind, target.Transform, track.BindNumber?.Invoke(target));
    }
}
