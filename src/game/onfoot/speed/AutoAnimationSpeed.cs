/*
 * Sends both public setters through Set, which keeps doubleSpeed, the animator's speed and the
 * motor's flag in step. OnCreate logs missing references and starts at normal speed; a missing one
 * is skipped while the other is still set.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Switches the player between normal and double speed, movement and animation together.</summary>
public sealed class AutoAnimationSpeed : Component
{
    public Animator? playerAnimator;
    public CharacterMotor? playerMotor;
    public float normalSpeed = 1, boostedSpeed = 2;

    public bool doubleSpeed { get; private set; }

    public void SetNormalSpeed() => Set(normalSpeed, doubled: false);

    public void SetBoostedSpeed() => Set(boostedSpeed, doubled: true);

    protected override void OnCreate()
    {
        if (!playerAnimator.Exists()) Log.Error("The player's animator is not assigned!");
        if (!playerMotor.Exists()) Log.Error("The player's motor is not assigned!");
        SetNormalSpeed();
    }

    void Set(float animationSpeed, bool doubled)
    {
        doubleSpeed = doubled;
        playerAnimator.OrNull()?.Speed = animationSpeed;
        // The motor gets only the flag, so boostedSpeed changes the animation alone.
        playerMotor.OrNull()?.DoubleSpeed = doubled;
    }
}
