namespace Tavrin.Content;

/// <summary>Gives a figure of the hero its <see cref="SavedLook"/>.</summary>
public static class SavedLooks
{
    /// <summary>May be called while a scene is being built.</summary>
    public static SavedLook DressAsSaved(this HeroFigure hero)
    {
        var holder = hero.Root.AddChild("Saved Look");
        return holder.Add(new SavedLook(hero, holder));
    }
}
