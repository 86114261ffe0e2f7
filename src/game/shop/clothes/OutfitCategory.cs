namespace Tavrin.Game.Shop;

/// <summary>Alternatives of which an <see cref="OutfitManager"/> shows one.</summary>
public sealed class OutfitCategory
{
    public string categoryName = "";
    public List<SceneObject?> items = [];
    public int currentIndex = -1;
}
