namespace Tavrin.Content;

/// <summary>
/// A crashed car that cannot get back on the road catches fire, and in the end is gone in a blast. So it does not block the street for
/// good even if the player never looks away for it to be towed.
/// </summary>
public sealed class WreckFire(TrafficCar car) : Component
{
    const int RestartsTried = 3;
    const float BurningSeconds = 8, MiddleHeight = 0.75f;

    /// <summary>The fireball has to swell before it hides the car.</summary>
    const float BlastSeconds = 0.2f;

    SceneObject? flames;

    public bool HasBlownUp { get; private set; }

    protected override void OnEnable() => HasBlownUp = false;

    protected override void OnFrame()
    {
        if (flames is null && car is { status: TrafficStatus.crashed, FailedRestarts: >= RestartsTried }) Run(Burn());
    }

    protected override void OnDisable() => PutOut();

    IEnumerable<Wait> Burn()
    {
        flames = Owner.AddEffect(Effects.Fire()).Owner;
        for (float burnt = 0; burnt < BurningSeconds && car.status == TrafficStatus.crashed; burnt += Clock.Delta)
        {
            flames.Transform.SetPose(Transform.Position + Transform.Up * MiddleHeight, Quaternion.Identity);
            yield return Wait.Frame;
        }

        if (car.status == TrafficStatus.crashed)
        {
            HasBlownUp = true;
            Scenes.Spawn(Effects.Explosion, flames.Transform.Position, Quaternion.Identity);
            yield return Wait.Seconds(BlastSeconds);
            car.DespawnOrDestroy();
        }

        PutOut();
    }

    void PutOut()
    {
        flames.OrNull()?.Destroy();
        flames = null;
    }
}
