/*
 * Finds the parts of a category and builds them as scene objects. Shelf is the one table that ties
 * a category to its title, icon and parts, and the public lookups read from it. Template settles
 * the index and returns a function; Build runs when that function is called, makes the shared
 * mesh, starts any animation and adds the FittedPart that matches the piece to its car.
 */
namespace Tavrin.Content;

/// <summary>The parts catalogue. Every part fits every car, and entry 0 of a category is what a car leaves the factory with.</summary>
public static class CarParts
{
    public static IReadOnlyList<CarPart> Of(PartCategory category) => Shelf(category).Parts;

    /// <summary>The category's name as the player reads it.</summary>
    public static string Title(PartCategory category) => Shelf(category).Title;

    public static Icon Icon(PartCategory category) => Shelf(category).Icon;

    /// <summary>
    /// Builds a part to put under one of <see cref="CarBodywork.Mounts"/>. An index outside the category gives the stock part.
    /// </summary>
    public static Template Template(CarDesign design, PartCategory category, int index)
    {
        var parts = Of(category);
        // Corrected before the name is made, so a bad index shares the name and mesh of the stock
        // part. The category is looked up here too, so an unknown one throws now and not when the
        // part is built.
        if (index < 0 || index >= parts.Count) index = 0;
        return () => Build(design, parts[index], $"{category}{index}");
    }

    static SceneObject Build(CarDesign design, CarPart part, string name)
    {
        var built = new SceneObject(name);
        // A part with no shape gets no renderer, and its Animate is not run. It still gets a
        // FittedPart, so its Effect works.
        if (part.Draw is { } draw)
        {
            // The mesh is shared by design and name, such as "Wheel2", so a name must stand for
            // one shape within a design.
            var renderer = built.Add(new MeshRenderer(CarMeshes.Shared(design, name, mesh => draw(mesh, design))));
            part.Animate?.Invoke(renderer);
        }

        // Added last, because FittedPart looks for the renderer on its owner when it is enabled.
        built.Add(new FittedPart(part));
        return built;
    }

    /// <summary>
    /// A new category needs a line here; without one, each lookup of it throws.
    /// </summary>
    static (string Title, Icon Icon, CarPart[] Parts) Shelf(PartCategory category) => category switch
    {
        PartCategory.Lebel => (Texts.Parts.Decals, Icons.Decal, DecalParts.All),
        PartCategory.Wheel => (Texts.Parts.Wheels, Icons.Tyre, WheelParts.All),
        PartCategory.Spoiler => (Texts.Parts.Spoilers, Icons.Spoiler, SpoilerParts.All),
        PartCategory.RoofScoop => (Texts.Parts.RoofScoops, Icons.RoofScoop, ScoopParts.Roof),
        PartCategory.HoodScoop => (Texts.Parts.HoodScoops, Icons.HoodScoop, ScoopParts.Hood),
        PartCategory.FrontBumper => (Texts.Parts.FrontBumpers, Icons.FrontBumper, BumperParts.Front),
        PartCategory.SideBumper => (Texts.Parts.Skirts, Icons.Skirt, SkirtParts.All),
        PartCategory.RearBumper => (Texts.Parts.RearBumpers, Icons.RearBumper, BumperParts.Rear),
        PartCategory.FrontLight => (Texts.Parts.HeadLamps, Icons.Lights, LampParts.Front),
        PartCategory.BackLight => (Texts.Parts.TailLamps, Icons.TailLamp, LampParts.Rear),
        PartCategory.DownLight => (Texts.Parts.Neon, Icons.Neon, TintParts.Neon),
        PartCategory.LightColor => (Texts.Parts.Bulbs, Icons.Bulb, TintParts.Bulbs),
        PartCategory.PoliceLight => (Texts.Parts.Beacons, Icons.Beacon, BeaconParts.All),
        PartCategory.SmokeColor => (Texts.Parts.Smoke, Icons.Smoke, TintParts.Smoke),
        PartCategory.Glass => (Texts.Parts.Glass, Icons.Windscreen, TintParts.Glass),
        PartCategory.Ex => (Texts.Parts.Exhausts, Icons.Exhaust, ExhaustParts.All),
        PartCategory.Pelak => (Texts.Parts.Plates, Icons.NumberPlate, PlateParts.All),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
