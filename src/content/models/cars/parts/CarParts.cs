namespace Tavrin.Content;

/// <summary>The parts catalogue. Every part fits every car, and entry 0 of a category is what a car leaves the factory with.</summary>
public static class CarParts
{
    public static IReadOnlyList<CarPart> Of(PartCategory category) => Shelf(category).Parts;

    /// <summary>The category's name as the player reads it.</summary>
    public static string Title(PartCategory category) => Shelf(category).Title;

    /// <summary>The name of the category's icon.</summary>
    public static string Icon(PartCategory category) => $"part-{Shelf(category).Icon}";

    /// <summary>Builds a part to put under one of <see cref="CarBodywork.Mounts"/>. An index outside the category gives the stock part.</summary>
    public static Template Template(CarDesign design, PartCategory category, int index)
    {
        var parts = Of(category);
        if (index < 0 || index >= parts.Count) index = 0;
        return () => Build(design, parts[index], $"{category}{index}");
    }

    static SceneObject Build(CarDesign design, CarPart part, string name)
    {
        var built = new SceneObject(name);
        if (part.Draw is { } draw)
        {
            var renderer = built.Add(new MeshRenderer(CarMeshes.Shared(design, name, mesh => draw(mesh, design))));
            part.Animate?.Invoke(renderer);
        }

        built.Add(new FittedPart(part));
        return built;
    }

    static (string Title, string Icon, CarPart[] Parts) Shelf(PartCategory category) => category switch
    {
        PartCategory.Lebel => (Texts.Parts.Decals, "decal", DecalParts.All),
        PartCategory.Wheel => (Texts.Parts.Wheels, "wheel", WheelParts.All),
        PartCategory.Spoiler => (Texts.Parts.Spoilers, "spoiler", SpoilerParts.All),
        PartCategory.RoofScoop => (Texts.Parts.RoofScoops, "roof-scoop", ScoopParts.Roof),
        PartCategory.HoodScoop => (Texts.Parts.HoodScoops, "hood-scoop", ScoopParts.Hood),
        PartCategory.FrontBumper => (Texts.Parts.FrontBumpers, "front-bumper", BumperParts.Front),
        PartCategory.SideBumper => (Texts.Parts.Skirts, "skirt", SkirtParts.All),
        PartCategory.RearBumper => (Texts.Parts.RearBumpers, "rear-bumper", BumperParts.Rear),
        PartCategory.FrontLight => (Texts.Parts.HeadLamps, "head-lamp", LampParts.Front),
        PartCategory.BackLight => (Texts.Parts.TailLamps, "tail-lamp", LampParts.Rear),
        PartCategory.DownLight => (Texts.Parts.Neon, "neon", TintParts.Neon),
        PartCategory.LightColor => (Texts.Parts.Bulbs, "bulb", TintParts.Bulbs),
        PartCategory.PoliceLight => (Texts.Parts.Beacons, "beacon", BeaconParts.All),
        PartCategory.SmokeColor => (Texts.Parts.Smoke, "smoke", TintParts.Smoke),
        PartCategory.Glass => (Texts.Parts.Glass, "glass", TintParts.Glass),
        PartCategory.Ex => (Texts.Parts.Exhausts, "exhaust", ExhaustParts.All),
        PartCategory.Pelak => (Texts.Parts.Plates, "plate", PlateParts.All),
        _ => throw new ArgumentOutOfRangeException(nameof(category)),
    };
}
