namespace Tavrin.Platform;

/// <summary>The lamps of the traffic light that faces one arriving lane.</summary>
/// <param name="lamps">Shows whichever lamp is lit.</param>
/// <param name="looks">A mesh for each <see cref="SignalAspect"/>.</param>
public sealed class SignalHead(Lane lane, MeshRenderer lamps, IReadOnlyList<Mesh> looks) : Component
{
    public Lane Lane => lane;

    public SignalAspect Aspect
    {
        get;
        set => (field, lamps.Mesh) = (value, looks[(int)value]);
    }
}
