namespace Tavrin.Tests;

/// <summary>The real player on open ground, at the origin and facing along z.</summary>
public abstract class PlayerTest : PhysicsTest
{
    protected PlayerTest()
    {
        Ground();
        Scenes.Spawn(Hero.Root);
        Host.RunFrames(2);
    }

    protected PlayerCharacter Hero { get; } = new();

    protected Vector3 Feet => Hero.Body.Transform.Position;
}
