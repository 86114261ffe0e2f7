namespace Tavrin.Content;

/// <summary>
/// The player with a kit lorry, and the older way of getting in and out of it, in which the pieces find each other by name.
/// </summary>
public sealed class OlderRig : Component
{
    public const string GetInButton = "player car enter", GetOutButton = "Get Out";

    const float GetOutBelowKph = 8, DropHeight = 0.1f;

    /// <summary>How far round the lorry the button for getting in shows, and the room that a person needs beside a door.</summary>
    const float DoorReach = 2.2f, StandingRoom = 0.4f;

    readonly PlayerCharacter character;
    readonly KitCamera camera;
    readonly Button getOut;
    readonly EnterAndExitCar otherDoor;
    readonly Collider[] inTheWay = new Collider[1];

    OlderRig(SceneObject root, Place start, Place parked)
    {
        Lorry = new KitCar(KitTuning.Lorry, parked);
        root.AddChild(Lorry.Root);
        character = new PlayerCharacter(start.Position, start.Yaw);
        root.AddChild(character.Root);
        camera = KitCamera.AddTo(root, Lorry);
        Hud = new KitHud(root, Lorry, rescue: PutBackOnTheRoad);

        var onFoot = new OnFootControls(root).Screen;
        var getIn = onFoot.AddGetInButton(GetInButton, Icons.Truck);
        getOut = Hud.Screen.AddGetOutButton(GetOutButton);
        (getIn.Sound, getOut.Sound) = (Sounds.DoorShut, Sounds.DoorOpen);
        Hud.Screen.Add(new ShownWhile(getOut.Owner, () => Lorry.Controller.KPH < GetOutBelowKph));

        var design = Lorry.Tuning.Design;
        var reach = new Vector3(design.Width + 2 * DoorReach, design.Height, design.Length + 2 * DoorReach);
        Lorry.Root.AddZone("Doors", default, reach).Add(new PlayerTriggerDriveCar { EnterCarButtonName = GetInButton });
        var rightDoor = Lorry.Root.AddChild("Right Door", design.DoorPosition with { X = -design.DoorPosition.X - 1 });
        otherDoor = rightDoor.Add(new EnterAndExitCar(character.Body, rightDoor) { Enabled = false });

        Switch = AddSwitch(root, onFoot, getIn);
        Views = new EnterEXitController
        {
            PlayerObjectCanvasGroup = [onFoot.Name],
            PlayerObjectGameOnjects = [character.Body.Name],
            CarerObjectGameOnjects = [camera.Mount.Name],
        };
        getIn.OnClick(Views.HideObjects, () => Lorry.Input.Enabled = true);
        getOut.OnClick(Views.ShowObjects, () => Lorry.Input.Enabled = false);

        // The key that sprints is also the one that burns nitro, so the lorry listens only while it is driven.
        Lorry.Input.Enabled = false;
        foreach (var part in (ReadOnlySpan<SceneObject>)[camera.Owner, camera.Mount, Hud.Screen, Lorry.EngineSound]) part.Deactivate();
    }

    public KitCar Lorry { get; }

    public KitHud Hud { get; }

    /// <summary>Its object is the anchor that trails the player.</summary>
    public PlayerPositionEdited Switch { get; }

    /// <summary>Swaps the two views. It also shows a notice to whoever enters its trigger, so the scene must put it on a zone.</summary>
    public EnterEXitController Views { get; }

    public static OlderRig AddTo(SceneObject scene, Place start, Place parked)
    {
        var root = scene.AddChild("Older Rig");
        return root.Add(new OlderRig(root, start, parked));
    }

    // After the switch has bound the same button, so that this sees where the driver was put.
    protected override void OnCreate() => CallAfter(0, () => getOut.Clicked.Add(UseOtherDoorIfBlocked));

    PlayerPositionEdited AddSwitch(SceneObject root, SceneObject onFoot, Button getIn)
    {
        var door = Lorry.Tuning.Design.DoorPosition;
        return root.AddChild(PlayerPositionManager.AnchorName, character.Body.Transform.Position).Add(new PlayerPositionEdited
        {
            Player = character.Body,
            Player1 = character.Body.Transform,
            PlayerCar = Lorry.Root,
            Car1 = Lorry.Root.Transform,
            carExitPoint = Lorry.Root.AddChild("Left Door", door).Transform,
            carinterpoint = Lorry.Root.AddChild("Seat", door with { X = 0 }).Transform,
            PlayerCanvas = onFoot.Add(new CanvasGroup()),
            CarPanel = Hud.Screen,
            SoundController = Lorry.EngineSound,
            playerCamera = character.Camera.Owner,
            CarCamera = camera.Owner,
            MainCarCamera = camera.Lens,
            InterCarButton = getIn,
            ExitCarButton = getOut,
        });
    }

    void UseOtherDoorIfBlocked()
    {
        var waist = character.Body.Transform.Position + Vector3.UnitY;
        if (Physics.OverlapSphere(waist, StandingRoom, inTheWay, Layers.Scenery) > 0) otherDoor.EnterExit();
    }

    void PutBackOnTheRoad()
    {
        var lane = CityPlan.Roads.NearestLane(Lorry.Body.Position, Lorry.Root.Transform.Forward);
        Lorry.Body.Teleport(lane.Position + Vector3.UnitY * DropHeight, Rotations.Facing(lane.Direction));
        camera.Cut();
    }
}
