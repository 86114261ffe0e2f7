namespace Tavrin.Game.Shop;

/// <summary>One piece that a mounting kit offers.</summary>
public abstract class CatalogueEntry
{
    public Template? Modle;
}
