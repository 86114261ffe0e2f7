namespace Tavrin.Content;

/// <summary>Works the tower crane by the movement axes, and watches its claw from beside the mast.</summary>
public sealed class CraneCab : Component
{
    /// <summary>Degrees and metres a second, and how quickly the heavy jib takes up or loses its speed.</summary>
    const float TurnSpeed = 26, TrolleySpeed = 5, Response = 4;
    const float ShortestReach = 7, CarryingDrop = 16.5f, DipSeconds = 1.4f, SightRadius = 0.2f, RingRadius = 1.5f;

    /// <summary>Where the camera rides, from the foot of the mast, as the jib points along z.</summary>
    static readonly Vector3 CameraMount = new(6.5f, 18, 1.5f);

    readonly TowerCrane crane;
    readonly Transform camera;
    readonly AudioSource motor;
    Vector2 levers;
    float yaw = 10, reach = 13, dipLeft;

    CraneCab(SceneObject root, SceneObject stage, TowerCrane crane)
    {
        this.crane = crane;
        // The camera stays on when the controls are put away, for whatever is shown next.
        camera = stage.AddChild("Crane Camera").Hidden().Add(new Camera { FieldOfView = 62 }).Transform;
        motor = root.Add(new AudioSource(Sounds.CraneMotor) { Loop = true, PlayOnStart = true, Volume = 0 });
        Screen = root.AddScreen("Crane Controls", ScreenOrder.Controls);
        Screen.AddDirectionPad(Icons.RotateLeft, Icons.RotateRight);

        Sight = root.AddRoundZone("Claw Sight", Places.Crane, SightRadius).With(new RigidBody { Kinematic = true });
        var ring = Sight.AddModel(MarkerModels.Ring);
        (ring.Tint, ring.CastsShadows, ring.Transform.LocalScale) = (Theme.Turquoise, false, new Vector3(RingRadius, 2, RingRadius));
    }

    public SceneObject Screen { get; }

    /// <summary>A small trigger, and a ring of light, on the ground right under the claw.</summary>
    public SceneObject Sight { get; }

    /// <summary>Where a load hangs.</summary>
    public Vector3 Grip => crane.Claw.Transform.Position - Vector3.UnitY * TowerCrane.ClawLength;

    public bool IsDescending => dipLeft > DipSeconds / 2;

    Vector3 UnderClaw => Places.Crane.Position + Vectors.FromHeading(yaw) * reach;

    public static CraneCab AddTo(MissionStep step, TowerCrane crane)
    {
        var root = step.Root.AddChild("Crane Cab");
        return root.Add(new CraneCab(root, step.Root.Parent!, crane));
    }

    /// <summary>Lets the claw down to the ground and hauls it up again. The levers do nothing meanwhile.</summary>
    public void Dip()
    {
        (dipLeft, levers) = (DipSeconds, Vector2.Zero);
        CallAfter(DipSeconds / 2, () => Audio.Play(Sounds.Clank));
    }

    protected override void OnEnable() => camera.Owner.Activate();

    protected override void OnFrame()
    {
        dipLeft = MathF.Max(0, dipLeft - Clock.Delta);
        var wanted = dipLeft > 0 ? Vector2.Zero : new Vector2(Controls.Axis(Axes.Horizontal), Controls.Axis(Axes.Vertical));
        levers = Vector2.Lerp(levers, wanted, Maths.Approach(Response, Clock.Delta));
        yaw += levers.X * TurnSpeed * Clock.Delta;
        reach = Math.Clamp(reach + levers.Y * TrolleySpeed * Clock.Delta, ShortestReach, TowerCrane.FarthestReach);
        motor.Volume = dipLeft > 0 ? 1 : Maths.Clamp01(levers.Length());

        const float GroundDrop = TowerCrane.JibHeight - TowerCrane.ClawLength;
        crane.Pose(yaw, reach, Maths.Lerp(CarryingDrop, GroundDrop, float.SinPi(dipLeft / DipSeconds)));
        Sight.Transform.Position = UnderClaw;
        camera.Position = Places.Crane.Position + Rotations.Yaw(yaw).Turn(CameraMount);
        camera.LookAt(UnderClaw + Vector3.UnitY * 3);
    }
}
