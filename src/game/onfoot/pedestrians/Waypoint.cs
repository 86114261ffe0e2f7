namespace Tavrin.Game.OnFoot;

/// <summary>One point of a pedestrian route.</summary>
public sealed class Waypoint
{
    public Transform? point;

    /// <summary>Walkers skip one that is not.</summary>
    public bool isValid = true;

    /// <summary>Spots round the point that are walked to in its place, so that not everyone treads the same line.</summary>
    public IReadOnlyList<Transform> subPoints = [];

    /// <summary>Notes for whoever lays out a route; nobody acts on them.</summary>
    public float pauseTime;

    /// <inheritdoc cref="pauseTime"/>
    public int groupID;
}
