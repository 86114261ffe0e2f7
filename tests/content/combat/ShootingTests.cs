/*
 * Fires the player's guns, grenades and mines, and checks ammunition, aiming help, damage, pay and
 * what is kept between games. Guns other than the first are granted through preferences, which are
 * set before Begin builds the rig. Most targets are dummies that never fight back, so a change in
 * the player's health comes from his own weapons. After Restart the rig is gone, and Begin has to
 * build another before Combat is used again.
 */
namespace Tavrin.Tests;

public sealed class ShootingTests : CombatTest
{
    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TheRifleKeepsItsPaceAndReloadsFromWhatIsCarried(int framesASecond)
    {
        Preferences.SetInt(OwnedGuns.KeyOf(OwnedGuns.Rifle), 1);
        Begin();
        Host.FrameSeconds = 1f / framesASecond;
        Tap(Key.Digit2);
        Assert.Equal(Supplies.RifleRounds, Gun.Design.Ammunition);

        Hold(Key.MouseLeft);
        Host.RunSeconds(2);
        // About nine shots a second, at 20 frames a second as well as at 144, so the pace must not
        // be rounded to whole frames.
        Assert.InRange(Gun.Design.Magazine - Gun.Loaded, 18, 19);
        Release(Key.MouseLeft);
        Host.RunFrames(2);

        int rounds = Gun.Loaded + Gun.Spare;
        Tap(Key.R);
        Host.RunSeconds(Gun.Design.ReloadSeconds + 0.1f);
        // The reload fills the magazine, but loaded and spare rounds together stay the same: none
        // are made or lost.
        Assert.Equal((Gun.Design.Magazine, rounds), (Gun.Loaded, Gun.Loaded + Gun.Spare));
    }

    [Fact]
    public void OneShellKillsCloseUpAndItsPelletsPayOnce()
    {
        Preferences.SetInt(OwnedGuns.KeyOf(OwnedGuns.Shotgun), 1);
        Begin();
        Tap(Key.Digit3);
        var guard = AddDummy(Ahead(4));
        int before = Money;
        ShootAt(guard.Body.Transform.Position + Vector3.UnitY * 0.9f);
        // Several pellets strike the same guard, yet the money must rise by one body kill only.
        Assert.Equal((true, Combat.Popups.bodyKillScore), (guard.Health.IsDead, Money - before));
        Assert.Equal(Weapons.Shotgun.Design.Magazine - 1, Gun.Loaded);
    }

    [Fact]
    public void APlayerWhoFiresHisLastRoundIsBroughtMore()
    {
        Begin();
        Hold(Key.MouseLeft);
        // Long enough to empty the magazine and all the spare rounds, reloads included.
        Host.RunSeconds(30);
        Release(Key.MouseLeft);
        Assert.True(Gun.IsSpent);

        Hold(Key.W);
        Host.RunSeconds(3);
        Assert.Equal(Gun.Design.Magazine, Gun.Loaded);
    }

    [Fact]
    public void AWallStopsShotsAndTheLock()
    {
        Begin();
        var guard = AddDummy(Ahead(10));
        var chest = guard.Body.Require<AimPoint>().Transform.Position;
        AimAt(chest);
        Assert.NotNull(Combat.LockOn.Target);

        // The wall goes up after the lock has been taken, so a lock already held must be dropped,
        // not just a new one refused.
        Block(new Vector3(0, 1.5f, 5), new Vector3(12, 3, 0.5f));
        ShootAt(chest);
        Assert.Equal((null, 1), (Combat.LockOn.Target, guard.Health.Fraction));
    }

    [Fact]
    public void TheLockLetsGoWhileTheStickIsPushedTooFarOrAFingerTurnsTheCamera()
    {
        Begin();
        AimAt(AddDummy(Ahead(10)).Body.Require<AimPoint>().Transform.Position);
        Combat.LockOn.maxLockDistance = 30;
        // The limit is 30. A stick pushed fully over can come out a hair above it through
        // rounding, so 30.0001 must still lock while 31 lets go.
        foreach (var (offset, locked) in new[] { (31f, false), (30.0001f, true) })
        {
            Rig.OnFoot.Joystick.Transform.LocalPosition = Vector3.UnitX * offset;
            Host.RunFrames();
            Assert.Equal((locked, locked), (Combat.LockOn.Target is not null, Combat.LockOn.AimImage!.Owner.IsActive));
        }

        Tap(Key.Tab);
        Input.Post(new InputEvent.MouseMoved(Display.Size / 2, default));
        foreach (bool pressed in new[] { true, false })
        {
            // The lock must pause while the pointer is held down and come back by itself on
            // release.
            Hold(Key.MouseLeft, pressed);
            Host.RunFrames(2);
            Assert.Equal(!pressed, Combat.LockOn.IsEngaged);
        }
    }

    /// <summary>
    /// At 15 ahead, 2 aside is about 7.6 degrees off the line of aim and is drawn in, while 5 aside
    /// is about 18.4 degrees and is left alone.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 5, false)]
    [InlineData(false, 2, false)]
    public void AimAssistDrawsAThumbToANearbyEnemyOnlyWhileAiming(bool aiming, float aside, bool drawn)
    {
        Begin();
        var chest = AddDummy(Ahead(15, right: aside)).Body.Require<AimPoint>().Transform;
        var camera = Rig.Character.Camera;
        camera.Pitch = 0;
        Tap(Key.Tab);
        Controls.SetButton(Buttons.Aim, aiming);
        Host.RunSeconds(1.5f);
        Assert.Equal(drawn, camera.LineOfSight.Direction.AngleTo(chest.Position - camera.Transform.Position) < 0.5f);
    }

    [Fact]
    public void AGrenadeKillsWhereItIsAimedButNotBehindAWallAndItsCountOutlivesTheGameAndStopsAtTheTop()
    {
        Begin();
        // The wall runs from z = 8 to 22 at x = 2, so it parts the guard at x = 3 from the blast
        // at x = 0, with the other guard on the open side.
        Block(new Vector3(2, 1.5f, 15), new Vector3(0.5f, 3, 14));
        Guard exposed = AddDummy(Ahead(15, right: -1.5f)), sheltered = AddDummy(Ahead(15, right: 3));
        int before = Money;
        AimAt(Ahead(15));
        Tap(Key.G);
        Host.RunSeconds(3);
        Assert.Equal((0, 1, 1), (exposed.Health.Fraction, sheltered.Health.Fraction, Rig.Health.Fraction));
        Assert.Equal(Combat.Popups.bodyKillScore + Combat.Popups.longRangeScore, Money - before);

        Combat.Grenades.SetAmount(10);
        Restart();
        Begin();
        // SetAmount adds to what is there: the 2 grenades that are left and 10 more make 12, and
        // the restart must bring them back.
        Assert.Equal((12, "12"), (Combat.Grenades.Count, Combat.Grenades.Counter!.Text));

        Combat.Grenades.Count = 0;
        Tap(Key.G);
        Host.RunSeconds(1);
        Assert.Equal((0, null), (Combat.Grenades.Count, Find.Active("Grenade")));

        // Five below the largest int, so adding 10 would overflow; the count has to stop at the
        // top and be stored that way.
        Combat.Grenades.Count = int.MaxValue - 5;
        Combat.Grenades.SetAmount(10);
        Restart();
        Begin();
        Assert.Equal(int.MaxValue, Combat.Grenades.Count);
    }

    [Fact]
    public void AMinePaysWhenShotAndHurtsWhenTroddenOn()
    {
        Begin();
        var (shot, trodden) = (Field.AddMine(Ahead(9)), Field.AddMine(Ahead(20)));
        int before = Money;
        ShootAt(shot.Transform.Position + Vector3.UnitY * 0.15f);
        Host.RunSeconds(0.5f);
        Assert.Equal((false, Combat.Popups.mineKillScore, 1), (shot.Exists(), Money - before, Rig.Health.Fraction));

        Rig.Character.Motor.Teleport(Ahead(20.8f), yaw: 0);
        Host.RunSeconds(1);
        // The second mine is gone as well, but the money is the same as after the first: treading
        // on a mine pays nothing.
        Assert.Equal((false, Combat.Popups.mineKillScore), (trodden.Exists(), Money - before));
        Assert.InRange(Rig.Health.Fraction, 0.2f, 0.6f);
    }

    [Fact]
    public void MedicineIsPickedUpWhileThereIsRoomCountedAndSpentOnlyOnWounds()
    {
        Begin();
        var count = Rig.Owner.Require<ConsumableDisplay>().countText!;
        var boxes = Enumerable.Range(0, 4).Select(_ => Field.AddPickup(Pickups.Medicine, Vector3.Zero)).ToList();
        Tap(Key.Q);
        Host.RunSeconds(0.2f);
        // Three of the four boxes are taken, which brings the count from 2 to its limit of 5, and
        // the last stays on the ground. At full health the key must not use any up.
        Assert.Equal(("5", 1), (count.Text, boxes.Count(box => box.IsThere)));

        Rig.Health.Change(-70);
        Tap(Key.Q);
        Host.RunSeconds(0.2f);
        // Health falls to 30 and one dose brings it to 80. That makes room for one more, so the
        // last box is picked up and the count reads 5 again.
        Assert.Equal((80, "5", 0), (Rig.Health.Current, count.Text, boxes.Count(box => box.IsThere)));
        Host.RunSeconds(30);
        // The boxes come back in time, and with the count full none of them is taken from under
        // the player's feet.
        Assert.All(boxes, box => Assert.True(box.IsThere));
    }
}
