namespace Tavrin.Platform;

/// <summary>Something drawn in its object's rectangle: over its parent and earlier siblings, under its children.</summary>
public abstract class Graphic : Component
{
    public Colour Colour = Colour.White;

    internal abstract void Draw(ShapePainter shapes, Vector2 size);
}
