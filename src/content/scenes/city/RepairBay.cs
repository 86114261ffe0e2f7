/*
 * Runs the repair from the prompt in the bay to the reopened door. OnFrame shows the prompt while
 * a damaged car waits, and Begin puts the car on the stand and starts the work by one of two
 * routes. The door does not follow the button: Shut runs when GarageRepairSystem reports that
 * healing has started, and OnFrame calls Open once isHealing is false again. The flag isShut links
 * the two, so each closing is followed by one opening.
 */
namespace Tavrin.Content;

/// <summary>
/// The city garage's drive-in repair. The car is turned to face the door, which rolls down; it gets new bodywork and its health back;
/// and the door rolls up again.
/// </summary>
public sealed class RepairBay : Component
{
    public const string RepairButton = "Repair Car";

    /// <summary>
    /// The door takes 0.9 of the 4 seconds of healing, so it has time to come down before the work
    /// ends. Keep DoorSeconds well below RepairSeconds.
    /// </summary>
    const float RepairSeconds = 4, DoorSeconds = 0.9f, PromptHeight = 20, SparkInterval = 0.35f;

    static readonly Vector3 BaySize = new(7, 4, 9);

    readonly PlayerRig rig;
    readonly CarBay bay = new();
    readonly GarageRepairSystem repair;
    readonly ConfirmMachine bodyShop;
    readonly CallLoadAndRepair foreman;
    readonly MoveKCXCarToGarage lift;
    readonly Button button;
    readonly SceneObject allWell, progress;
    readonly Image progressBar;
    /// <summary>
    /// True from Shut until Open. It hides both prompts during the work and keeps OnFrame from
    /// opening the door again on each frame.
    /// </summary>
    bool isShut;

    internal RepairBay(SceneObject root, PlayerRig rig, SceneObject door)
    {
        this.rig = rig;
        // Two units back from the middle of the bay and turned half round from the bay's own
        // heading.
        var stand = root.AddChild("Stand", Places.GarageBay.Offset(0, -2).Position, Places.GarageBay.Yaw + 180).Transform;
        bay.Watch(root.AddZone("Repair Zone", Places.GarageBay, BaySize));

        repair = root.Add(new GarageRepairSystem { rootTransform = rig.Car!.Root.Transform, healDuration = RepairSeconds });
        // The graph takes its state names from the repair system, which must therefore exist
        // before the animator does.
        repair.garageDoorAnimator = door.Add(new Animator(DoorAnimations(repair)));
        repair.onHealStarted.Wire(Shut);
        repair.onHealCompleted.Wire(() => rig.Hud.Toast.Show(Texts.Shop.Repaired, Icons.Wrench), () => Audio.Play(Sounds.Success));
        bodyShop = root.AddChild("Body Shop").AddCarModelKit(stand, design => () => SavedCar.Bodywork(design).Root);
        // The foreman below is given no reference to this child, whose name comes from the
        // foreman's own constant; keep the two in step.
        root.AddChild(CallLoadAndRepair.DefaultTarget).Add(new LoadAndRepairManager { spawnPoint = stand });
        foreman = root.Add(new CallLoadAndRepair());
        lift = root.Add(new MoveKCXCarToGarage { garageSpawnPoint = stand });

        var screen = rig.Car.Controls.Screen;
        button = screen.AddButton(RepairButton, Texts.Shop.Repair, Icons.Wrench, ButtonKind.Primary, Key.G)
            .At(Anchor.Centre, y: PromptHeight).Hidden().OnClick(Begin);
        allWell = screen.AddChip("Car Is Sound", Texts.Shop.NothingToRepair, Icons.Check, Theme.Success).Owner
            .At(Anchor.Centre, y: PromptHeight).Hidden();
        progress = screen.AddPanel("Repair Progress", Theme.Gap).At(Anchor.Centre, y: PromptHeight, width: 280).Hidden();
        progress.AddLabel("Caption", Texts.Shop.Repairing, bold: true);
        progressBar = progress.AddProgressBar("Health");
    }

    protected override void OnFrame()
    {
        // Also when the repair was cut short, so that the player is never locked in.
        if (isShut && !repair.isHealing) Open();

        var car = rig.Vehicle;
        // No car, or a car without a health component, counts as sound. In the bay, a health of
        // 0.6 brings up the button and 1 brings up the chip; while the door is shut neither shows.
        float health = car?.Get<Kcx_Health>()?.Fraction ?? 1;
        bool isWaiting = !isShut && bay.Holds(car);
        button.Owner.SetActive(isWaiting && health < 1);
        allWell.SetActive(isWaiting && health >= 1);
        progressBar.FillAmount = health;
    }

    /// <summary>
    /// The door rests in the still state until the repair system plays one of the other two, which
    /// are the same roll in opposite directions.
    /// </summary>
    static AnimationGraph DoorAnimations(GarageRepairSystem repair) => new AnimationGraph()
        .State("Up", AnimationClip.Still)
        .State(repair.openDoorAnimation, Roll(Vector3.One, City.GarageDoorOpenScale))
        .State(repair.closeDoorAnimation, Roll(City.GarageDoorOpenScale, Vector3.One));

    static AnimationClip Roll(Vector3 from, Vector3 to) => new AnimationClip(DoorSeconds).Scale("", (0, from), (DoorSeconds, to));

    void Begin()
    {
        if (rig.Vehicle is not { } car) return;
        // The car is moved before the repair system looks it up again, and both come before either
        // route starts healing.
        lift.MoveCarToGarage();
        repair.RefreshCarReference();

        // The body shop has panels only for the player's own car, not for one that a stage has lent.
        if (car.Owner.Name == SavedCar.Design.Name && car.Owner.GetInChildren<BodyworkLink>() is { } modelMount)
        {
            // Set on each repair, before the foreman is called, so that the bodywork goes on the
            // car now in the bay.
            bodyShop.Customizermachine._position = new(modelMount.Transform);
            foreman.CallMethod();
        }
        else
        {
            repair.StartRepair();
        }
    }

    void Shut()
    {
        isShut = true;
        repair.CloseDoor();
        progress.Activate();
        rig.Vehicle?.SetControl(false);
        Audio.Play(Sounds.Repair);
        CallEvery(SparkInterval, ThrowSparks);
    }

    void Open()
    {
        isShut = false;
        repair.OpenDoor();
        progress.Deactivate();
        // Control returns only if the player is still at the wheel; a car left empty stays without
        // it.
        rig.Vehicle?.SetControl(rig.IsDriving);
        CancelCalls(nameof(ThrowSparks));
    }

    void ThrowSparks()
    {
        // Sparks come from a repeating call, so the car may be gone by the time one is due.
        if (rig.Vehicle is not { } car) return;
        var wheel = Chance.Pick(car.Wheels).Transform;
        var outwards = Rotations.Facing(wheel.Position - car.Transform.Position);
        // A third of the car's height above the wheel's centre, so 0.5 up for a car 1.5 high, and
        // flying away from the car's middle.
        Scenes.Spawn(Effects.Sparks, wheel.Position + Vector3.UnitY * car.Outline.Size.Y / 3, outwards);
    }
}
