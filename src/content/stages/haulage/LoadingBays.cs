namespace Tavrin.Content;

/// <summary>The goods and the people that wait where a load is fetched and delivered.</summary>
static class LoadingBays
{
    public const float Radius = 7;

    /// <summary>From a parking spot to the back of the pavement beside it.</summary>
    const float ToWall = 5;

    const float VisibleRange = 110;

    public static void Dress(SceneObject scene, HaulageJob job)
    {
        var root = scene.AddChild("Loading Bays");
        var stock = job.Cargo == CargoKind.Barrels ? PropModels.Barrel : PropModels.Crate;
        foreach (var (bay, look) in (ReadOnlySpan<(Place, Look)>)[(job.From, Looks.Driver), (job.To, Looks.Merchant)])
        {
            var wall = new Place(bay.Position with { Y = CityPlan.KerbHeight }, bay.Yaw).Offset(ToWall, 0);
            root.AddBystander(look, wall.Offset(-0.8f, -2.4f, turn: -110), FigureStates.Wave);
            AddPile(root, stock, wall);
        }
    }

    /// <summary>Two side by side and one on top, none quite straight.</summary>
    static void AddPile(SceneObject root, Model item, Place place)
    {
        var size = item.Mesh.Bounds.Size;
        var pile = root.AddChild("Pile", place.Position, place.Yaw);
        pile.Layer = Layers.Props;
        pile.Add(new BoxCollider { Size = size * new Vector3(1, 2, 2), Centre = Vector3.UnitY * size.Y });
        foreach (var spot in (ReadOnlySpan<Vector3>)[new(0, 0, -0.55f), new(0, 0, 0.55f), new(0, 1, 0.1f)])
            pile.AddModel(item, spot * size, yaw: spot.Z * 12 + spot.Y * 15).DrawRange = (0, VisibleRange);
    }
}
