/*
 * Draws a pair of shoes, each a tube rising from the ground, with a second tube up the shin for
 * boots.
 */
namespace Tavrin.Content;

/// <summary>A pair of shoes, or with <paramref name="Boots"/> a pair that reaches up the shin.</summary>
public sealed record ShoesLook(Colour Colour, Colour Sole, bool Boots = false)
{
    internal void AddTo(FigureMesh mesh)
    {
        foreach (var side in Skeleton.Sides)
        {
            float x = side.Sign * Skeleton.HipX;
            // The sole's colour covers the underside and the lowest 26 mm, where the next ring
            // changes it.
            mesh.Tube(Sole, 6, x, new(side.Foot, 0, 0, 0, 0.045f), new(side.Foot, 0, 0.064f, 0.15f, 0.045f),
                new(side.Foot, 0.026f, 0.066f, 0.152f, 0.045f) { Colour = Colour },
                new(side.Foot, 0.072f, 0.058f, 0.128f, 0.034f) { Rise = -0.012f }, new(side.Foot, 0.125f, 0.042f, 0.048f));
            if (!Boots) continue;
            // The shaft runs from foot to shin, so it bends with the ankle.
            mesh.Tube(Colour, 6, x, new(side.Foot, 0.07f, 0.062f, 0.07f), new(side.Shin, 0.25f, 0.084f, 0.084f),
                new(side.Shin, 0.252f, 0, 0));
        }
    }
}
