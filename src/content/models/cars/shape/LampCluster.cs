namespace Tavrin.Content;

/// <summary>The area of the nose or tail that a lamp fills, as (x, y).</summary>
/// <param name="Slant">How much higher its outer end is than its inner end.</param>
public readonly record struct LampCluster(Vector2 Centre, Vector2 Size, float Slant = 0, bool Round = false);
