namespace Tavrin.Content;

/// <summary>An armed guard. His death pays the player, counts on the kill counters above him and leaves a pickup.</summary>
public sealed class Guard : Walker
{
    const float ChestHeight = 1.2f, BadgeHeight = 2.15f, CorpseSeconds = 20, FallSeconds = 0.7f, DropScale = 0.75f;

    /// <summary>Wider than he is, because it also feels the cars that run into him.</summary>
    const float AimPointRadius = 0.6f;

    /// <summary>He shoots past his comrades, and over their mines.</summary>
    static readonly int Strikes = ~Layers.Mask(Layers.Enemies);

    public Guard(GuardKind kind) : this(kind, new Figure(kind.Look)) { }

    Guard(GuardKind kind, Figure figure) : base("Guard", figure, Layers.Enemies)
    {
        Health.Maximum = kind.Health;
        Body.Add(new Head(figure.Joint(Bone.Head)));
        Body.Add(new HurtByCars(Health));
        AimPoint.AddTo(Health, Vector3.UnitY * ChestHeight, AimPointRadius);

        Enemy = Body.Add(new Enemy(Motor, Health, Animation, Arm(kind, figure.RightHand)) { FightingDistance = kind.FightingDistance });
        (Enemy.Marksman.Burst, Enemy.Marksman.Waver) = (kind.Burst, kind.Waver);
        Enemy.Alerted.Wire(() => Audio.PlayAt(Sounds.ManStartled, Body.Transform.Position));
        EnemyBadge.AddTo(Health, BadgeHeight, Enemy);

        // A yard full of drops would bury the map in pins.
        var drop = kind.Drop with { Pin = null, Scale = kind.Drop.Scale * DropScale };
        var loot = Body.Add(new EnemyDeath { itemPrefab = () => Pickups.Dropped(drop) });
        Health.Died.Wire(_ => loot.Die(), _ => Fall());
    }

    public Enemy Enemy { get; }

    Gun Arm(GuardKind kind, SceneObject hand)
    {
        var issued = kind.Weapon with { Design = kind.Weapon.Design with { Damage = kind.Damage } };
        var mount = hand.Add(new GunPrefabSpawner { prefabs = [() => issued.Build().Owner], prefabPosition = hand.Transform });
        mount.CreatePrefab(0);

        var gun = hand.Require<Gun>();
        gun.Layers = Strikes;
        gun.ReloadBegan.Wire(() => Animation.Gesture(FigureStates.Reload));
        return gun;
    }

    void Fall()
    {
        KillReports.GuardKilled(Health);
        Health.CallAfter(FallSeconds, () => Audio.PlayAt(Sounds.BodyFall, Body.Transform.Position));
        Body.DestroyAfter(CorpseSeconds);
    }
}
