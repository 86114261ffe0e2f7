namespace Tavrin.Content;

/// <summary>The kit's chase camera, with a lens that keeps on the car's side of any wall.</summary>
public sealed class KitCamera : Component
{
    const float FieldOfView = 56, Clearance = 0.45f, RecoverRate = 3;

    /// <summary>On the move it trails its seat by this many metres divided by 3.6, whatever the speed.</summary>
    const float Slack = 4.5f;

    readonly Transform seat, focus;
    readonly SceneObject car;
    float pulledIn;

    KitCamera(SceneObject rig, KitCar target)
    {
        car = target.Root;
        Mount = car.AddChild("Camera Mount");
        Mount.Tag = Tags.Player;
        seat = Mount.AddChild(cameraController.ConstraintName, target.Tuning.CameraSeat).Transform;
        focus = Mount.AddChild(cameraController.LookAtName, Vector3.UnitY * (target.Tuning.Design.Height + 0.45f)).Transform;
        Lens = rig.AddChild("Lens").With(new Camera { FieldOfView = FieldOfView });
    }

    /// <summary>The child of the car that the rig follows. It has the player's tag, so keep it off while someone else has.</summary>
    public SceneObject Mount { get; }

    public SceneObject Lens { get; }

    public static KitCamera AddTo(SceneObject scene, KitCar car)
    {
        var rig = scene.AddChild("Kit Camera").With(new RigidBody { Kinematic = true }).With(new cameraController { smothTime = Slack });
        return rig.Add(new KitCamera(rig, car));
    }

    /// <summary>Jumps behind the car. The rig only moves while the car does, so a car that is put somewhere needs this.</summary>
    public void Cut() => Owner.Require<RigidBody>().Teleport(seat.Position, Rotations.Facing(focus.Position - seat.Position));

    protected override void OnEnable() => Cut();

    protected override void OnLateFrame()
    {
        var back = Transform.Position - focus.Position;
        var walls = new QueryFilter(Layers.Mask(Layers.World), car);
        float needed =
            Physics.CastSphere(focus.Position, Clearance, back, back.Length(), out var wall, walls) ? back.Length() - wall.Distance : 0;
        pulledIn = MathF.Max(needed, Maths.Lerp(pulledIn, needed, Maths.Approach(RecoverRate, Clock.Delta)));
        Lens.Transform.LocalPosition = Vector3.UnitZ * pulledIn;
    }
}
