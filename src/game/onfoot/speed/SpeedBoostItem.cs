/*
 * Raises the motor's free and strafe speeds by extraSpeed and puts back the values that OnStart
 * recorded, either when WearOff's time is up or on an earlier DeactivateBoost. OnStart must have
 * run before a boost, since the recorded speeds are what is restored.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Makes the player faster at every pace for a while. A second boost neither adds to the first nor prolongs it.</summary>
public sealed class SpeedBoostItem : Component
{
    public CharacterMotor? player;

    /// <summary>In metres a second.</summary>
    public float extraSpeed = 2;

    public float boostDuration = 10;

    float defaultWalk, defaultRun, defaultSprint, defaultCrouch;
    MovementSpeeds defaultStrafe;
    Routine? boostRoutine;

    public bool isActive { get; private set; }

    public void ActivateBoost()
    {
        if (isActive || !player.Exists()) return;
        isActive = true;
        (player.FreeSpeeds, player.StrafeSpeeds) = (player.FreeSpeeds.Plus(extraSpeed), player.StrafeSpeeds.Plus(extraSpeed));
        boostRoutine = Run(WearOff());
    }

    public void DeactivateBoost()
    {
        if (!isActive) return;
        isActive = false;
        // Stops the timer on an early end; left running, it would cut short a boost started later.
        boostRoutine?.Stop();
        if (!player.Exists()) return;
        // Overwrites rather than subtracts, so other speed changes made during the boost are lost.
        player.FreeSpeeds = new MovementSpeeds(defaultWalk, defaultRun, defaultSprint, defaultCrouch);
        player.StrafeSpeeds = defaultStrafe;
    }

    protected override void OnStart()
    {
        player = player.OrNull() ?? Find.First<OnFootInput>()?.Motor;
        if (player is null) return;
        (defaultWalk, defaultRun, defaultSprint, defaultCrouch) = player.FreeSpeeds;
        defaultStrafe = player.StrafeSpeeds;
    }

    IEnumerable<Wait> WearOff()
    {
        yield return Wait.Seconds(boostDuration);
        DeactivateBoost();
    }
}
