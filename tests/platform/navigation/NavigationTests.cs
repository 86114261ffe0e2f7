/*
 * Checks finding open ground, planning paths and walking them, on a floor 60 units square. Scenery
 * is placed with Block, and navigation takes it into account without being told to rebuild. Agents
 * move only while the host runs frames.
 */
namespace Tavrin.Tests;

public sealed class NavigationTests : PhysicsTest
{
    /// <summary>
    /// The top of the floor is at height 0 and it reaches 30 each way, so a sample at 50 finds
    /// nothing.
    /// </summary>
    public NavigationTests() => Block(new Vector3(0, -0.5f, 0), new Vector3(60, 1, 60));

    [Fact]
    public void SamplingFindsTheNearestOpenGroundAndNoticesNewScenery()
    {
        Assert.True(Navigation.Sample(new Vector3(2, 1, 0), 4, out var point));
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, 0), point), 3);

        Block(new Vector3(0, 5, 0), new Vector3(6, 10, 6));
        Assert.True(Navigation.Sample(new Vector3(2, 0, 0), 4, out point));
        // The block ends at 3; the extra 0.3 or more is room kept clear of it.
        Assert.InRange(point.X, 3.3f, 4);
        Assert.False(Navigation.Sample(Vector3.Zero, 2, out _));
        Assert.False(Navigation.Sample(new Vector3(50, 0, 0), 4, out _));
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void AnAgentWalksRoundAWallAndUpAKerb(int fps)
    {
        Host.FrameSeconds = 1f / fps;
        var wall = Block(new Vector3(0, 1, 0), new Vector3(20, 2, 0.3f));
        Block(new Vector3(0, 0.075f, 8), new Vector3(30, 0.15f, 8));
        var agent = Agent(new Vector3(1, 0, -5));

        Assert.True(agent.GoTo(new Vector3(0, 0, 6)));
        // Also stops when the agent is inside the wall, which then fails the check of its
        // position. Raising the point by 1 puts it at the middle of the wall's height.
        Assert.True(Host.RunUntil(() => !agent.HasPath || wall.Bounds.Contains(agent.Transform.Position + Vector3.UnitY), 10));
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.15f, 6), agent.Transform.Position), 0, 0.25f);
    }

    [Fact]
    public void APlaceThatIsWalledOffIsReportedAndApproached()
    {
        Block(new Vector3(0, 1, 0), new Vector3(60, 2, 1));
        List<Vector3> corners = [];

        Assert.False(Navigation.FindPath(new Vector3(0, 0, -10), new Vector3(5, 0, 10), corners));
        // Although the result is false, the corners still lead to the near side of the wall,
        // opposite the goal.
        Assert.InRange(corners[^1].FlatDistanceTo(new Vector3(5, 0, -1)), 0, 0.7f);
    }

    [Fact]
    public void TwoAgentsThatMeetHeadOnPassEachOther()
    {
        NavigationAgent north = Agent(new Vector3(0, 0, -6)), south = Agent(new Vector3(0, 0, 6));
        north.GoTo(south.Transform.Position);
        south.GoTo(north.Transform.Position);

        float closest = float.MaxValue;
        Assert.True(Host.RunUntil(() =>
        {
            closest = MathF.Min(closest, north.Transform.Position.FlatDistanceTo(south.Transform.Position));
            return !north.HasPath && !south.HasPath;
        }, 8));
        // The lower limit shows that they did not walk through each other, the upper one that
        // neither made a wide detour.
        Assert.InRange(closest, 0.5f, 2);
    }

    static NavigationAgent Agent(Vector3 position) => Spawn("Walker", position).Add(new NavigationAgent());
}
