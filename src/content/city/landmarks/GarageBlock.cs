/*
 * Builds the garage round its doorway. Houses and apron are drawn first from the lot's outline, in
 * the caller's frame; then the frame moves to the door, with the bay running 16 back along z and
 * the yard in front at negative z. The moving door is a separate scene object that AddDoor makes
 * from one shared model, so it is not part of the site's own meshes. Doorway sets the size of bay,
 * door and collider together.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The garage: an apron, a drive-in bay between two workshops, and houses behind.</summary>
static class GarageBlock
{
    public static readonly Vector2 Doorway = new(8, 5);

    const float BayDepth = 16, Height = 7.6f, WorkshopWidth = 19.5f;

    /// <summary>
    /// Static fields are set in the order written, and BuildDoor reads Doorway, so this has to stay
    /// below it; above it, the slats would have no width or height.
    /// </summary>
    static readonly Model DoorModel = BuildDoor();

    public static void Build(Site site, Block block)
    {
        var lot = block.LotOutline();
        District.Homes.Line(site, lot[1], lot[2]);
        site.Floor.Paint(Concrete).Face(lot);
        using var door = site.At(Places.GarageDoor);
        Bay(site);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Half the doorway, the bay's wall of 1 and half a workshop make 4 + 1 + 9.75 = 14.75,
            // so the workshop begins where the wall ends.
            using (site.At(side * (Doorway.X / 2 + 1 + WorkshopWidth / 2), 0.4f))
                site.Add(new House(HouseStyle.Shed, Strips.ShedDoors, WorkshopWidth, BayDepth + 2.1f, Storeys: side < 0 ? 0 : 1));
            using (site.At(side * 6, -1)) site.Tyres(4);
            using (site.At(side * 7, -1.2f)) site.Tyres(2);
            using (site.At(side * 16, -1.2f)) site.Barrels(side < 0 ? Lapis : Saffron);
            site.PlaneTree(new Vector3(side * 20, 0, -13));
            site.Near.Paint(Steel).Pole(new Vector3(side * 14, 0, -16), new Vector3(side * 14, 6, -16), 0.08f);
            site.Near.Bunting(new Vector3(side * 14, 6, -16), new Vector3(side * 5, Height, 0));
            site.Solid(new Vector3(side * 14, 0, -16), new Vector3(0.2f, 3, 0.2f), Layers.Props);
        }

        site.Floor.Paint(Saffron, TownMaterials.Marking).BothSides(() => site.Floor.Mat(new Vector3(2.6f, 0.01f, 0), 0.25f, 30));
    }

    /// <summary>A roller door that hangs from its origin, so that scaling it in y rolls it up. It starts open.</summary>
    public static SceneObject AddDoor(SceneObject parent)
    {
        var door = parent.AddModel(DoorModel, Places.GarageDoor.Offset(0, 0.5f).Raised(Doorway.Y), Places.GarageDoor.Yaw).Owner;
        // The model hangs from its top edge, so the box is centred half a door down, at -2.5, to
        // cover 0 to -5.
        door.Add(new BoxCollider { Size = new Vector3(Doorway, 0.2f), Centre = -Vector3.UnitY * Doorway.Y / 2 });
        door.Transform.LocalScale = City.GarageDoorOpenScale;
        return door;
    }

    static void Bay(Site site)
    {
        float half = Doorway.X / 2;
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            site.Mass(Plaster, new Vector3(side * (half + 0.5f), 0, BayDepth / 2), new Vector3(1, Doorway.Y, BayDepth));
            site.Near.Paint(Turquoise);
            // The painted band is 0.06 thicker than the wall, so it stands out 0.03 on each face
            // and the two surfaces don't coincide.
            site.Near.Block(new Vector3(side * (half + 0.5f), 0, BayDepth / 2), new Vector3(1.06f, 1.3f, BayDepth + 0.06f));
            using (site.At(side * 3.3f, BayDepth - 3)) site.Tyres(5);
            using (site.At(side * half, BayDepth / 2, yaw: 90 * side)) WorkshopWall(site);
        }

        site.Mass(Plaster, Vector3.UnitZ * (BayDepth + 0.5f), new Vector3(Doorway.X + 2, Height, 1));
        var loft = new Vector3(Doorway.X + 2, Height - Doorway.Y, BayDepth);
        // Box is placed by its centre and Solid by its foot, so the same loft needs 6.3 here and 5
        // below. Its underside at 5 keeps the doorway's full height clear.
        site.Shell.Paint(Plaster).Box(new Vector3(0, Doorway.Y + loft.Y / 2, BayDepth / 2), loft);
        site.Solid(new Vector3(0, Doorway.Y, BayDepth / 2), loft);
        site.Shell.Sign(Signboard.Garage, new Vector3(0, Doorway.Y + 0.4f, -0.3f), width: 10);
        site.Near.Sign(Signboard.Garage, new Vector3(0, 2.6f, BayDepth - 0.25f), width: 5);
        site.Near.Paint(Pomegranate).Block(Vector3.UnitZ * (BayDepth - 0.4f), new Vector3(4, 1.1f, 0.8f));
        site.Near.Paint(Steel).Block(new Vector3(0, 1.1f, BayDepth - 0.4f), new Vector3(4.2f, 0.08f, 0.9f));
        for (float z = 3; z < BayDepth; z += 5) site.Near.CeilingLight(new Vector3(0, Doorway.Y, z));
    }

    /// <summary>High windows, shelves of oil cans and one post of the car lift, on a wall that faces -z.</summary>
    static void WorkshopWall(Site site)
    {
        const float dado = 1.3f, shelfLength = 4;
        var mesh = site.Near;
        var left = new Vector3(1 - BayDepth / 2, dado, -0.03f);
        mesh.Paint(Colour.White).Wall(Strips.Sheds, left, left with { X = BayDepth / 2 }, Doorway.Y - dado);
        mesh.Paint(Saffron).Block(-Vector3.UnitZ * 0.15f, new Vector3(0.5f, Doorway.Y, 0.3f));
        foreach (float x in (ReadOnlySpan<float>)[-3.5f, 3.5f])
        {
            var shelf = new Vector3(x, 1.7f, -0.15f);
            mesh.Paint(Iron).Box(shelf, new Vector3(shelfLength, 0.06f, 0.3f));
            // Six cans stand from -1.7 to 1.7. Each takes a colour and a height from the site's
            // random source, so a change in their number alters whatever is drawn from it later.
            for (float can = 0.3f - shelfLength / 2; can < shelfLength / 2; can += 0.68f)
                mesh.Paint(site.Random.Pick(Brights)).Block(shelf + Vector3.UnitX * can, new(0.3f, site.Random.Between(0.3f, 0.5f), 0.22f));
        }
    }

    static Model BuildDoor()
    {
        const int slats = 10;
        var mesh = new MeshBuilder(Surfaces.Matt);
        for (int i = 0; i < slats; i++)
        {
            mesh.Paint(i == slats - 1 ? Saffron : Turquoise.Shaded(i % 2 == 0 ? 0.9f : 0.76f));
            // Slat centres go down from the origin: -0.25 for the first and -4.75 for the tenth,
            // which is the Saffron one at the bottom.
            mesh.Box(-Vector3.UnitY * Doorway.Y * (i + 0.5f) / slats, new Vector3(Doorway.X, Doorway.Y / slats, 0.15f));
        }

        return mesh.Build("Garage door");
    }
}
