/*
 * Sets up a running scene for the tests that derive from it. Begin must come first, since Rig is
 * null until then; BeginDriving calls it and then gets in with E.
 */
namespace Tavrin.Tests;

/// <summary>The real player, with the real car beside them, on open ground.</summary>
public abstract class RigTest : PhysicsTest
{
    protected static readonly Place CarStart = new(Vector3.Zero);

    protected PlayerRig Rig { get; private set; } = null!;

    /// <summary>
    /// Read afresh each time, so it follows an exchanged car; between a wreck and its replacement
    /// there is none.
    /// </summary>
    protected Vehicle Car => Rig.Vehicle!;

    protected Kcx_Health CarHealth => Car.Get<Kcx_Health>()!;

    protected Vector3 Feet => Rig.Character.Body.Transform.Position;

    protected static bool IsShown(string name) => Find.Active(name) is not null;

    /// <param name="furnish">Adds to the scene before it comes to life.</param>
    protected void Begin(Action<SceneObject>? furnish = null, IReadOnlyList<Place>? roadsides = null)
    {
        Ground();
        var scene = new SceneObject("Scene");
        scene.AddSaveFiles();
        Rig = PlayerRig.AddTo(scene, CarStart.Offset(right: -1.8f, ahead: 0), CarStart, roadsides);
        // Rig is already set here, so furnish may use Rig.Car, though nothing has been spawned
        // yet.
        furnish?.Invoke(scene);
        Scenes.Spawn(scene);
        Host.RunSeconds(0.5f);
    }

    protected void BeginDriving(Action<SceneObject>? furnish = null, IReadOnlyList<Place>? roadsides = null)
    {
        Begin(furnish, roadsides);
        Press(Key.E);
        Assert.True(Rig.IsDriving);
    }
}
