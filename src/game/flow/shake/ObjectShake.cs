namespace Tavrin.Game.Flow;

/// <summary>Shakes its own object: a prop, a panel or a camera rig.</summary>
public sealed class ObjectShake : TraumaShake
{
    /// <summary>For <see cref="TriggerShakeSignal"/>.</summary>
    public float signalMagnitude = 0.5f, signalDuration = 0.5f;

    Vector3 initialPosition;
    Quaternion initialRotation = Quaternion.Identity;
    float seedX, seedY, seedR;

    public ObjectShake() => maxRotation = 10;

    public bool isShaking { get; private set; }

    /// <summary>During a shake it only replaces the trauma; the shake still ends when it would have.</summary>
    public void TriggerShake(float magnitude, float duration)
    {
        trauma = Maths.Clamp01(magnitude);
        if (!isShaking) Run(Shake(duration));
    }

    public void TriggerShakeSignal() => TriggerShake(signalMagnitude, signalDuration);

    public void StopShake()
    {
        (trauma, isShaking) = (0, false);
        (Transform.LocalPosition, Transform.LocalRotation) = (initialPosition, initialRotation);
    }

    protected override void OnCreate()
    {
        (initialPosition, initialRotation) = (Transform.LocalPosition, Transform.LocalRotation);
        (seedX, seedY, seedR) = (NewSeed(), NewSeed(), NewSeed());
    }

    protected override void OnFrame()
    {
        if (trauma <= 0 || !isShaking) return;

        Decay();
        Wobble(Transform, initialPosition, initialRotation, seedX, seedY, seedR);
    }

    // Hiding the object ends the routine that would have stopped the shake.
    protected override void OnDisable()
    {
        if (isShaking && !Owner.IsActive) StopShake();
    }

    IEnumerable<Wait> Shake(float duration)
    {
        isShaking = true;
        yield return Wait.Seconds(duration);
        StopShake();
    }
}
