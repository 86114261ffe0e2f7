namespace Tavrin.Playtest;

/// <summary>Aiming, shooting and staying alive, by the mouse and the keys.</summary>
public static class Fighting
{
    /// <summary>Degrees a second: a quick hand, but not an instant one.</summary>
    const float TurnSpeed = 420;

    const float SteadyWithin = 0.8f, EngageWithin = 26, HealBelow = 0.45f, ReplanSeconds = 6;

    /// <summary>Moves the mouse towards a point for the coming frame. Returns by how many degrees the crosshair is off it now.</summary>
    public static float AimTowards(this Player player, Vector3 point)
    {
        player.CaptureMouse();
        var camera = PlayerRig.InScene.Character.Camera;
        var wanted = Rotations.Facing(point - camera.Transform.Position).ToAngles();
        var error = new Vector3(Maths.DeltaAngle(camera.Yaw, wanted.Y), -Maths.DeltaAngle(camera.Pitch, wanted.X), 0);
        var turn = error.ClampLength(TurnSpeed / player.Options.Fps).AsVector2();
        player.Look(turn / (ShoulderCamera.DegreesPerPixel * Controls.MouseSensitivity));
        return error.Length();
    }

    /// <summary>Brings the crosshair onto a point.</summary>
    public static void AimAt(this Player player, Vector3 point) =>
        player.WaitUntil($"to aim at {point}", () => player.AimTowards(point) < SteadyWithin / 2, withinSeconds: 5);

    /// <summary>Stands and shoots over the sights at anything that has health, until it is dead. False if that takes too long.</summary>
    /// <param name="point">Where to aim, if not at the middle of it.</param>
    public static bool Shoot(this Player player, Health target, Func<Vector3>? point = null, float withinSeconds = 10)
    {
        bool killed = player.TryUntil(() => !IsAlive(target), withinSeconds, () => player.FireAt(point?.Invoke() ?? MiddleOf(target)));
        player.CeaseFire();
        return killed;
    }

    /// <summary>Fights every guard and drone of the scene that is within some distance of a point.</summary>
    public static void FightAround(this Player player, Vector3 centre, float radius, Func<bool>? until = null, float withinSeconds = 240) =>
        player.Fight(() => Enemies().Where(enemy => enemy.Transform.Position.FlatDistanceTo(centre) <= radius), until, withinSeconds);

    /// <summary>
    /// Kills a group, nearest first, going after those that are out of sight. On the way it shoots mines, takes medicine, fetches
    /// ammunition and, if it dies, carries on from the checkpoint. It ends early as soon as <paramref name="until"/> holds.
    /// </summary>
    public static void Fight(this Player player, Func<IEnumerable<Health>> group, Func<bool>? until = null, float withinSeconds = 240)
    {
        var rig = PlayerRig.InScene;
        float deadline = player.SecondsPlayed + withinSeconds;
        bool Over() => until?.Invoke() == true || !rig.Exists() || !group().Any(IsAlive);
        player.GetOut();

        while (!Over())
        {
            player.Expect(player.SecondsPlayed < deadline, $"to win the fight, but {group().Count(IsAlive)} are left");
            if (!rig.Character.Input.HasControl) player.WaitFrames();
            else if (rig.Combat.Shooter.Guns.All(gun => gun.IsSpent)) player.FetchAmmunition(rig, Over);
            else if (BestTarget(rig, group()) is { } target) player.Engage(rig, target, Over);
            else player.CloseIn(rig, group, Over);
        }
    }

    /// <summary>Every guard and drone that is alive.</summary>
    public static IEnumerable<Health> Enemies() => Find.All<AimPoint>().Select(point => point.Health);

    /// <summary>The guards who have noticed the player.</summary>
    public static IEnumerable<Health> Attackers() => Find.All<Enemy>().Where(enemy => enemy.IsAlert).Select(enemy => enemy.Health);

    public static Vector3 MiddleOf(Health target) =>
        target.Owner.GetInChildren<AimPoint>()?.Transform.Position ?? target.Owner.Require<Collider>().Bounds.Centre;

    static bool IsAlive(Health target) => target.Exists() && !target.IsDead;

    static bool CanHit(PlayerRig rig, Health target)
    {
        // From the eyes and from beside the right shoulder, where the shot starts, or a corner would take it.
        var (eyes, middle) = (rig.Combat.Quarry.Top, MiddleOf(target));
        var shoulder = eyes + Rotations.Yaw((middle - eyes).Heading()).Turn(Vector3.UnitX) * rig.Character.Camera.OverTheSights.Shoulder;
        return Vector3.Distance(eyes, middle) < EngageWithin
            && Sight.IsClear(eyes, middle, target.Owner) && Sight.IsClear(shoulder, middle, target.Owner);
    }

    /// <summary>The nearest that can be hit of the group, of anyone else who has joined in, and of the mines that lie in the way.</summary>
    static Health? BestTarget(PlayerRig rig, IEnumerable<Health> group)
    {
        const float MineDanger = 11;
        float Away(Component thing) => Vector3.Distance(rig.Position, thing.Transform.Position);
        var mines = Find.All<Mine>().Where(mine => Away(mine) < MineDanger).Select(mine => mine.Get<Health>()!);
        return group.Concat(Attackers()).Concat(mines).Where(target => IsAlive(target) && CanHit(rig, target)).MinBy(Away);
    }

    static void Engage(this Player player, PlayerRig rig, Health target, Func<bool> over)
    {
        const float Patience = 2.5f;
        float before = target.Current;
        bool Done() => over() || !IsAlive(target) || !rig.Character.Input.HasControl || !CanHit(rig, target);
        bool done = player.TryUntil(Done, Patience, () =>
        {
            player.Hold(Key.Q, rig.Health.Fraction < HealBelow && !Input.IsHeld(Key.Q));
            player.FireAt(MiddleOf(target));
        });
        player.CeaseFire();

        // Something that could not be seen from here is taking the shots.
        if (!done && target.Current == before) player.Press(player.FramesPlayed % 2 == 0 ? Key.A : Key.D, seconds: 0.5f);
    }

    static void CloseIn(this Player player, PlayerRig rig, Func<IEnumerable<Health>> group, Func<bool> over)
    {
        const float LookInterval = 0.15f;
        var nearest = group().Where(IsAlive).MinBy(target => Vector3.Distance(rig.Position, target.Transform.Position))!;
        float giveUpAt = player.SecondsPlayed + ReplanSeconds, lookAt = player.SecondsPlayed + LookInterval;
        bool found = false;
        player.WalkTo(() => nearest.Transform.Position.Flat(), reach: 1, until: () =>
        {
            if (player.SecondsPlayed >= lookAt) (found, lookAt) = (over() || BestTarget(rig, group()) is not null, lookAt + LookInterval);
            return found || !IsAlive(nearest) || !rig.Character.Input.HasControl || player.SecondsPlayed > giveUpAt;
        });
    }

    static void FetchAmmunition(this Player player, PlayerRig rig, Func<bool> over)
    {
        var box = Find.All<Pickup>()
            .Where(pickup => pickup.IsThere && pickup.Owner.Name.StartsWith(Pickups.Ammunition.Name, StringComparison.Ordinal))
            .MinBy(pickup => Vector3.Distance(rig.Position, pickup.Transform.Position));
        if (box is null) player.WaitFrames();
        else player.WalkTo(box.Transform.Position, reach: 0.5f, until: () => over() || !box.IsThere || !rig.Character.Input.HasControl);
    }

    static void FireAt(this Player player, Vector3 point)
    {
        float error = player.AimTowards(point);
        float leeway = SteadyWithin + PlayerRig.InScene.Combat.Shooter.Gun.Design.Kick;
        player.Hold(Key.MouseRight);
        player.Hold(Key.MouseLeft, error < leeway);
    }

    static void CeaseFire(this Player player)
    {
        player.Release(Key.MouseLeft);
        player.Release(Key.MouseRight);
        player.Release(Key.Q);
        player.WaitFrames();
    }
}
