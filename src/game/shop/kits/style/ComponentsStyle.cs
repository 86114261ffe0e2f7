namespace Tavrin.Game.Shop;

/// <summary>The style kit's catalogue.</summary>
public sealed class ComponentsStyle : Component
{
    public MyHead[] _MyHead = [];

    public sealed class MyHead : CatalogueEntry;
}
