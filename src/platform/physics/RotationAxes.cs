namespace Tavrin.Platform;

/// <summary>A choice among an object's own three axes.</summary>
[Flags]
public enum RotationAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
    All = X | Y | Z,
}
