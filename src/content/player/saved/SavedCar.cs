namespace Tavrin.Content;

/// <summary>The player's car as the garage left it. Call these once the scene is alive, since they read its save records.</summary>
public static class SavedCar
{
    public const string RimsTarget = "Rim Colour", ChromeTarget = "Chrome Colour";

    public static CarDesign Design => CarDesigns.Ownable.ElementAtOrDefault(SaveCars.instance?.currentCar ?? 0) ?? CarDesigns.Ownable[0];

    /// <summary>A car to look at, standing at its parent. Unlike the rest, this may be called while a scene is being built.</summary>
    public static SceneObject AddSavedCar(this SceneObject parent) =>
        parent.AddChild("Saved Car").With(new CarModel { carModels = [.. CarDesigns.Ownable.Select(ShowCar.Template)] });

    public static CarBodywork Bodywork(CarDesign design) => new CarBodywork(design, PartsOf(design)).DressAsSaved();

    /// <summary>The parts from the shop that the town cars share. The other cars get theirs in <see cref="DressAsSaved"/>.</summary>
    public static Func<PartCategory, int>? PartsOf(CarDesign design) =>
        PartKits.SharesParts(design) && SaveCustomizes.instance is { } record ? category => record.Shelf(category).Current : null;

    /// <summary>Gives a dormant model its paint and, if it keeps its own parts, the kit that mounts them.</summary>
    public static CarBodywork DressAsSaved(this CarBodywork car)
    {
        PartKits.AddTo(car);
        new SavedSuspension(car.Design).ApplyTo(car);
        Paint(car.Root.Add(new ColorCustomizePrefabMaterial { material = car.Finish.Paint, saveID = car.Design.Name }));
        AddColourTarget(car, RimsTarget, car.Finish.Rims, $"{car.Design.Name}_Rims");
        AddColourTarget(car, ChromeTarget, car.Finish.Chrome, $"{car.Design.Name}_Chrome");
        return car;
    }

    /// <summary>Gives a dormant car the upgrades and the suspension that were bought for its design.</summary>
    public static void TuneAsSaved(this Vehicle car, CarDesign design)
    {
        car.Owner.Add(new LoadoutApplier { SaveName = $"{design.Name}_Loadout" });
        car.Owner.Add(new UpgradeManager());
        car.Owner.Add(new UpgradeNItroNTurbo { saveFile = design.Name });
        new SavedSuspension(design).ApplyTo(car);
    }

    /// <summary>Reads the paint shop's keys directly, so that only the one pattern in use is ever drawn.</summary>
    static void Paint(ColorCustomizePrefabMaterial body)
    {
        var paint = body.material!;
        paint.Colour = StoredColours.Read(Color_customize_Tuxure.ColorKey(body.saveID)) ?? paint.Colour;
        int pattern = Liveries.All.IndexOrFirst(Preferences.GetInt(Color_customize_Tuxure.TextureKey(body.saveID)));
        if (pattern > 0) (paint.Texture, paint.NormalMap) = (Liveries.All[pattern].Texture, Liveries.All[pattern].NormalMap);
    }

    static void AddColourTarget(CarBodywork car, string name, Material material, string prefix) => car.Root.AddChild(name)
        .With(new Color_customize { SavedmaterialcolorIndex = prefix, materials = [material] })
        .With(new LoadMaterialColor { SavedmaterialcolorIndex = StoredColours.KeyOf(prefix, 0), material = material });
}
