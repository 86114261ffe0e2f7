/*
 * Builds two groups of people, for the bazaar and the park, each under one root whose origin is
 * the middle of the place. AddWaiting stands a person in a fixed pose; AddWalker makes one who is
 * then given a movement component, an animation graph and marks to walk to. The movers announce
 * arrival in different ways, by state name, flag or trigger, so a graph must be changed together
 * with its mover.
 */
namespace Tavrin.Content;

/// <summary>
/// The people who are always to be found in the bazaar and the park: each makes their way to someone who is waiting for them.
/// Spots are metres east and north of the middle of the place.
/// </summary>
public static class Regulars
{
    const float Stroll = MovementClips.WalkSpeed, Jog = MovementClips.RunSpeed, Fade = 0.3f;
    const string Going = "Going", There = "There";

    public static SceneObject OfTheBazaar()
    {
        var halls = new SceneObject("Bazaar Regulars");

        halls.AddWaiting(Looks.Merchant, new(-13, 2.9f), yaw: 150, FigureStates.Talk);
        var shopper = halls.AddWalker(Looks.Teacher, new(52, 0.9f), new AnimationGraph()
            .State(CharacterMove.WalkingState, MovementClips.Walk).State(CharacterMove.ArrivedState, GestureClips.Talk));
        // The last mark is about a metre from the merchant, so move both together.
        var toMerchant = halls.Marks(new(-10, 0.9f), new(-12, 2.7f));
        shopper.Root.Add(new CharacterMove { animator = shopper.Animator, speed = Stroll, points = toMerchant });

        halls.AddWaiting(Looks.Elder, new(2.8f, -11), yaw: -20, FigureStates.Idle);
        var friend = halls.AddWalker(Looks.Pensioner, new(-54, -0.9f), Errand(MovementClips.Walk, GestureClips.Talk)
            .When(CharacterMovement.WalkingFlag, true, Going).OnTrigger(CharacterMovement.ArrivedTrigger, There, Fade));
        var toElder = halls.Marks(new(0, -0.9f), new(2.4f, -9.8f));
        friend.Root.Add(new CharacterMovement { animator = friend.Animator, speed = Stroll, points = toElder });

        // He never turns, so his three points lie in one line.
        var porter = halls.AddWalker(Looks.Mechanic, new(-2.9f, -24), Errand(MovementClips.Walk, GestureClips.Kneel)
            .OnTrigger(CharacterMovement.ArrivedTrigger, There, Fade));
        // Shares its x with the porter's start at -24, and stops 1.2 metres short of the crate.
        var line = halls.Marks(new(-2.9f, -10), new(-2.9f, 0), new(-2.9f, 9));
        porter.Root.Add(new noghttransform
        {
            animator = porter.Animator,
            speed = Stroll,
            point1 = line[0],
            point2 = line[1],
            point3 = line[2],
        });
        halls.AddModel(PropModels.Crate, new Vector3(-2.9f, 0, 10.2f)).Solid();
        return halls;
    }

    public static SceneObject OfThePark()
    {
        var park = new SceneObject("Park Regulars");

        var jogger = park.AddWalker(Looks.Student, new(5, -35), Errand(MovementClips.Run, GestureClips.Wave));
        // The fourth point is the start, so listing the lap twice makes two full rounds before the
        // last two marks lead away. At 5 and 35 metres out it clears the 8 by 64 pool by 1 metre
        // at the sides and 3 at the ends.
        Vector2[] lap = [new(5, 35), new(-5, 35), new(-5, -35), new(5, -35)];
        jogger.Root.Add(new WaypointAnimationMover
        {
            moveSpeed = Jog,
            walkAnimationState = Going,
            finalAnimationState = There,
            points = park.Marks([.. lap, .. lap, new(1.5f, -36.5f), new(0, -50)]),
        });

        park.AddWaiting(Looks.Painter, new(-0.8f, 41.5f), yaw: 110, FigureStates.Wave);
        // Only the change to There is added, since the visitor's mover reports arrival by a flag.
        // The jogger's graph has no transitions, because its mover is given the state names.
        var visitor = park.AddWalker(Looks.Florist, new(7, -40), Errand(MovementClips.Walk, GestureClips.Talk)
            .When(CharacterMovements.ArrivedFlag, true, There, Fade));
        var toPainter = park.Marks(new(7, 39), new(0.5f, 41));
        visitor.Root.Add(new CharacterMovements { animator = visitor.Animator, speed = Stroll, points = toPainter });
        return park;
    }

    /// <summary>
    /// Adds the two states but no transitions; those are for the caller to add to suit the mover.
    /// </summary>
    static AnimationGraph Errand(AnimationClip going, AnimationClip there) => new AnimationGraph().State(Going, going).State(There, there);

    /// <summary>
    /// The marks are children of the place, so they move and go with it, and they keep the order in
    /// which the spots are given.
    /// </summary>
    static Transform[] Marks(this SceneObject place, params Vector2[] spots) =>
        [.. spots.Select(spot => place.AddChild("Mark", OnGround(spot)).Transform)];

    static Figure AddWalker(this SceneObject place, Look look, Vector2 spot, AnimationGraph? graph)
    {
        var figure = Pedestrians.InTheStreet(look, graph);
        figure.Root.Transform.LocalPosition = OnGround(spot);
        // On this layer the collider added below touches no body, yet people on foot still go
        // round it.
        figure.Root.Layer = StreetLayers.Slight;
        place.AddChild(figure.Root).Add(Pedestrians.Upright());
        return figure;
    }

    static void AddWaiting(this SceneObject place, Look look, Vector2 spot, float yaw, string state)
    {
        // With no graph of its own the figure uses its default one, so the state must be one of
        // FigureStates.
        var figure = place.AddWalker(look, spot, graph: null);
        figure.Root.Transform.LocalRotation = Rotations.Yaw(yaw);
        figure.Animator.Play(state);
    }

    /// <summary>
    /// A spot's Y is metres north, which is Z in the scene.
    /// </summary>
    static Vector3 OnGround(Vector2 spot) => new(spot.X, 0, spot.Y);
}
