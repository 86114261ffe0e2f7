namespace Tavrin.Platform;

/// <summary>The names of the axes that the engine's cars, people and cameras read from <see cref="VirtualControls"/>.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";

    /// <summary>1 while the hand brake's key is held.</summary>
    public const string HandBrake = "X";

    /// <summary>Looking about. Unlike the others, these hold a distance moved in this frame, so read them once a frame.</summary>
    public const string LookX = "Mouse X", LookY = "Mouse Y";

    /// <summary>A drag with the left button or a finger, such that what is looked at follows the pointer.</summary>
    public const string RotateX = "Rotate X", RotateY = "Rotate Y";

    public const string Wheel = "Mouse ScrollWheel";
}
