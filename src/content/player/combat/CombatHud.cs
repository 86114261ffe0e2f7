/*
 * Builds the fighting part of the screen once, in the constructor, and then leaves it to run
 * itself. Small per-frame components poll the shooter, the arsenal and the boost, so a change of
 * gun or rounds needs no call to this class. Counters and the lock ring go the other way: they are
 * handed to the grenades, the medicine display and the lock-on.
 */
namespace Tavrin.Content;

/// <summary>
/// What fighting adds to the screen. Grenades and medicines are counted on their own buttons; the crosshair and the rounds show only
/// while a gun is out.
/// </summary>
public sealed class CombatHud
{
    /// <summary>Heights above the bottom right corner, over the fire button.</summary>
    const float RoundsUp = 246, SlotsUp = 308, MessagesUp = 366;

    /// <summary>
    /// The rounds reach up to 246 + 44 = 290, below the slots at 308, and the slots to 308 + 44 =
    /// 352, below the messages at 366. Changing one height means checking the rows above it.
    /// </summary>
    const float Right = 36, RoundsHeight = 44, SlotSize = 44, CountSize = 24, LockSize = 34;

    /// <summary>
    /// The combat rig calls this after it has set its shooter, grenades, lock-on and boost. Its
    /// popups and respawn are still null here.
    /// </summary>
    internal CombatHud(PlayerRig rig, CombatRig combat)
    {
        var screen = rig.OnFoot.Screen;
        var buttons = rig.OnFoot.AddCombatButtons();
        combat.Grenades.Counter = AddCount(buttons.Grenade);
        buttons.Medicine.Owner.Add(new ConsumableDisplay { itemID = Supplies.Medicine, countText = AddCount(buttons.Medicine) });

        var armed = screen.AddBox("Armed").Fill().Hidden();
        // The watcher sits on the screen and not on the box that it switches, since it has to run
        // while the box is hidden.
        screen.Add(new ShownWhile(armed, () => combat.Shooter.IsDrawn));
        combat.LockOn.AimImage = AddLockImage(armed);
        Crosshair.AddTo(armed, combat.Shooter, rig.Character.Camera.Camera);
        AddRounds(armed, combat);
        if (combat.Arsenal.Count > 1) AddSlots(screen, combat);

        var boost = screen.AddChip("Boost", Texts.GotSpeed, Icons.Bolt).At(Anchor.Left, Theme.Margin).Hidden();
        screen.Add(new ShownWhile(boost.Owner, () => combat.Boost.isActive));
        Messages = AddMessages(rig.Hud.Screen);
        Wounds = WoundDisplay.AddTo(rig.Hud.Screen, rig.Health);
    }

    public FadingText Messages { get; }

    public WoundDisplay Wounds { get; }

    static Label AddCount(Button button)
    {
        var disc = button.Owner.AddBox("Count", CountSize, CountSize).At(Anchor.TopLeft, -4, -4);
        disc.Add(new Image { Colour = Theme.Saffron, CornerRadius = Image.Round });
        return disc.AddLabel("Number", "0", Theme.SmallSize, Theme.Ink, bold: true).Fill();
    }

    static FollowsWorldPoint AddLockImage(SceneObject parent)
    {
        var ring = parent.AddBox("Lock", LockSize, LockSize).Hidden().With(new PopIn { FromScale = 1.8f });
        ring.Add(new Image { Colour = Colour.Clear, CornerRadius = Image.Round, BorderWidth = 2, BorderColour = Theme.Danger });
        return ring.Add(new FollowsWorldPoint());
    }

    static void AddRounds(SceneObject parent, CombatRig combat)
    {
        var chip = parent.AddChip("Rounds", "", Icons.Gun).At(Anchor.BottomRight, Right, RoundsUp, height: RoundsHeight);
        var (loaded, spare) = (chip.Label.Sized(width: 38), chip.Owner.AddLabel("Spare", "", colour: Theme.MutedText).Sized(width: 44));
        loaded.Size = Theme.HeadingSize;
        chip.Icon.Sized(30, 30);
        chip.Owner.Add(new EachFrame(() =>
        {
            var gun = combat.Shooter.Gun;
            // Chosen can index the arsenal because the shooter's guns are made from it, one for
            // one and in its order.
            chip.Icon.Icon = combat.Arsenal[combat.Shooter.Chosen].Icon;
            loaded.Show(gun.Loaded);
            // With a magazine of 12 the number changes colour at 12 / 4 = 3 rounds.
            loaded.Colour = gun.Loaded <= gun.Design.Magazine / 4 ? Theme.Danger : Theme.Text;
            spare.Show(gun.Spare);
        }));
        chip.Owner.AddKeyCap(KeyBindings.OfButton(Buttons.Reload)[0]);
        chip.Owner.Add(new PelvaronFireButton { buttonName = Buttons.Reload });
    }

    static void AddSlots(SceneObject parent, CombatRig combat)
    {
        var row = parent.AddRow("Guns", spacing: 8).At(Anchor.BottomRight, Right, SlotsUp);

        // Rows run from the right, and the number keys from the left.
        foreach (var (index, weapon) in combat.Arsenal.Index().Reverse())
        {
            // The key follows the gun's place among all weapons, the click its place among those
            // owned. A player with only the first and third has keys 1 and 3, which choose indexes
            // 0 and 1.
            var key = Key.Digit1 + Weapons.All.ToList().IndexOf(weapon);
            var slot = row.AddIconButton($"Draw {weapon.Name}", weapon.Icon, ButtonKind.Glass, key, SlotSize)
                .OnClick(() => combat.Shooter.Choose(index));
            var picture = slot.Picture();
            slot.Owner.Add(new EachFrame(() => picture.Colour = combat.Shooter.Chosen == index ? Theme.Saffron : Theme.Text));
        }
    }

    static FadingText AddMessages(SceneObject screen)
    {
        var chip = screen.AddChip("Fading Text", "", Icons.Check).At(Anchor.BottomRight, Right, MessagesUp);
        // At zero alpha the chip is unseen but still there, so it must not catch touches meant for
        // what lies under it.
        return screen.Add(new FadingText(chip.Label, chip.Owner.Add(new CanvasGroup { Alpha = 0, BlocksPointer = false })));
    }
}
