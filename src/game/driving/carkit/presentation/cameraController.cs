using Tavrin.Game.Core;

namespace Tavrin.Game.Driving.CarKit;

/// <summary>
/// The kit's chase camera. It follows more tightly the faster the car goes, and widens on nitro. It moves in physics steps,
/// so give its object a kinematic body to have it drawn smoothly.
/// </summary>
public sealed class cameraController : Component
{
    public const string LookAtName = "camera lookAt", ConstraintName = "camera constraint";

    const float NitroWidening = 15, WideningRate = 5;

    public float smothTime = 8;

    public SceneObject? Player, cameralookAt, cameraPos;
    public controller? RR;
    public float speed, defaltFOV, desiredFOV;

    protected override void OnStart()
    {
        // The car's own tag is taken by the dashboard's search, so this one may be on a child of it.
        Player = Find.Tagged(Tags.Player);
        RR = Player?.GetInParents<controller>();
        (cameralookAt, cameraPos) = (Player?.Child(LookAtName), Player?.Child(ConstraintName));
        defaltFOV = Camera.Main?.FieldOfView ?? defaltFOV;
        desiredFOV = defaltFOV + NitroWidening;
    }

    protected override void OnPhysicsStep()
    {
        if (!RR.Exists() || cameraPos is null || cameralookAt is null) return;
        speed = RR.KPH / smothTime;
        Transform.Position = Maths.Lerp(Transform.Position, cameraPos.Transform.Position, Clock.Delta * speed);
        Transform.LookAt(cameralookAt.Transform.Position);
        if (Camera.Main is { } camera)
            camera.FieldOfView = Maths.Lerp(camera.FieldOfView, RR.nitrusFlag ? desiredFOV : defaltFOV, Clock.Delta * WideningRate);
    }
}
