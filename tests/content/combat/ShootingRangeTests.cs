/*
 * Tries out the shooting range: dummies that pay and get up again, and the desk's number keys. The
 * constructor calls Begin before it adds the range, which needs the Field and the Rig, so each
 * test starts at the firing line.
 */
namespace Tavrin.Tests;

public sealed class ShootingRangeTests : CombatTest
{
    public ShootingRangeTests()
    {
        Begin();
        Field.AddShootingRange(Ahead(1, yaw: 0), Rig);
        Host.RunSeconds(0.2f);
    }

    [Fact]
    public void ADummyPaysShowsItsNumberAndGetsUpAgain()
    {
        var dummy = Find.First<RangeDummy>()!.Owner;
        int before = Money;
        ShootAt(dummy.Require<Head>().Centre);
        Assert.Equal(ShootingRange.HeadPay, Money - before);
        Assert.Equal($"+{ShootingRange.HeadPay}", Find.Active("Range Score")!.Require<Label>().Text);
        Assert.Empty(InterfaceAudit.Faults());

        Host.RunSeconds(3.5f);
        Assert.Equal((1, null), (dummy.Require<Health>().Fraction, Find.Active("Range Score")));

        // With the paid hits used up the dummy still falls, but the total earned stays at the one
        // payment from before.
        Preferences.SetInt(ShootingRange.HitsKey, ShootingRange.PaidHits);
        ShootAt(dummy.Require<Head>().Centre);
        Assert.Equal((0, ShootingRange.HeadPay), (dummy.Require<Health>().Fraction, Money - before));
    }

    [Fact]
    public void TheDesksKeysWorkOnlyAtTheFiringLine()
    {
        Tap(Key.Digit4);
        Assert.Equal((true, 2), (Rig.Character.Motor.DoubleSpeed, Rig.Character.Figure.Animator.Speed));
        Rig.Health.Change(-50);
        // This one key must undo both the doubled speed and the lost health, while the player
        // stays where he is.
        Tap(Key.Digit8);
        Assert.Equal((false, 1, 1), (Rig.Character.Motor.DoubleSpeed, Rig.Character.Figure.Animator.Speed, Rig.Health.Fraction));
        AssertNear(Ahead(1), Rig.Position, 0.05f);

        Tap(Key.Digit9);
        ExpectError(InventoryManager.Refusal);

        // He is now 11 behind the line, where the desk's key must do nothing to him.
        Rig.Character.Motor.Teleport(Ahead(-10), yaw: 0);
        Host.RunFrames(2);
        Tap(Key.Digit6);
        Assert.False(Rig.Health.IsDead);
    }
}
