namespace Tavrin.Platform;

/// <summary>How a particle's mesh, one unit across, is turned.</summary>
public enum ParticleFacing
{
    /// <summary>A solid that spins about an axis of its own.</summary>
    Tumbling,

    /// <summary>A flat shape in the xy plane that faces the camera.</summary>
    Camera,

    /// <summary>A flat shape in the xy plane that faces the camera with its y along the way it flies.</summary>
    Streak,
}

public sealed record ParticleLook(Mesh Mesh, Material Material, ParticleFacing Facing);
