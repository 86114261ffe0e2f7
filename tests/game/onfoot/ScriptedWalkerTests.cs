/*
 * Runs the scripted walkers through their whole walk in simulated time and checks that they stop
 * at their last spot in a different animation. One test takes the regulars of the bazaar and the
 * park as they are placed in the game, and the other builds a mover with a chosen number of
 * points.
 */
namespace Tavrin.Tests;

public sealed class ScriptedWalkerTests : PhysicsTest
{
    [Fact]
    public void EveryRegularWalksToTheirLastSpotAndStartsSomethingElseThere()
    {
        Scenes.Spawn(Regulars.OfTheBazaar, Places.Bazaar, Rotations.Yaw(30));
        Scenes.Spawn(Regulars.OfThePark);
        Host.RunSeconds(1);
        var walkers = Find.All<Component>().Where(found => found is ScriptedWalker or noghttransform or WaypointAnimationMover)
            .Select(walker => (Walker: walker, State: walker.Get<Animator>()!.CurrentState())).ToList();
        // The filter names three classes but also matches those derived from them, which is how
        // five different types can be found.
        Assert.Equal(5, walkers.DistinctBy(each => each.Walker.GetType()).Count());

        Host.RunSeconds(120);
        foreach (var (walker, stateOnTheWay) in walkers)
        {
            // The kinds keep their last spot in different places: the end of a list, the fixed
            // index 8, or a field of its own.
            var end = walker switch
            {
                ScriptedWalker scripted => scripted.points[^1],
                WaypointAnimationMover mover => mover.points[8],
                _ => ((noghttransform)walker).point3,
            };
            AssertNear(end.Position, walker.Transform.Position, 0.1f);
            Assert.NotEqual(stateOnTheWay, walker.Get<Animator>()!.CurrentState());
        }
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(8, false)]
    public void WithTooFewPointsTheMoverComplainsButWalks(int count, bool finishes)
    {
        var mover = Spawn(new WaypointAnimationMover
        {
            walkAnimationState = FigureStates.Walk,
            finalAnimationState = FigureStates.Wave,
            points = [.. Enumerable.Range(1, count).Select(i => Spawn("Point", Vector3.UnitX * i).Transform)],
        });
        Host.RunSeconds(4);

        ExpectError("حداقل 10 نقطه لازم است");
        AssertNear(Vector3.UnitX * count, mover.Transform.Position, 0.1f);
        // Both counts log the error, which asks for at least 10 points, and both walk to their
        // last point. Only with nine does index 8 exist, so only then is the final point reached.
        Assert.Equal(finishes, mover.reachedFinalPoint);
    }
}
