/*
 * Turns a standing tree into one that a car can knock over. Fit gives it a trigger that senses
 * cars and a separate trunk for people on foot, and hands TreeCollision the Falling and Remains
 * factories for what replaces it. The behaviour rests on the collision rules made by
 * StreetLayers.SetUp.
 */
namespace Tavrin.Content;

/// <summary>Makes the avenues' young trees fall to the player's car.</summary>
static class BreakableTree
{
    const float TrunkRadius = 0.2f, TrunkHeight = 3, CrownHeight = 4.3f, CrownRadius = 1, StumpHeight = 0.3f;
    const float Mass = 100, FlyingSpeed = 9;

    static readonly Model Stump = new MeshBuilder(Surfaces.Matt)
        .Paint(Colour.Hex(0xA8957A)).Lathe(Vector3.Zero, [new(TrunkRadius + 0.04f, 0), new(TrunkRadius, StumpHeight)], sides: 5)
        .Paint(Colour.Hex(0xF0DDB0)).Lathe(Vector3.Zero, [new(TrunkRadius, StumpHeight), new(0, StumpHeight + 0.2f)], sides: 5)
        .Build("Stump");

    public static void Fit(SceneObject tree)
    {
        tree.Layer = StreetLayers.CarSensors;
        tree.Add(Trunk()).IsTrigger = true;
        tree.Add(new TreeCollision
        {
            brokenTreePrefab = Falling,
            extraPrefab = Remains,
            force = Mass * FlyingSpeed,
            hitSound = Sounds.TreeCrack,
        });

        // A child is needed because an object has one layer: the root's senses vehicles, while
        // this one collides with nothing and so never stops a car.
        var solid = tree.AddChild("Trunk");
        solid.Layer = StreetLayers.Slight;
        solid.Add(Trunk());
    }

    /// <summary>
    /// Makes a new collider on each call, as each object needs its own. The centre is raised by
    /// half the height to put the foot at zero.
    /// </summary>
    static CapsuleCollider Trunk() => new() { Radius = TrunkRadius, Height = TrunkHeight, Centre = Vector3.UnitY * TrunkHeight / 2 };

    // It is pushed through its middle, so what topples it is its foot catching on the ground.
    static SceneObject Falling()
    {
        var tree = new SceneObject("Falling Tree") { Layer = StreetLayers.Fallen };
        tree.Add(new MeshRenderer(Trees.Sapling));
        tree.Add(Trunk()).Friction = 8;
        tree.Add(new SphereCollider { Radius = CrownRadius, Centre = Vector3.UnitY * CrownHeight });
        // The centre of mass is at the top of the trunk, so friction at the foot has a 3-metre
        // lever to tip it.
        tree.Add(new RigidBody { Mass = Mass, CentreOfMass = Vector3.UnitY * TrunkHeight, Damping = 0.6f, AngularDamping = 0.8f });
        return tree;
    }

    static SceneObject Remains()
    {
        var remains = new SceneObject("Stump");
        remains.Add(new MeshRenderer(Stump) { DrawRange = (0, 60) });
        remains.AddChild(Effects.Leaves()).Transform.LocalPosition = Vector3.UnitY * CrownHeight;
        return remains;
    }
}
