namespace Tavrin.Content;

/// <summary>
/// The hero with his whole <see cref="Wardrobe"/> on one skeleton. Each kind of piece has a holder of its own, whose children are
/// the pieces in the wardrobe's order; dressing him is a matter of which are active. He starts in the first of each.
/// </summary>
public sealed class HeroFigure : Figure
{
    public HeroFigure(AnimationGraph? graph = null) : base("Hero", graph)
    {
        Separates = Root.AddChild("Separates");
        Heads = Rail(Separates, "Heads", Wardrobe.Heads, worn: 0);
        Shirts = Rail(Separates, "Shirts", Wardrobe.Shirts, worn: 0);
        Pants = Rail(Separates, "Pants", Wardrobe.Pants, worn: 0);
        Shoes = Rail(Separates, "Shoes", Wardrobe.Shoes, worn: 0);
        Outfits = [Separates, .. Rail(Root, "Outfits", Wardrobe.Outfits, worn: null)];
    }

    /// <summary>Holds the heads, shirts, pants and shoes.</summary>
    public SceneObject Separates { get; }

    public SceneObject[] Heads { get; }

    public SceneObject[] Shirts { get; }

    public SceneObject[] Pants { get; }

    public SceneObject[] Shoes { get; }

    /// <summary>
    /// Alternatives of which one should be active: first <see cref="Separates"/>, then each of <see cref="Wardrobe.Outfits"/>.
    /// </summary>
    public SceneObject[] Outfits { get; }

    SceneObject[] Rail(SceneObject parent, string name, IReadOnlyList<Garment> garments, int? worn)
    {
        var holder = parent.AddChild(name);
        for (int i = 0; i < garments.Count; i++) Wear(holder, $"{name} {i}", garments[i].Model).SetActive(i == worn);
        return [.. holder.Children];
    }
}
