namespace Tavrin.Content;

/// <summary>The fighting half of a <see cref="PlayerRig"/>: guns and supplies, help with aiming, rewards for kills, and death.</summary>
public sealed class CombatRig
{
    public const string GrenadesKey = "Grenades";

    const int FirstGrenades = 3, FirstMedicines = 2;

    /// <summary>Guards this near a shot, and this near where it lands, know where the player is.</summary>
    const float ShotCarries = 15, ImpactCarries = 3;

    /// <summary>Degrees within which the lock-on takes a target. A mouse needs only its near misses forgiven; a thumb needs more.</summary>
    const float MouseCone = 1.6f, ThumbCone = 14;

    internal CombatRig(SceneObject parent, PlayerRig rig, Place start)
    {
        var (hero, root) = (rig.Character, parent.AddChild("Combat"));
        Quarry = root.Add(new Quarry(hero.Motor, hero.Health) { Ride = () => rig.IsDriving ? rig.Vehicle : null });
        Items = hero.Body.Add(new ItemManager());
        Items.Add(Supplies.Medicine, FirstMedicines);
        LockOn = hero.Body.Add(new ShooterLockOn(hero.Camera) { joystick = rig.OnFoot.Joystick, lookArea = rig.OnFoot.LookArea });
        Shooter = AddShooter(hero, rig.OnFoot.Sensitivity);
        Grenades = AddGrenades(hero);
        Boost = root.Add(new SpeedBoostItem { player = hero.Motor });
        AddAimHelp(root, hero.Body);

        Hud = new CombatHud(rig, this);
        Popups = KillPopups.AddTo(parent, hero.Body);
        Respawn = new Respawn(parent, rig, start);
        Respawn.Controller.onReload.Wire(() => Shooter.AddMagazines(Supplies.MagazinesInBox), Boost.DeactivateBoost);
        root.Add(new SupplyDrop(Shooter, Hud.Messages));
        hero.Body.Add(new MedicineTaker(hero.Input, Items, Supplies.Medicine))
            .Taken.Wire(() => Audio.Play(Sounds.Pickup), Hud.Wounds.ShowHealing);
    }

    public Quarry Quarry { get; }

    public ItemManager Items { get; }

    public ShooterInput Shooter { get; }

    public ShooterLockOn LockOn { get; }

    public ThrowManager Grenades { get; }

    public SpeedBoostItem Boost { get; }

    public CombatHud Hud { get; }

    public KillPopupManager Popups { get; }

    public Respawn Respawn { get; }

    /// <summary>The kinds of gun that the player owns, in the order of <see cref="ShooterInput.Guns"/>.</summary>
    public IReadOnlyList<Weapon> Arsenal { get; } = [.. Weapons.All.Where((_, number) => OwnedGuns.Has(number))];

    ShooterInput AddShooter(PlayerCharacter hero, CameraSensitivitySwitcher sensitivity)
    {
        var shooter = hero.Body.Add(new ShooterInput(hero.Input, hero.Camera, hero.Animation, LockOn));
        shooter.Guns = [.. Arsenal.Select(weapon => Hold(weapon, hero))];
        shooter.AddMagazines(Supplies.FirstMagazines);
        shooter.AimBegan.Wire(sensitivity.SetZoomSensitivity);
        shooter.AimEnded.Wire(sensitivity.SetNormalSensitivity);
        shooter.Clicked.Wire(() => Audio.Play(Sounds.DryClick));
        return shooter;
    }

    Gun Hold(Weapon weapon, PlayerCharacter hero)
    {
        var gun = weapon.Build().Hidden();
        hero.Figure.RightHand.AddChild(gun.Owner);
        gun.Supply = Items;
        gun.ReloadBegan.Wire(() => hero.Animation.Gesture(FigureStates.Reload));
        gun.Fired.Wire(() => Quarry.Betray(Quarry.Feet, ShotCarries));
        gun.Landed.Wire(shot => Quarry.Betray(shot.End, ImpactCarries));
        return gun;
    }

    ThrowManager AddGrenades(PlayerCharacter hero)
    {
        var grenades = hero.Body.Add(new ThrowManager(hero.Input, Shooter, hero.Animation, hero.Figure.Animator)
        {
            NameGranate = GrenadesKey,
            Count = FirstGrenades,
            Grenade = Explosives.Grenade,
        });
        grenades.Thrown.Wire(() => Audio.Play(Sounds.Throw));
        return grenades;
    }

    // A camera that is drawn to the chest would fight a mouse that is after the head.
    void AddAimHelp(SceneObject root, SceneObject body)
    {
        var assist = body.Add(new ShooterAimAssist { enemyLayer = Layers.Mask(Layers.AimPoints) });
        root.Add(new EachFrame(() => (assist.Enabled, LockOn.Cone) = Input.MouseCaptured ? (false, MouseCone) : (true, ThumbCone)));
    }
}
