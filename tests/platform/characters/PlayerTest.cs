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

    protected static void Hold(params Key[] keys) => Array.ForEach(keys, key => Input.Post(new InputEvent.KeyChanged(key, true)));

    protected static void LetGo(Key key) => Input.Post(new InputEvent.KeyChanged(key, false));

    protected void Tap(Key key)
    {
        Hold(key);
        LetGo(key);
        Host.RunFrames();
    }
}
