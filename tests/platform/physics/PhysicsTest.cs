/*
 * Supplies a floor, blocks, bodies and a mover to the physics and navigation tests, spawning them
 * into the running scene.
 */
namespace Tavrin.Tests;

/// <summary>Scenery and bodies for tests of anything that moves.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Centred at -1 and 2 thick, so its top is at height 0.
    /// </summary>
    protected static BoxCollider Ground() => Block(new Vector3(0, -1, 0), new Vector3(6000, 2, 6000), "Ground");

    protected static BoxCollider Block(Vector3 centre, Vector3 size, string name = "Block") =>
        Spawn(name, centre).Add(new BoxCollider { Size = size });

    protected static RigidBody Body(Vector3 position, Collider? shape = null, bool kinematic = false)
    {
        var owner = Spawn("Body", position);
        owner.Add(shape ?? new BoxCollider());
        return owner.Add(new RigidBody { Mass = 10, Kinematic = kinematic });
    }

    /// <summary>Moves its object steadily, in physics steps or in frames.</summary>
    protected sealed class Glider(Vector3 velocity, bool inSteps = true) : Component
    {
        /// <summary>
        /// Sets the position directly instead of a velocity, which suits kinematic bodies. The mode
        /// not chosen adds zero.
        /// </summary>
        protected override void OnPhysicsStep() => Transform.Position += inSteps ? velocity * Clock.Delta : Vector3.Zero;

        protected override void OnFrame() => Transform.Position += inSteps ? Vector3.Zero : velocity * Clock.Delta;
    }
}
