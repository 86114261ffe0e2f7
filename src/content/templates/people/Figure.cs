namespace Tavrin.Content;

/// <summary>An animated person to look at, with nothing to move or hurt them. Put <see cref="Root"/> where the feet should stand.</summary>
public class Figure
{
    const float ShadowSize = 0.75f;

    /// <summary>From the wrist to the middle of the fist.</summary>
    static readonly Vector3 Palm = new(0, -0.06f, 0);

    readonly Transform[] joints;

    /// <param name="graph">For a scripted part with states of its own, made from the same clips.</param>
    public Figure(Look look, AnimationGraph? graph = null) : this(look.Name, graph)
    {
        Root.Transform.LocalScale = new Vector3(look.Stature);
        Wear(Root, "Body", look.Model);
        Root.Add(new HiddenNearCamera());
    }

    protected Figure(string name, AnimationGraph? graph)
    {
        Root = new SceneObject(name);
        joints = Skeleton.Build(Root);
        Animator = Root.Add(new Animator(graph ?? FigureAnimations.Graph));
        Shadow = Root.AddChild("Shadow").Add(new BlobShadow { Size = new Vector2(ShadowSize) });
        RightHand = AddSocket(Bone.RightHand);
    }

    public SceneObject Root { get; }

    /// <summary>Its states are named in <see cref="FigureStates"/>.</summary>
    public Animator Animator { get; }

    public BlobShadow Shadow { get; }

    /// <summary>Where held things go: a model from <see cref="GunModels"/> sits right with no further placing.</summary>
    public SceneObject RightHand { get; }

    public Transform Joint(Bone bone) => joints[(int)bone];

    /// <summary>Makes its steps heard. Returns the source, for other sounds of this person.</summary>
    public AudioSource AddFootsteps()
    {
        var source = Root.Add(new AudioSource { Spatial = 1, SilentDistance = 25 });
        Root.Add(new Footsteps(Animator, source, Sounds.Steps));
        return source;
    }

    protected SceneObject Wear(SceneObject holder, string name, Model model)
    {
        var renderer = holder.AddModel(model, name: name);
        renderer.Joints = joints;
        return renderer.Owner;
    }

    SceneObject AddSocket(Bone hand)
    {
        var socket = Joint(hand).Owner.AddChild($"{hand} Socket", Palm);
        socket.Transform.LocalAngles = new Vector3(90, 0, 0);
        return socket;
    }
}
