/*
 * Puts guards on open ground before the real player and checks what they notice, how they move,
 * shoot and die, and what a kill pays. Begin must come first, since it makes the Field and the Rig
 * that the rest uses. The player stands at the origin facing along z, so a guard made by Ahead
 * with yaw 180 looks at him and one with yaw 0 looks away. Many tests switch off the guard's
 * motor, or his whole Enemy, so that only the behaviour in question is left.
 */
namespace Tavrin.Tests;

public sealed class GuardTests : CombatTest
{
    static readonly Vector3 LowWall = new(8, 1.25f, 0.5f);

    /// <summary>
    /// Facing the player, a guard sees him at 12 but not at 30, and not at 16 if he crouches. With
    /// his back turned he still notices someone standing 2 away, but not someone crouching there.
    /// </summary>
    [Theory]
    [InlineData(12, 180, false, true)]
    [InlineData(12, 0, false, false)]
    [InlineData(30, 180, false, false)]
    [InlineData(16, 180, true, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(2, 0, true, false)]
    public void AGuardNoticesWhatIsBeforeHimOrAtHisElbowAndLessOfSomeoneCrouching(float distance, float yaw, bool crouched, bool notices)
    {
        Begin();
        if (crouched) Tap(Key.C);
        var guard = Field.AddGuard(Ahead(distance, yaw));
        Host.RunSeconds(3);
        Assert.Equal(notices, guard.Enemy.IsAlert);
    }

    [Fact]
    public void AGuardWalksHisRoundAndComesBack()
    {
        Begin();
        // The round lies 60 away, beyond the 30 at which a guard sees nothing, so the player can't
        // draw him off it.
        var (post, corner) = (Ahead(60), new Vector3(8, 0, 60));
        var body = Field.AddGuard(post, round: corner).Body.Transform;
        Host.RunSeconds(6.5f);
        AssertNear(corner, body.Position, 1);
        Host.RunSeconds(7);
        AssertNear(post, body.Position, 1);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void TenGuardsTakeTurnsToFindTheWayRoundALongWall(int fps)
    {
        Begin();
        Host.FrameSeconds = 1f / fps;
        // The wall reaches from x = -25 to 25, while the goals lie behind it between x = -9 and 9,
        // so no guard has a straight way.
        Block(new Vector3(0, 1.5f, 35), new Vector3(50, 3, 0.5f));
        var guards = Enumerable.Range(0, 10).Select(i => Field.AddGuard(Ahead(45 + i, right: i % 2 * 3))).ToList();
        Host.RunFrames();
        foreach (var (i, guard) in guards.Index()) guard.Enemy.MoveTo(new Vector3(2 * i - 9, 0, 30));
        Assert.True(Host.RunUntil(() => guards.TrueForAll(guard => guard.Body.Transform.Position.Z < 34), 40));
    }

    [Fact]
    public void AShotBringsAGuardRoundAWallAndHeGoesHomeWhenThePlayerIsDead()
    {
        Begin();
        Block(new Vector3(0, 1.5f, 5), new Vector3(12, 3, 0.5f));
        var guard = Field.AddGuard(Ahead(10));
        Host.RunSeconds(3);
        // At 10 a guard in the open would have seen the player, so calm here shows that the wall
        // blocks his sight and that the shot is what rouses him.
        Assert.Equal(EnemyMood.Calm, guard.Enemy.Mood);

        Tap(Key.MouseLeft);
        Host.RunSeconds(12);
        Assert.Equal(EnemyMood.Fighting, guard.Enemy.Mood);
        Assert.True(Rig.Health.Fraction < 1);

        // The player comes back 70 from the guard's post, too far to be noticed again, so the
        // guard is free to go home.
        Combat.Respawn.SetCheckpoint(Ahead(-60));
        PlayerKilled.Instance!.KillPlayer();
        Host.RunSeconds(20);
        AssertNear(Ahead(10), guard.Body.Transform.Position, 1);
    }

    [Fact]
    public void CrouchingBehindALowWallStopsEveryShot()
    {
        Begin();
        Block(new Vector3(0, LowWall.Y / 2, 1), LowWall);
        var guard = Field.AddGuard(Ahead(11), GuardKind.Rifleman);
        // Without his motor the guard can't walk round the wall, so only its height protects the
        // player.
        guard.Motor.Enabled = false;
        Host.RunSeconds(15);
        float standing = Rig.Health.Current;
        // The guard must have hit a standing player without killing him; otherwise the unchanged
        // health after crouching would prove nothing.
        Assert.InRange(standing, 1, 99);

        Tap(Key.C);
        Host.RunSeconds(15);
        Assert.Equal(standing, Rig.Health.Current);
    }

    [Fact]
    public void GuardsMissMoreAtRange()
    {
        Begin();
        // Enough health to live through a minute of fire, so that the damage isn't cut off by
        // death.
        Rig.Health.Maximum = 100_000;
        float near = DamageFrom(6), far = DamageFrom(30);
        Assert.InRange(far, 1, near / 3);

        float DamageFrom(float distance)
        {
            Rig.Health.Restore();
            var guard = Field.AddGuard(Ahead(distance), GuardKind.Rifleman);
            guard.Motor.Enabled = false;
            guard.Enemy.Alert();
            Host.RunSeconds(60);
            // Takes this guard out of the fight, so that the next measurement counts one guard's
            // shots only.
            guard.Body.Deactivate();
            return Rig.Health.Maximum - Rig.Health.Current;
        }
    }

    [Theory]
    [InlineData(8, false, 3, "Kill_Body")]
    [InlineData(8, true, 1, "Kill_Headshot")]
    [InlineData(18, false, 3, "Kill_Body Kill_LongRange")]
    public void AKillPaysForWhatItShowsCountsAndLeavesAmmunition(float distance, bool head, int shots, string reasons)
    {
        Begin();
        var counter = Field.AddKillCounter(goal: 1);
        var guard = AddDummy(Ahead(distance));
        int before = Money;
        for (int i = 0; i < shots; i++)
        {
            // Checked before each shot, so a guard who dies too early fails the test and the
            // number of shots is exact.
            Assert.False(guard.Health.IsDead);
            ShootAt(head ? guard.Body.Require<Head>().Centre : guard.Body.Transform.Position + Vector3.UnitY);
        }

        Host.RunSeconds(1);
        Assert.Equal(reasons.Split(' '), Popups);
        // The pay must equal the sum of the reasons shown, so the scores can be retuned without
        // touching this test.
        Assert.Equal(Popups.Sum(name => Combat.Popups.ScoreOf(Enum.Parse<KillPopupManager.PopupEventType>(name))), Money - before);
        Assert.Equal(1, counter.currentKills);
        AssertNear(Ahead(distance), Find.First<Pickup>()!.Transform.Position, 0.1f);
    }

    [Fact]
    public void ReinforcementsRunToTheirPostsWhenCalled()
    {
        Begin();
        var goal = new Vector3(20, 0, 70);
        var squad = Field.AddReinforcements((Ahead(70), goal));
        Host.RunSeconds(1);
        Assert.Null(Find.First<Enemy>());

        squad.Activate();
        Host.RunSeconds(6);
        AssertNear(goal, Assert.Single(Find.All<Enemy>()).Transform.Position, 1);
    }

    [Fact]
    public void GuardsShootAtTheCarThatThePlayerIsInAndItCanRunThemDownForACloseKill()
    {
        // The car stands beside the player, and the guard is later placed at the same 1.8 to the
        // right, so driving straight on hits him.
        Begin(carStart: Ahead(0, yaw: 0, right: 1.8f));
        Tap(Key.C);
        Host.RunSeconds(0.2f);
        Tap(Key.E);
        var guard = Field.AddGuard(Ahead(16, right: 1.8f), GuardKind.Rifleman);
        guard.Motor.Enabled = false;
        Host.RunSeconds(8);
        Assert.True(Rig.Vehicle!.Get<Kcx_Health>()!.Fraction < 1);
        Assert.Equal(1, Rig.Health.Fraction);

        // Taken after the shooting, so the difference is the pay for running him down.
        int before = Money;
        Hold(Key.W);
        Assert.True(Host.RunUntil(() => guard.Health.IsDead, withinSeconds: 4));
        Assert.Equal(Combat.Popups.closeRangeScore, Money - before);
    }
}
