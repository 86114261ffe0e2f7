namespace Tavrin.Content;

/// <summary>Rings on the ground that draw the eye to something small.</summary>
public static class Halos
{
    const float Lift = 0.04f, DrawnWithin = 70;
    const int Sides = 20;

    /// <summary>A flat ring thins to nothing from afar, so it has a low wall.</summary>
    const float RimHeight = 0.18f;

    static readonly Model Ring = new MeshBuilder(Surfaces.Veil)
        .Lathe(Vector3.Zero, [new(1, Lift), new(0.88f, Lift)], Sides)
        .Paint(Colour.White.WithAlpha(0.22f)).Lathe(Vector3.Zero, [new(0.88f, Lift), new(0, Lift)], Sides)
        .Paint(Colour.White.WithAlpha(0.4f)).Lathe(Vector3.Zero, [new(1, Lift), new(1, RimHeight)], Sides)
        .Build("Halo");

    public static MeshRenderer AddHalo(this SceneObject parent, float radius, Colour colour)
    {
        var halo = parent.AddModel(Ring);
        (halo.Tint, halo.CastsShadows, halo.DrawRange) = (colour, false, (0, DrawnWithin));
        halo.Transform.LocalScale = new Vector3(radius, 1, radius);
        return halo;
    }
}
