/*
 * Tests how crashes, attacks and roll-overs act on a car's health, and how the player dies in the
 * car. The first two tests put health components on loose objects; the others call Begin and work
 * with the rig's player and car. Damage is read as the drop in Current, and time is run where a
 * cooldown or a delayed death matters.
 */
namespace Tavrin.Tests;

public sealed class CarHealthTests : RigTest
{
    /// <summary>
    /// Against the world, damage is about twice the speed in whole numbers, from about 8 up: 8.1
    /// gives 16 and 8.8 gives 18. Traffic needs a receiver and costs half the speed: 12 gives 6,
    /// while 4.9 is too slow.
    /// </summary>
    [Theory]
    [InlineData(7.9f, Layers.World, false, 0)]
    [InlineData(8.1f, Layers.World, false, 16)]
    [InlineData(8.8f, Layers.World, false, 18)]
    [InlineData(12, Layers.Traffic, false, 0)]
    [InlineData(12, Layers.Traffic, true, 6)]
    [InlineData(4.9f, Layers.Traffic, true, 0)]
    public void ACollisionHurtsByItsSpeedAndOnlyOnceInACooldown(float speed, int layer, bool withReceiver, float damage)
    {
        Block(new Vector3(0, 0, 2), new Vector3(9, 9, 1)).Owner.Layer = layer;
        var body = Body(Vector3.Zero);
        body.UsesGravity = false;
        var health = body.Owner.Add(new Kcx_Health());
        if (withReceiver) body.Owner.Add(new KcxAccidentReceiver());
        Host.RunSeconds(1);

        for (int hit = 0; hit < 2; hit++)
        {
            // The second hit follows 0.3 s after the first, inside the cooldown, so the total must
            // equal a single hit.
            body.Teleport(Vector3.Zero, Quaternion.Identity);
            body.Velocity = Vector3.UnitZ * speed;
            Host.RunSeconds(0.3f);
        }

        Assert.Equal(damage, health.Maximum - health.Current);
    }

    /// <summary>
    /// The receiver adds 2.5 to an accepted hit, and 12.5 counts as 12. Script damage works on the
    /// health directly but is refused by the receiver; melee is refused by both.
    /// </summary>
    [Theory]
    [InlineData(DamageTypes.Projectile, 10, 12)]
    [InlineData(DamageTypes.Explosion, 10, 12)]
    [InlineData(DamageTypes.Script, 10, 0)]
    [InlineData("melee", 0, 0)]
    public void OnlyAcceptedAttacksGetThrough(string type, float direct, float throughReceiver)
    {
        var (struck, shielded) = (Spawn(new Kcx_Health()), Spawn(new Kcx_Health()));
        var receiver = Spawn(new KcxBulletDamageReceiver { kcxHealth = shielded, extraInspectorDamage = 2.5f });
        struck.TakeDamage(new Damage(10, Type: type));
        receiver.TakeDamage(new Damage(10, Type: type));
        Assert.Equal((direct, throughReceiver, throughReceiver), (100 - struck.Current, 100 - shielded.Current, 100 - receiver.Current));
    }

    [Fact]
    public void ABulletThatStrikesThePlayersCarReachesItsHealthAndARepairClearsTheSmoke()
    {
        Begin();
        var smoking = () => Car.Owner.GetAllInChildren<ParticleEmitter>().Count(emitter => emitter.IsEmitting);
        // Enters through the Health that the car returns and must arrive in CarHealth, leaving 10,
        // low enough for smoke.
        Car.Get<Health>()!.TakeDamage(new Damage(PlayerCar.MaxHealth - 10));
        Assert.Equal((10, true), (CarHealth.Current, smoking() > 0));

        CarHealth.SetHealthDirectly(PlayerCar.MaxHealth);
        CarHealth.DealOneDamage();
        Assert.Equal((PlayerCar.MaxHealth - 1, 0), (CarHealth.Current, smoking()));
    }

    [Fact]
    public void ARollOverIsReportedOnce()
    {
        Begin();
        int reports = 0;
        Car.Get<KcxBulletDamageReceiver>()!.onBarrelRoll.Wire(() => reports++);
        for (int roll = 0; roll < 2; roll++)
        {
            // Turned upside down by a roll of 180 degrees; the second time must add no report.
            Car.Body.Teleport(new Vector3(9, 3, 0), Rotations.FromAngles(0, 0, 180));
            Host.RunSeconds(2);
        }

        Assert.Equal(1, reports);
    }

    [Fact]
    public void OnlyADriverIsKilledInTheCarAndGetsOutFirst()
    {
        Begin();
        var killer = Spawn(new CarPlayerDead());
        // On foot this must do nothing, so the player can still get into the car alive.
        killer.KillPlayerInCar();
        Press(Key.E);
        Assert.Equal((true, false), (Rig.IsDriving, Rig.Health.IsDead));

        killer.KillPlayerInCar();
        // The player is out at once but dies a moment later, so the exit is finished before death.
        Assert.Equal((false, false), (Rig.IsDriving, Rig.Health.IsDead));
        Host.RunSeconds(0.1f);
        Assert.True(Rig.Health.IsDead);

        // A dead player must not get back in.
        Press(Key.E);
        Assert.Equal((false, false), (Rig.IsDriving, Car.CanControl));
    }
}
