namespace Tavrin.Content;

/// <summary>
/// Everything that is the player in a scene: the character, the car if there is one, their cameras and the HUD.
/// Make it with <see cref="AddTo"/>; whatever is built later, such as a stage, finds it as <see cref="InScene"/>.
/// </summary>
public sealed class PlayerRig : Component
{
    PlayerRig(SceneObject root, Place start, Place? carStart, IReadOnlyList<Place> roadsides)
    {
        Character = new PlayerCharacter(start.Position, start.Yaw);
        root.AddChild(Character.Root);
        OnFoot = new OnFootControls(root);
        Hud = new PlayerHud(root, Character.Health);
        PausePanel = root.AddPauseMenu();
        Car = carStart is { } place ? new CarRig(root, this, place, roadsides) : null;

        // With no car to switch to, the character alone carries the anchor.
        Anchor = Car?.Manager.Owner ?? Character.Body.AddChild(PlayerPositionManager.AnchorName);
        Combat = new CombatRig(root, this, start);
    }

    /// <summary>The rig of the running scene. It is searched for, so keep it.</summary>
    public static PlayerRig InScene => Find.First<PlayerRig>() ?? throw new InvalidOperationException("The scene has no player.");

    public PlayerCharacter Character { get; }

    public OnFootControls OnFoot { get; }

    public PlayerHud Hud { get; }

    /// <summary>The pause menu's column of buttons.</summary>
    public SceneObject PausePanel { get; }

    /// <summary>Null in a scene that is played on foot.</summary>
    public CarRig? Car { get; }

    public CombatRig Combat { get; }

    /// <summary>Trails the player, walking or driving.</summary>
    public SceneObject Anchor { get; }

    public Health Health => Character.Health;

    public bool IsDriving => Car is { Manager.CarButton: true };

    /// <summary>The car as it is now. It can be replaced at any time, and is null while a wreck waits for its successor.</summary>
    public Vehicle? Vehicle => Car?.Mount.Current;

    /// <summary>Exactly where the player is, which the anchor only approaches.</summary>
    public Vector3 Position => IsDriving && Vehicle is { } car ? car.Transform.Position : Character.Body.Transform.Position;

    /// <param name="roadsides">Clear spots to which a lost, stuck or wrecked car is brought. Its start is always one.</param>
    public static PlayerRig AddTo(SceneObject scene, Place start, Place? carStart = null, IReadOnlyList<Place>? roadsides = null)
    {
        var root = scene.AddChild("Player Rig");
        return root.Add(new PlayerRig(root, start, carStart, roadsides ?? []));
    }
}
