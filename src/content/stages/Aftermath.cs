/*
 * Dresses the city for the end of the story with a collapsed warehouse, a fire by its door,
 * wrecked vehicles and strings of pennants. AddAftermath applies the collapse directly, and gives
 * the rest to a StageCheckerManager as items that AddDuring has built in advance, hidden and each
 * tied to one stage.
 */
namespace Tavrin.Content;

/// <summary>The marks that the story leaves on the city.</summary>
public static class Aftermath
{
    /// <summary>Stages as they are numbered for the player; the one past the last is the open city.</summary>
    const int CraneStage = 8, OpenCity = 9;

    public static void AddAftermath(this SceneObject scene, City city)
    {
        // Reached is one less than the player's number for the stage, so this holds from 7
        // upwards. The collapse therefore lasts into the open city, while the fire is tied to
        // stage 8 alone.
        if (Stages.Reached + 1 >= CraneStage) city.Warehouse.Collapse();

        var root = scene.AddChild("Aftermath");
        root.Add(new StageCheckerManager
        {
            items = [root.AddDuring(CraneStage, BurningWarehouse), root.AddDuring(OpenCity, Wrecks), root.AddDuring(OpenCity, Pennants)],
        });
    }

    static StageSpecificItem AddDuring(this SceneObject root, int stage, Action<SceneObject> build)
    {
        // The name is taken from the build method, so pass a named method and not a lambda. The
        // things sit one level lower, so that hiding them leaves the holder itself active.
        var holder = root.AddChild(build.Method.Name);
        build(holder.AddChild("Things").Hidden());
        return holder.Add(new StageSpecificItem { allowedStages = [stage] });
    }

    static void BurningWarehouse(SceneObject parent)
    {
        foreach (float along in (ReadOnlySpan<float>)[-11, -3, 4, 12])
            parent.AddEffect(Effects.Fire(), Places.WarehouseDoor.Offset(along, 2.5f));
    }

    static void Wrecks(SceneObject parent)
    {
        // Leaves the first pad empty and pairs the three vehicles with the pads after it; Zip
        // stops at the shorter list.
        foreach (var (design, pad) in ((CarDesign[])[CarDesigns.Van, CarDesigns.PickUp, CarDesigns.Lorry]).Zip(Places.CranePads.Skip(1)))
        {
            var wreck = parent.AddModel(CarWreck.Of(design), pad, yaw: pad.Position.X * 40);
            var bounds = wreck.Mesh!.Bounds;
            (wreck.DrawRange, wreck.Owner.Layer) = ((0, 100), Layers.Props);
            wreck.Owner.Add(new BoxCollider { Size = bounds.Size, Centre = bounds.Centre });
        }
    }

    /// <summary>Strung from the tower to the houses round its square.</summary>
    static void Pennants(SceneObject parent)
    {
        // Both ends are divided by Scale because the finished model is enlarged by it: a height of
        // 19 is built as 9.5 and comes out as 19 again, but with flags twice the size.
        const float Scale = 2, KnotHeight = 19, PegHeight = 11, Span = 35;
        var mesh = new MeshBuilder(Surfaces.Matt);
        foreach (float heading in (ReadOnlySpan<float>)[28, 62, 118, 152, 208, 242, 298, 332])
            mesh.Bunting(Vector3.UnitY * KnotHeight / Scale, (Vectors.FromHeading(heading) * Span + Vector3.UnitY * PegHeight) / Scale);

        var pennants = parent.AddModel(mesh.Build("Pennants"), Places.Tower);
        (pennants.CastsShadows, pennants.Transform.LocalScale) = (false, new Vector3(Scale));
    }
}
