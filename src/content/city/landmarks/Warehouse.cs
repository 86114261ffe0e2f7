namespace Tavrin.Content;

/// <summary>The smugglers' warehouse, which stands apart from the rest of the yard's scenery so that it can be blown up.</summary>
public static class Warehouse
{
    const float Width = 32, Depth = 18;
    const int Seed = 6;

    public static readonly Place Front = Places.WarehouseDoor.Offset(0, 3);

    internal static Scenery Standing => field ??= Build();

    static Scenery Ruin => field ??= Demolition.Ruin("Ruined warehouse", Front, Width, Depth, Seed);

    public static Demolition AddTo(SceneObject town) => town.Add(new Demolition(town, Standing, Ruin));

    static Scenery Build()
    {
        var site = new Site(Seed);
        using (site.At(Front))
        {
            site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, Width, Depth, Storeys: 2));
            site.Shell.Sign(Signboard.Warehouse, new Vector3(0, 4.8f, -0.4f), width: 8);
        }

        return site.Build("Warehouse");
    }
}
