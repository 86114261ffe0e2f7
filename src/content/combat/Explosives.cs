namespace Tavrin.Content;

/// <summary>Grenades and mines.</summary>
public static class Explosives
{
    const float GrenadeFuse = 1.9f, GrenadeRadius = 0.08f, GrenadeScale = 1.6f;

    /// <summary>How near a foot or a wheel sets a mine off.</summary>
    public const float MineReach = 1.1f;

    /// <summary>Guards this near a blast come to see.</summary>
    const float BlastCarries = 20;

    static readonly Vector3 MineCasing = new(0.75f, 0.3f, 0.75f);

    /// <summary>Its fuse burns from the moment that it comes to life.</summary>
    public static SceneObject Grenade()
    {
        var grenade = new SceneObject("Grenade") { Layer = Layers.Zones };
        grenade.AddModel(GunModels.Grenade).Transform.LocalScale = new Vector3(GrenadeScale);
        grenade.AddEffect(Effects.ProjectileTrail());
        grenade.Add(new SphereCollider { Radius = GrenadeRadius, Friction = 1, Bounce = 0.15f });
        var body = grenade.Add(new RigidBody { Mass = 0.4f, FrozenRotation = RotationAxes.All });
        grenade.Add(new GrenadeFuse(grenade.AddCharge(radius: 7, damage: 190, shareToPlayer: 0.3f), body, GrenadeFuse));
        return grenade;
    }

    /// <summary>A mine with a blinking ring. One that the player shoots or blows up pays him.</summary>
    public static Mine AddMine(this SceneObject parent, Vector3 position)
    {
        var root = new SceneObject("Mine", position) { Layer = Layers.Enemies };
        root.AddModel(PropModels.Mine);
        root.Add(BoxCollider.Standing(MineCasing));
        root.Add(new SphereCollider { IsTrigger = true, Radius = MineReach });
        var casing = root.Add(new Health { Maximum = 1 });
        var mine = root.Add(new Mine(root.AddCharge(radius: 5, damage: 160, shareToPlayer: 0.35f), casing));
        root.Add(new MineLamp(mine, root.AddHalo(MineReach, Theme.Danger)));
        mine.Tripped.Wire(() => Audio.PlayAt(Sounds.BombBeep, root.Transform.Position));
        casing.Died.Wire(_ => KillReports.MineDestroyed(casing));
        parent.AddChild(root);
        return mine;
    }

    /// <summary>Makes an object explosive, with the fireball and the noise that go with it.</summary>
    public static Explosive AddCharge(this SceneObject owner, float radius, float damage, float shareToPlayer = 1)
    {
        var charge = owner.Add(new Explosive { Radius = radius, Damage = damage, ShareToPlayer = shareToPlayer });
        charge.Exploded.Wire(place =>
        {
            Scenes.Spawn(Effects.Explosion, place, Quaternion.Identity);
            Find.First<Quarry>()?.Betray(place, BlastCarries);
        });
        return charge;
    }
}
