namespace Tavrin.Game.Flow;

/// <summary>A place that scores once in a <see cref="LocationScoreSystem"/>.</summary>
public sealed class Location
{
    public SceneObject? cube;
    public int scoreValue;
    public bool isVisited;
}
