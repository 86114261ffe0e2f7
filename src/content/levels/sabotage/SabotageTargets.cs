namespace Tavrin.Content;

/// <summary>What there is to wreck in the oil field.</summary>
public static class SabotageTargets
{
    const float MastReach = 3.2f, FallSeconds = 1.5f;
    const float TankRadius = 3, TankHeight = 6, TankCore = 5.1f, BlastRadius = 10, BlastDamage = 170;
    const int TankHealth = 150;

    static readonly AnimationGraph Toppling = new AnimationGraph().State("Standing", AnimationClip.Still).State(
        "Falling",
        new AnimationClip(FallSeconds).Turn("Mast", (0, Vector3.Zero), (FallSeconds, Vector3.UnitX * 86))
            .Event(FallSeconds * 0.9f, "Crash"));

    /// <summary>A mast that falls away from whoever runs into it. Returns its trigger, which is gone from then on.</summary>
    public static SceneObject AddMast(this SceneObject parent, Place place, Action onToppled)
    {
        var foot = parent.AddChild("Radio Mast", place.Position);
        foot.AddModel(PropModels.RadioMast, name: "Mast");
        var fall = foot.Add(new Animator(Toppling));
        fall.On("Crash").Wire(() => MissionProps.Fireball(foot.Transform.PointToWorld(Vector3.UnitZ * 11)));

        var zone = parent.AddRoundZone("Mast Zone", place, MastReach);
        var player = new PlayerFinder();
        zone.Add(new PlayerCarTrigger()).onPlayerCarEnter.Wire(() =>
        {
            // A car comes in with more than one collider.
            if (!zone.IsActive) return;
            zone.Deactivate();
            foot.Transform.Rotation = Rotations.Yaw((place.Position - player.Position).Heading());
            fall.Play("Falling");
            Audio.Play(Sounds.ImpactHeavy);
            onToppled();
        });
        return zone;
    }

    /// <summary>A tank that blows up when it has been shot enough, and leaves a burning stump. It starts invulnerable.</summary>
    public static Health AddOilTank(this SceneObject parent, Place place, Action onDestroyed)
    {
        var stump = parent.AddModel(PropModels.OilTank, place).Hidden();
        (stump.Tint, stump.Transform.LocalScale) = (TownColours.Shade, new Vector3(1, 0.3f, 1));
        foreach (var spot in TownShapes.Polygon(Vector3.UnitY * TankHeight, TankRadius / 2, 3)) stump.Owner.AddEffect(Effects.Fire(), spot);

        var tank = parent.AddModel(PropModels.OilTank, place).Owner;
        tank.Layer = Layers.Enemies;
        tank.Add(BoxCollider.Standing(new Vector3(TankCore, TankHeight, TankCore)));
        var charge = tank.AddCharge(BlastRadius, BlastDamage, shareToPlayer: 0.4f);
        var hull = tank.Add(new Health { Maximum = TankHealth, Immortal = true });
        hull.Died.Wire(_ =>
        {
            charge.Detonate();
            foreach (var spot in TownShapes.Polygon(place.Raised(TankHeight), TankRadius, 3))
                Scenes.Spawn(Effects.Explosion, spot, Quaternion.Identity);
            stump.Owner.Activate();
            onDestroyed();
        });
        return hull;
    }
}
