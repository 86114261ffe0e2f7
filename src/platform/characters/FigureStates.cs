namespace Tavrin.Platform;

/// <summary>The names of the states, parameters and events in a person's animator.</summary>
public static class FigureStates
{
    /// <summary>From standing to sprinting, and from crouching still to creeping, by <see cref="SpeedParameter"/>.</summary>
    public const string Move = "Move", Crouch = "Crouch";

    /// <summary>Leaping or dropping, by <see cref="RiseParameter"/>.</summary>
    public const string Air = "Air";

    /// <summary>For those who keep one pace, which is <see cref="WalkSpeedParameter"/>.</summary>
    public const string Walk = "Walk";

    public const string Idle = "Idle", Talk = "Talk", Wave = "Wave", Kneel = "Kneel";
    public const string DodgeLeft = "DodgeLeft", DodgeRight = "DodgeRight", Protest = "Protest", Death = "Death";

    /// <summary>The layer of the states below, which leave the legs alone.</summary>
    public const int UpperLayer = 1;

    /// <summary>Held until another is asked for. The aiming states follow <see cref="PitchParameter"/>.</summary>
    public const string ArmsFree = "ArmsFree", Carry = "Carry", AimPistol = "AimPistol", AimRifle = "AimRifle";

    /// <summary>Played once, after which the arms are free.</summary>
    public const string Reload = "Reload", Throw = "Throw", Hit = "Hit";

    /// <summary>Metres a second; a negative speed steps backwards.</summary>
    public const string SpeedParameter = "Speed", WalkSpeedParameter = "WalkSpeed", RiseParameter = "Rise";

    /// <summary>Degrees below the level.</summary>
    public const string PitchParameter = "Pitch";

    public const string FootstepEvent = "Footstep";

    /// <summary>The moment at which a throw lets go.</summary>
    public const string ReleaseEvent = "Release";
}
