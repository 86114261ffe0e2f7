namespace Tavrin.Game.Flow;

/// <summary>Shakes one of the scene's cameras at a time. A camera that something else moves needs to be a child of what is moved.</summary>
public sealed class CameraShake : TraumaShake
{
    public readonly List<Camera> foundCameras = [];
    public Camera? currentActiveCamera;

    readonly List<CamData> activeCams = [];

    public CameraShake() => maxRotation = 3;

    public void ShakeCamera(Camera cam, float magnitude, float duration)
    {
        if (RecordOf(cam) is null)
        {
            Log.Warning("دوربین انتخاب شده در لیست وجود ندارد.");
            return;
        }

        // Otherwise the camera that was being shaken would stay askew for good.
        if (cam != currentActiveCamera) StopShake();
        currentActiveCamera = cam;
        Run(Shake(magnitude, duration));
    }

    public void AddTrauma(float amount) => trauma = Maths.Clamp01(trauma + MathF.Abs(amount));

    /// <summary>Puts the camera back. What is left of the trauma carries over to the next shake.</summary>
    public void StopShake()
    {
        if (RecordOf(currentActiveCamera) is { } rest)
            (rest.cam.Transform.LocalPosition, rest.cam.Transform.LocalRotation) = (rest.initPos, rest.initRot);
        currentActiveCamera = null;
    }

    /// <summary>Lists the cameras that are on now, and takes their poses as the ones to come back to.</summary>
    public void RefreshActiveCameras()
    {
        foundCameras.Clear();
        activeCams.Clear();
        foreach (var cam in Drawing.RunningCameras)
        {
            foundCameras.Add(cam);
            activeCams.Add(new CamData(cam, cam.Transform.LocalPosition, cam.Transform.LocalRotation, NewSeed(), NewSeed(), NewSeed()));
        }
    }

    protected override void OnStart() => RefreshActiveCameras();

    protected override void OnFrame()
    {
        if (trauma <= 0 || !currentActiveCamera.Exists()) return;

        Decay();
        if (RecordOf(currentActiveCamera) is { } data)
            Wobble(data.cam.Transform, data.initPos, data.initRot, data.seedX, data.seedY, data.seedR);
    }

    IEnumerable<Wait> Shake(float magnitude, float duration)
    {
        AddTrauma(magnitude);
        yield return Wait.Seconds(duration);
        StopShake();
    }

    CamData? RecordOf(Camera? cam)
    {
        foreach (var data in activeCams)
            if (data.cam == cam && cam.Exists()) return data;
        return null;
    }

    sealed record CamData(Camera cam, Vector3 initPos, Quaternion initRot, float seedX, float seedY, float seedR);
}
