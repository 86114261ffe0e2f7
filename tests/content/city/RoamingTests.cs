/*
 * Lets a sprinting player wander the town at random, and checks from the box around his path that
 * he gets to the wall but not through it or into the ground. At 20 frames a second the 20,000
 * frames are 1000 s of play, with a new heading every 10 s and a jump every 2.25 s.
 */
namespace Tavrin.Tests;

public sealed class RoamingTests : EngineTest
{
    [Fact]
    public void APlayerWhoSprintsAndJumpsAtRandomReachesTheTownWallButNeitherLeavesNorSinks()
    {
        var scene = new SceneObject("Town");
        City.Build(scene);
        var hero = new PlayerCharacter(Places.Start.Position, Places.Start.Yaw);
        scene.AddChild(hero.Root);
        Scenes.Spawn(scene);
        Host.FrameSeconds = 1f / 20;
        Hold(Key.W);
        Hold(Key.LeftShift);

        var visited = Bounds.Empty;
        for (int frame = 1; frame <= 20_000; frame++)
        {
            if (frame % 200 == 0) hero.Camera.Yaw = Chance.Between(0, 360);
            if (frame % 45 == 0) hero.Motor.Jump();
            Host.RunFrames();
            visited = visited.Including(hero.Body.Transform.Position);
        }

        // Negating the minimum turns the farthest negative reach into a distance, so one
        // comparison covers all four walls.
        var farthest = Vector3.Max(-visited.Min, visited.Max);
        Assert.InRange(MathF.Max(farthest.X, farthest.Z), CityPlan.HalfExtent - 1, CityPlan.HalfExtent);
        Assert.InRange(visited.Min.Y, -0.01f, 0.01f);
    }
}
