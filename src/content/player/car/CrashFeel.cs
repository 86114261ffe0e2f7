namespace Tavrin.Content;

/// <summary>Makes a crash of the player's car felt: dents in the bodywork, a jolt of the camera and a rattle of the health gauge.</summary>
public sealed class CrashFeel(CameraShake cameraShake, Camera lens, ObjectShake gauge) : Component
{
    /// <summary>Speeds of impact in metres a second: the least that shakes, and one that shakes and dents all it can.</summary>
    const float Bump = 2.5f, Smash = 20;

    const float LeastTrauma = 0.35f;
    const float DentDepth = 0.26f, DentRadius = 0.95f;

    SceneObject? bodywork;

    /// <summary>Gives the rig's every car, now and later, its dents and shakes.</summary>
    internal static void AddTo(CarRig rig, SceneObject healthGauge)
    {
        var camera = rig.Root.Add(new CameraShake { maxTranslation = 0.3f, traumaDecay = 1.6f });
        var gauge = healthGauge.Add(new ObjectShake { maxTranslation = 14, maxRotation = 6, signalMagnitude = 1, traumaDecay = 2 });
        rig.Mount.Arrived.Wire(car =>
        {
            if (car.Get<CrashFeel>() is null) car.Owner.Add(new CrashFeel(camera, rig.Camera.Owner.Require<Camera>(), gauge));
        });
    }

    // A repair exchanges the bodywork, and the new one needs dents of its own.
    protected override void OnFrame()
    {
        if (bodywork is { IsActive: true } || Owner.GetInChildren<CarFinish>() is not { } finish) return;

        bodywork = finish.Owner;
        Get<CarDamage>()?.Remove();
        Owner.Add(new CarDamage
        {
            MeshList = [.. bodywork.GetAllInChildren<MeshRenderer>().Where(IsPanel)],
            maxMoveDelta = DentDepth,
            maxCollisionStrength = Smash,
            demolutionRange = DentRadius,
            impactDirManipulator = 1,
        });
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.ImpactSpeed < Bump || !lens.IsRunning) return;

        // The car's camera was off when the scene began. During a shake, though, its pose is not the one to come back to.
        if (cameraShake.currentActiveCamera is null) cameraShake.RefreshActiveCameras();
        float magnitude = Maths.Lerp(LeastTrauma, 1, Maths.InverseLerp(Bump, Smash, collision.ImpactSpeed));
        if (magnitude <= cameraShake.trauma && cameraShake.currentActiveCamera is not null) return;

        // One crash is several contacts, so only a harder one adds to the shake, and that then gets its full time.
        cameraShake.StopRoutines();
        cameraShake.trauma = 0;
        cameraShake.ShakeCamera(lens, magnitude, magnitude / cameraShake.traumaDecay);
        if (gauge.IsRunning) gauge.TriggerShakeSignal();
    }

    static bool IsPanel(MeshRenderer part)
    {
        for (var holder = part.Owner; holder is not null; holder = holder.Parent)
            if (CarBodywork.WheelNames.Contains(holder.Name)) return false;
        return true;
    }
}
