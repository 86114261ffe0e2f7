namespace Tavrin.Content;

/// <summary>How the garage's camera looks at the car, or at the hero.</summary>
/// <param name="Turn">The subject's yaw: 180 faces the camera.</param>
/// <param name="Height">Of the point in the middle of the picture, as a share of the subject's height.</param>
/// <param name="Along">The same from its middle towards its front, as a share of half its length.</param>
/// <param name="Span">How much is in view across the free part of the screen, in the subject's own sizes.</param>
public sealed record Framing(float Turn, float Pitch, float Height, float Along, float Span)
{
    public bool OfHero { get; init; }

    public bool Spins { get; init; }
}
