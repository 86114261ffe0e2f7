namespace Tavrin.Content;

/// <summary>Plain boxes that make solid the props that stand as objects of their own, rather than in a site's scenery.</summary>
static class PropColliders
{
    /// <summary>Makes a prop as solid as the box about its model, on the props' layer.</summary>
    public static MeshRenderer Solid(this MeshRenderer prop)
    {
        var bounds = prop.Mesh!.Bounds;
        prop.Owner.Layer = Layers.Props;
        prop.Owner.Add(new BoxCollider { Centre = bounds.Centre, Size = bounds.Size });
        return prop;
    }

    /// <summary>Makes solid the legs of something that can be driven or walked under, each a box standing on a foot.</summary>
    public static MeshRenderer SolidLegs(this MeshRenderer prop, (IReadOnlyList<Vector3> Feet, Vector3 Size) legs)
    {
        foreach (var foot in legs.Feet)
        {
            var leg = prop.Owner.AddChild("Leg", foot);
            leg.Layer = Layers.Props;
            leg.Add(BoxCollider.Standing(legs.Size));
        }

        return prop;
    }

    /// <inheritdoc cref="SolidLegs(MeshRenderer, ValueTuple{IReadOnlyList{Vector3}, Vector3})"/>
    public static void SolidLegs(this Site site, (IReadOnlyList<Vector3> Feet, Vector3 Size) legs)
    {
        foreach (var foot in legs.Feet) site.Solid(foot, legs.Size, Layers.Props);
    }
}
