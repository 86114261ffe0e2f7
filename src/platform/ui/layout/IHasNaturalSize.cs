namespace Tavrin.Platform;

/// <summary>Content that knows how much room it needs.</summary>
interface IHasNaturalSize
{
    float NaturalWidth();

    float NaturalHeight(float width);
}
