/*
 * Places a player at set distances from a chaser and checks which zone is shown and when the chase
 * is lost. The constructor wires a counter to the loss event, and the tests move the player along
 * one axis and let time pass, so time in a zone builds up across calls.
 */
namespace Tavrin.Tests;

public sealed class ChaseTests : EngineTest
{
    readonly SceneObject player;
    readonly EnemyChaseDistance chase;
    int losses;

    public ChaseTests()
    {
        player = Spawn("Player");
        chase = Spawn(new EnemyChaseDistance
        {
            player = player.Transform,
            dangerZoneObject = Spawn("Danger"),
            normalZoneObject = Spawn("Normal"),
            farZoneObject = Spawn("Far"),
            loseImmediateObject = Spawn("LoseImmediate"),
        });
        chase.onPlayerLose.Wire(() => losses++);
    }

    [Theory]
    [InlineData(9.99f, "Danger", 0)]
    [InlineData(10, "Normal", 0)]
    [InlineData(30, "Far", 0)]
    [InlineData(50, "LoseImmediate", 1)]
    public void EachDistanceShowsItsZoneAlone(float distance, string zone, int lost)
    {
        Stay(distance, seconds: 1);
        Assert.Equal((zone, lost), (chase.currentZone, losses));
        Assert.Equal(["Player", zone, "Subject"], Scenes.Roots.Where(root => root.IsActive).Select(root => root.Name));
    }

    [Fact]
    public void OnlyAnUnbrokenStayLosesAndOnlyOnceUntilItIsEnabledAgain()
    {
        // Each change of zone must restart the timer; the two far stays alone add up to 9.8
        // seconds, beyond the 5.1 that lose below.
        foreach (float distance in (float[])[35, 20, 35, 5, 20]) Stay(distance, seconds: 4.9f);
        Assert.Equal(0, losses);

        Stay(5, seconds: 12);
        Stay(20, seconds: 1);
        // After a loss the zone is frozen: the player has moved to 20, yet danger is still
        // reported.
        Assert.Equal((1, "Danger"), (losses, chase.currentZone));

        (chase.Enabled, chase.Enabled) = (false, true);
        Stay(35, seconds: 5.1f);
        Assert.Equal(2, losses);
    }

    void Stay(float distance, float seconds)
    {
        player.Transform.Position = Vector3.UnitZ * distance;
        Host.RunSeconds(seconds);
    }
}
