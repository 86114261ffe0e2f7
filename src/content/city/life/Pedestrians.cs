namespace Tavrin.Content;

/// <summary>The people on the pavements.</summary>
public static class Pedestrians
{
    /// <summary>In kilometres an hour. Between the two speeds a car only frightens people.</summary>
    public const float DodgeSpeed = 10, DeadlySpeed = 45;

    const float SlowestPace = 1.1f, FastestPace = 1.7f, Radius = 0.26f, Height = 1.7f, LyingSeconds = 5;

    /// <summary>Far lighter than a person, so that a walker cannot shove a parked car along.</summary>
    const float Mass = 6;

    /// <summary>A car alarms them from this far, which is more than passes the pavement in its lane.</summary>
    const float AlarmRadius = 3.8f;

    const float HurtRadius = 0.5f, ShadowRange = 24, SightRange = 95;

    /// <summary>A second colour for each of the townspeople's tops, so that two alike seldom walk side by side.</summary>
    static readonly Colour[] OtherTops =
    [
        Dyes.Pomegranate, Dyes.SkyBlue, Dyes.Ash, Dyes.Navy, Dyes.Olive, Dyes.Saffron,
        Dyes.White, Dyes.Rose, Dyes.Rust, Dyes.Plum, Dyes.Khaki, Dyes.Denim,
    ];

    static readonly Look[] Crowd = [.. Looks.Townspeople, .. Looks.Townspeople.Zip(OtherTops, Redressed)];

    public static IReadOnlyList<Template> Templates { get; } = [.. Crowd.Select(look => (Template)(() => Build(look)))];

    /// <summary>Makes their meshes, for a scene's definition.</summary>
    public static void Prepare()
    {
        foreach (var look in Crowd) _ = (look.Model, look.FarModel);
    }

    public static SceneObject Build(Look look)
    {
        var root = new SceneObject("Pedestrian") { Layer = Layers.Pedestrians };
        var figure = InTheStreet(look);
        root.AddChild(figure.Root);
        root.Add(new RigidBody { Mass = Mass, CanSleep = false, AngularDamping = 20 });
        root.Add(Upright(Radius));
        root.Add(new NavigationAgent());

        var senses = root.AddChild("Senses");
        senses.Layer = StreetLayers.CarSensors;
        var hurt = senses.Add(Upright(HurtRadius));
        hurt.IsTrigger = true;

        bool woman = look.Top.Cut is TopCut.Manteau or TopCut.Chador;
        var reaction = root.Add(new NPCReaction
        {
            anim = figure.Animator,
            audioSource = root.Add(new AudioSource { Spatial = 1, FullVolumeDistance = 9, Pitch = Chance.Between(0.92f, 1.08f) }),
            patrolSpeed = Chance.Between(SlowestPace, FastestPace),
            rotationSmooth = 6,
            minCarSpeedToReact = DodgeSpeed,
            minCarSpeedToDeath = DeadlySpeed,
            dodgeClip = woman ? Sounds.WomanStartled : Sounds.ManStartled,
            protestClip = woman ? Sounds.WomanProtests : Sounds.ManProtests,
            deathClip = woman ? Sounds.WomanHurt : Sounds.ManHurt,
            deathClip2 = Sounds.BodyFall,
            reactionCollider = senses.Add(new SphereCollider { Radius = AlarmRadius, IsTrigger = true }),
            deathCollider = hurt,
            destroyDelay = LyingSeconds,
        });
        figure.Animator.SetFloat(FigureStates.WalkSpeedParameter, reaction.patrolSpeed);
        root.Add(new FallsClear(reaction));
        return root;
    }

    /// <summary>A figure that costs less with distance: first it loses its cast shadow and half its sides, then it is not drawn.</summary>
    internal static Figure InTheStreet(Look look, AnimationGraph? graph = null)
    {
        var figure = new Figure(look, graph);
        var near = figure.Root.Require<MeshRenderer>();
        near.DrawRange = (0, ShadowRange);
        near.Owner.Add(new MeshRenderer(look.FarModel) { Joints = near.Joints, CastsShadows = false, DrawRange = (ShadowRange, SightRange) });
        return figure;
    }

    internal static CapsuleCollider Upright(float radius = Radius) =>
        new() { Radius = radius, Height = Height, Centre = new(0, Height / 2, 0) };

    static Look Redressed(Look look, Colour top) =>
        new(look.Name, look.Head, look.Top with { Colour = top }, look.Trousers, look.Shoes) { Stature = look.Stature };
}
