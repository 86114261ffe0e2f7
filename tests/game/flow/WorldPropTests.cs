/*
 * Exercises small world components: breakable trees, placed and spawned objects, moving props,
 * culling, smoke, and simple switches and movers. Most tests spawn one component with prefabs
 * given as functions, then run frames or raise a button and inspect the scene. Objects made by the
 * spawners share one name, and counting that name is how several tests tell how many are alive.
 * Timed checks sit just before or after the moment of change, so altering a delay or the frame
 * length can move them across it.
 */
namespace Tavrin.Tests;

public sealed class WorldPropTests : PhysicsTest
{
    static SceneObject Thing() => new("Thing");

    /// <summary>
    /// Counts afresh on each read, so it reflects objects destroyed since the last check.
    /// </summary>
    static int Things => Find.Objects().Count(found => found.Name == "Thing");

    [Theory]
    [InlineData(Tags.PlayerCar, 1)]
    [InlineData(Tags.Player, 0)]
    public void ATreeBreaksOnceAndOnlyForThePlayersCar(string tag, int broken)
    {
        var tree = Spawn(new TreeCollision
        {
            brokenTreePrefab = () => new SceneObject("Log").With(new BoxCollider { IsTrigger = true })
                .With(new RigidBody { UsesGravity = false }),
            extraPrefab = Thing,
        });
        tree.Owner.Add(new BoxCollider { IsTrigger = true });
        // At 20 units a second the car covers the 3 units to the tree in about 0.15 seconds, so
        // the first second is ample for the hit and the swap.
        var car = Body(new Vector3(-3, 0, 0));
        car.Owner.Add(new BoxCollider());
        (car.Owner.Tag, car.UsesGravity, car.Velocity) = (tag, false, Vector3.UnitX * 20);

        Host.RunSeconds(1);
        Assert.Equal((broken, broken == 0), (Things, tree.Exists()));
        if (broken > 0) AssertNear(Vector3.UnitX * tree.force, Find.Active("Log")!.Require<RigidBody>().Velocity, 0.01f);
        Host.RunSeconds(4.5f);
        // The parent must exist even when nothing broke, as the lookup is dereferenced in both
        // cases. After a break, one child is left under it at 5.5 seconds.
        Assert.Equal(broken, Find.Active(TreeCollision.ParentName)!.Children.Count);
    }

    [Fact]
    public void AClickOrATapPlacesOneObjectForAWhile()
    {
        Ground();
        // From a height of 10 the view is aimed at (0, 0, 1), so a tap in the middle of the screen
        // must land on that point of the ground.
        Spawn("Camera", Vector3.UnitY * 10).Add(new Camera()).Transform.LookAt(Vector3.UnitZ);
        Spawn(new PlaceObjectOnTerrainUniversal { objectToPlace = Thing });

        Hold(Key.MouseLeft);
        Host.RunFrames(3);
        Assert.Equal(1, Things);
        Release(Key.MouseLeft);
        // The first object has to be gone by now; otherwise the tap would bring the count to two.
        Host.RunSeconds(5.1f);
        Input.Post(new InputEvent.Touched(1, TouchPhase.Began, Display.Size / 2));
        Host.RunFrames(3);
        Assert.Equal(1, Things);
        AssertNear(Vector3.UnitZ, Find.Active("Thing")!.Transform.Position, 0.01f);
    }

    [Fact]
    public void SpawnersKeepTheirTimes()
    {
        var spot = Spawn("Spot").Transform;
        Spawn(new PrefabSpawner { prefabToSpawn = Thing });
        Spawn(new InstantiateAndDestroy { imagePrefab = Thing, spawnPoint = spot });
        Spawn(new SpawnObjectOnButtonPress { objectToSpawn = Thing, spawnLocation = spot });
        Hold(Key.Space);

        // The counts are taken at 2.1, 4.2, 6.3 and 8.4 seconds. The key stays down throughout, so
        // the swing between 3 and 2 comes from the spawners' own timing.
        foreach (int expected in (int[])[3, 2, 3, 2])
        {
            Host.RunSeconds(2.1f);
            Assert.Equal(expected, Things);
        }
    }

    [Fact]
    public void APropStartsOverJustShortOfItsGoal()
    {
        var prop = Spawn(new PropMovementScript
        {
            isMoving = true,
            targetPosition = Vector3.UnitX * 10,
            speed = 2,
            isRotating = true,
            targetRotation = Vector3.UnitY * 90,
        });
        // The prop turns one degree a frame, and the 90th frame starts it over instead of showing
        // the full 90.
        Host.RunFrames(89);
        Assert.Equal(89, prop.Transform.LocalAngles.Y, tolerance: 0.05f);
        Host.RunFrames();
        Assert.Equal(0, prop.Transform.LocalAngles.Y);

        // Subtracting the clock brings the total to exactly 4.9 seconds, where 2 units a second
        // give 9.8. At 4.98 it would be 9.96, but the prop has started over by then, just short of
        // 10.
        Host.RunSeconds(4.9f - Clock.Time);
        Assert.True(prop.Transform.Position.X > 9.7f);
        Host.RunSeconds(0.08f);
        Assert.True(prop.Transform.Position.X < 0.2f);
    }

    [Fact]
    public void WhatNoCameraSeesIsSwitchedOffUntilOneDoes()
    {
        var camera = Spawn(new Camera());
        // The crate lies behind the camera, which looks along positive Z until it is turned.
        var crate = Spawn("Yard").AddModel(PropModels.Crate, -Vector3.UnitZ * 10);
        var solid = crate.Owner.With(new DisableComponents()).Add(new BoxCollider());
        Host.RunFrames(2);
        Assert.False(crate.Enabled || solid.Enabled);

        camera.Transform.LookAt(crate.Transform.Position);
        Host.RunFrames(2);
        Assert.True(crate.Enabled && solid.Enabled);
    }

    [Fact]
    public void AHeldButtonWakesAndPlaysTheSmokeItFindsByName()
    {
        var scene = new SceneObject("Scene");
        // The controller gets just the root and no reference to this effect, so it has to find it
        // by name below the scene.
        var smoke = scene.AddChild("Smoke_Extra").AddEffect(Effects.TyreSmoke());
        scene.AddScreen("Screen").AddIconButton("Smoke", Icons.Smoke, key: Key.K).Owner
            .Add(new ParticleController { root = scene.Transform });
        Scenes.Spawn(scene);
        Host.RunFrames(2);
        Assert.False(smoke.Owner.IsActive);

        foreach (bool held in (bool[])[true, false])
        {
            Hold(Key.K, held);
            Host.RunFrames(2);
            // Releasing the button stops the emission but leaves the object active, so particles
            // already in the air can fade.
            Assert.Equal((true, held), (smoke.Owner.IsActive, smoke.IsEmitting));
        }
    }

    [Fact]
    public void EachButtonMakesItsOwnObjectAtItsOwnSpot()
    {
        Button[] buttons = [Spawn(new Button()), Spawn(new Button()), Spawn(new Button())];
        Spawn(new SpawnUIObject
        {
            button1 = buttons[0],
            button2 = buttons[1],
            button3 = buttons[2],
            object1Prefab = () => new("0"),
            object2Prefab = () => new("1"),
            object3Prefab = () => new("2"),
            spawnPosition2 = Vector3.UnitX,
            spawnPosition3 = 2 * Vector3.UnitX,
        });
        Host.RunFrames();
        foreach (var (index, button) in buttons.Index())
        {
            button.Clicked.Raise();
            // No frame runs after the click, so the object must exist at once. The first spot is
            // not set above and is expected at the origin.
            Assert.Equal(index * Vector3.UnitX, Find.Active($"{index}")?.Transform.Position);
        }
    }

    [Fact]
    public void OnlyAFirstChildIsMovedToThePoint()
    {
        var (holder, point) = (Spawn("Holder"), Spawn("Point", Vector3.One));
        var mover = Spawn(new MoveChildToPoint { parent = holder.Transform, aPosition = point.Transform });
        mover.MoveChildToAPosition();
        AssertLogged(LogLevel.Warning, "Parent has no child!");

        SceneObject first = holder.AddChild("First"), second = holder.AddChild("Second");
        mover.MoveChildToAPosition();
        Assert.Equal((Vector3.One, Vector3.Zero), (first.Transform.Position, second.Transform.Position));
    }

    [Fact]
    public void SkiesGoRoundFromTheSecond()
    {
        var changer = Spawn(new SkyboxChanger { skyboxes = [new Sky(), new Sky(), new Sky()] });
        // The first change shows index 1, so sky 0 appears only after the round has wrapped.
        foreach (int shown in (int[])[1, 2, 0])
        {
            changer.ChangeSkybox();
            Assert.Same(changer.skyboxes[shown], Atmosphere.Sky);
        }
    }
}
