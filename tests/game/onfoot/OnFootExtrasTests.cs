/*
 * Checks the smaller on-foot components: the speed boost, enemy positions, the consumable label,
 * inventory and gun spawning, doubled speed, alarms and drone fire. Tests that need the player
 * call Begin first. Others spawn a component alone, and there the missing partner is itself the
 * case under test.
 */
namespace Tavrin.Tests;

public sealed class OnFootExtrasTests : CombatTest
{
    [Fact]
    public void ABoostNeitherStacksNorLengthensAndGivesEachSetOfSpeedsItsOwnBack()
    {
        Begin();
        var motor = Rig.Character.Motor;
        var (free, strafe) = (motor.FreeSpeeds, motor.StrafeSpeeds);
        Combat.Boost.ActivateBoost();
        Host.RunSeconds(5);
        // The second call comes halfway through. Stacking would add 4 instead of 2, and a
        // restarted timer would keep the boost going after the 10.1 seconds at which the old
        // speeds must be back.
        Combat.Boost.ActivateBoost();
        Assert.Equal((free.Plus(2), strafe.Plus(2)), (motor.FreeSpeeds, motor.StrafeSpeeds));
        Host.RunSeconds(5.1f);
        Assert.Equal((free, strafe), (motor.FreeSpeeds, motor.StrafeSpeeds));
    }

    [Theory]
    [InlineData(0, 1000, 1000)]
    [InlineData(1, 0, 0)]
    [InlineData(1, 1000, 0)]
    [InlineData(2, 0, 1)]
    public void AnEnemyPicksAnotherPositionIfThereIsOne(int positions, int current, int picked)
    {
        var enemy = Spawn(new EnemyScript { scotPositions = new Transform[positions], currentPositionsIndex = current });
        // The choice is made as the frames run. Without positions the index stays at 1000, with
        // one position it becomes 0 whatever it was, and with two it must leave 0 for 1.
        Host.RunFrames();
        Assert.Equal(picked, enemy.currentPositionsIndex);
    }

    [Fact]
    public void AConsumableIsCountedFromWhenThereIsABagAndSomethingInIt()
    {
        var label = Spawn(new Label());
        Spawn(new ConsumableDisplay { countText = label });
        Host.RunSeconds(0.1f);
        Assert.Equal("NO MANAGER", label.Text);

        // The bag arrives after the display has already reported that there is none, so the
        // display has to keep looking and not only once at its start.
        var bag = Spawn(new ItemManager());
        Host.RunSeconds(0.1f);
        Assert.Equal("0", label.Text);

        bag.Add(id: 1, amount: 3);
        Host.RunSeconds(0.1f);
        Assert.Equal("3", label.Text);
    }

    [Fact]
    public void WhatCannotBeDoneIsLoggedAndChangesNothing()
    {
        var bag = Spawn(new ItemManager());
        var button = bag.Owner.Add(new InventoryManager());
        var mount = bag.Owner.Add(new GunPrefabSpawner { prefabs = [() => new SceneObject("Gun")], prefabPosition = bag.Transform });
        bag.Owner.Add(new vAISpawnOneEnemy());
        Host.RunFrames();
        button.OnButtonClick();
        // The only valid index is 0, so -1 and 1 test both sides of the range.
        mount.CreatePrefab(-1);
        mount.CreatePrefab(1);

        foreach (string error in (string[])[InventoryManager.Refusal, "Invalid prefab index", "No enemy pool"]) ExpectError(error);
        Assert.Empty(bag.Owner.Children);
    }

    [Fact]
    public void DoubleSpeedCoversTwiceTheGroundUntilItIsSwitchedOff()
    {
        Begin();
        var legs = Rig.Character.Figure.Animator;
        var toggle = Spawn(new AutoAnimationSpeed { playerAnimator = legs, playerMotor = Rig.Character.Motor });
        Hold(Key.W);
        toggle.SetBoostedSpeed();
        // The tuple is evaluated from left to right, so the animator's speed is read after the
        // motor has settled and before the toggle is set back to normal.
        var (fast, fastLegs) = (SettledSpeed(), legs.Speed);
        toggle.SetNormalSpeed();
        Assert.Equal(fast / 2, SettledSpeed(), tolerance: 0.05f);
        Assert.Equal((2, 1), (fastLegs, legs.Speed));

        float SettledSpeed()
        {
            // The wait lets the motor finish speeding up or slowing down. Flat drops the vertical
            // part, so only speed over the ground is compared.
            Host.RunSeconds(1.5f);
            return Rig.Character.Motor.Velocity.Flat().Length();
        }
    }

    [Fact]
    public void AnAlarmSoundsForThePlayerAndNotForAGuard()
    {
        Begin();
        var alarm = Field.AddAlarmZone(Ahead(6), new Vector2(8, 4)).Require<AudioSource>();
        AddDummy(Ahead(6, right: 3));
        Host.RunSeconds(0.5f);
        // The dummy has had half a second to set the alarm off, so silence here means that it does
        // not count. The player then walks ahead into the zone.
        Assert.False(alarm.IsPlaying);
        Hold(Key.W);
        Assert.True(Host.RunUntil(() => alarm.IsPlaying, withinSeconds: 3));
    }

    [Fact]
    public void WhatLacksItsLootItsRunnerOrItsMuzzleDoesNothing()
    {
        var boost = Spawn(new SpeedBoostItem());
        Host.RunFrames();
        boost.ActivateBoost();
        Spawn(new EnemyDeath()).Die();

        Begin();
        // With no delay before the first shot, only the missing muzzle can account for there being
        // no bullet after a second.
        Spawn(new DroneShooter { initialShootDelay = 0, bulletPrefab = () => new SceneObject("Bullet") });
        Host.RunSeconds(1);
        Assert.Equal((false, null), (boost.isActive, Find.Active("Bullet")));
    }
}
