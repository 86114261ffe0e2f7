/*
 * Defines the kinds of pickup and builds them as objects in the world. Build makes the common
 * body: a trigger on the root, and a child that holds all that is seen. AddPickup sets one in a
 * fixed place and has it return, while Dropped gives it a short life instead. When a body takes
 * one, the kind's Give decides whether the player can use it, and Announce follows once it is
 * taken.
 */
namespace Tavrin.Content;

/// <summary>Ammunition, medicine, grenades and speed, as they lie in the world.</summary>
public static class Pickups
{
    public const int GrenadesInPack = 2;

    const float Reach = 1.1f, HaloRadius = 0.65f, FloatHeight = 0.55f, DrawnWithin = 70;
    const float ReturnSeconds = 25, DropSeconds = 60;

    /// <summary>
    /// Each gun he owns is offered two magazines, up to eight: for the pistol, 24 rounds with a
    /// ceiling of 96. Room in a single gun is enough for it to count as useful.
    /// </summary>
    public static PickupKind Ammunition { get; } = new("Ammunition", PropModels.AmmunitionBox, Scale: 1.25f, Theme.Saffron, Icons.Ammo,
        Texts.GotAmmunition, player => player.Shooter.AddMagazines(Supplies.MagazinesInBox));

    public static PickupKind Medicine { get; } = new("Medicine", PropModels.MedicineBox, Scale: 1.25f, Theme.Success, Icons.Medicine,
        Texts.GotMedicine, player => player.Items.Add(Supplies.Medicine, 1, Supplies.MostMedicines) > 0);

    public static PickupKind Grenades { get; } = new("Grenades", GunModels.Grenade, Scale: 4, Colour.Hex(0xFF8A3D), Pin: null,
        Texts.GotGrenades, GiveGrenades);

    public static PickupKind Speed { get; } =
        new("Speed", PropModels.Bolt(Theme.Turquoise), Scale: 1, Theme.Turquoise, Pin: null, Texts.GotSpeed, GiveSpeed);

    /// <summary>One that stays in its place, and is there again a while after it has been taken.</summary>
    public static Pickup AddPickup(this SceneObject parent, PickupKind kind, Vector3 position)
    {
        // The position is local to the parent, and the return time is set only here, not for
        // dropped pickups.
        var pickup = Build(kind);
        (pickup.ReturnsAfter, pickup.Transform.LocalPosition) = (ReturnSeconds, position);
        parent.AddChild(pickup.Owner);
        return pickup;
    }

    /// <summary>One that someone has dropped. It lies for a minute.</summary>
    public static SceneObject Dropped(PickupKind kind) => Build(kind).Owner.With(new ShortLived(DropSeconds));

    static Pickup Build(PickupKind kind)
    {
        var root = new SceneObject($"{kind.Name} Pickup") { Layer = Layers.Zones };
        // Centred where the model floats, the trigger spans heights from 0.55 below the root to
        // 1.65 above it.
        root.Add(new SphereCollider { IsTrigger = true, Radius = Reach, Centre = Vector3.UnitY * FloatHeight });

        var look = root.AddChild("Look");
        if (kind.Pin is { } icon) look.Add(new MapPin(icon, Theme.Text));
        look.AddHalo(HaloRadius, kind.Colour);
        var model = look.AddModel(kind.Model, Vector3.UnitY * FloatHeight);
        (model.Transform.LocalScale, model.DrawRange) = (new Vector3(kind.Scale), (0, DrawnWithin));
        model.Owner.Add(new Hovering { TurnRate = 110 });

        // The body that touches it must be somewhere under a PlayerRig, because the lookup is not
        // checked for null.
        var pickup = root.Add(new Pickup(look, body => kind.Give(body.GetInParents<PlayerRig>()!.Combat)));
        // The place is read when the pickup is taken, from the model, so the sparkle appears where
        // it floats and not at the root's feet.
        pickup.Taken.Wire(() => Announce(kind, model.Transform.Position));
        return pickup;
    }

    static void Announce(PickupKind kind, Vector3 place)
    {
        MissionProps.Sparkle(place);
        Find.First<FadingText>()?.Show(kind.Message);
    }

    static bool GiveGrenades(CombatRig player)
    {
        // Refused only at the maximum, so a player who is one short can still take a pack.
        if (player.Grenades.Count >= player.Grenades.Maximum) return false;
        player.Grenades.SetAmount(GrenadesInPack);
        return true;
    }

    static bool GiveSpeed(CombatRig player)
    {
        // Refused while a boost is running, so that a second one is not used up on top of the
        // first.
        if (player.Boost.isActive) return false;
        player.Boost.ActivateBoost();
        return true;
    }
}
