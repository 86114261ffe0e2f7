/*
 * Builds the terrace around the turntable, and the table itself, each on first use and then kept
 * for later visits. AddTo places the terrace with the hills and mountains, and returns the
 * revolving table so that the caller can put a car on it. BuildTerrace works outwards: floor,
 * inlaid rings, a ring of bays, then distant trees.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The showroom: a tiled terrace above the valley, half ringed by an arcade, with a turntable in the middle.</summary>
static class ShowroomTerrace
{
    public const float TableHeight = 0.16f;

    const float TableRadius = 3.3f, Radius = 15, DegreesPerSecond = 16;
    const int Sides = 40;

    static Scenery Terrace => field ??= BuildTerrace();

    static Model Table => field ??= new MeshBuilder(Surfaces.Glossy)
        .Paint(Iron).Lathe(Vector3.Zero, [new(TableRadius, 0), new(TableRadius, TableHeight), new(0, TableHeight)], Sides)
        .Paint(Turquoise, Surfaces.Luminous).Lathe(Vector3.Zero, [new(TableRadius + 0.12f, 0), new(TableRadius, TableHeight * 0.8f)], Sides)
        .Build("Turntable");

    /// <summary>Returns the turntable.</summary>
    public static SceneObject AddTo(SceneObject scene)
    {
        Terrace.AddTo(scene);
        Hillside.AddTo(scene);
        Mountains.AddTo(scene);
        var table = scene.AddModel(Table, yaw: 140).Owner;
        return table.With(new Revolving(DegreesPerSecond));
    }

    static Scenery BuildTerrace()
    {
        var site = new Site(seed: 12);
        // The grass lies 0.05 below the paving so that the two surfaces do not flicker through
        // each other.
        site.Floor.Paint(Grass).Mat(-Vector3.UnitY * 0.05f, 2.2f * CityPlan.HalfExtent, 2.2f * CityPlan.HalfExtent);
        site.Floor.Paint(Colour.White, TownMaterials.Paving).Face(TownShapes.Polygon(Vector3.Zero, Radius + 2, Sides));
        // The rings run from 4.0 to 4.45 and from 4.65 to 4.85, leaving 0.2 of paving between
        // them.
        Inlay(site.Floor, Lapis, TableRadius + 0.7f, width: 0.45f);
        Inlay(site.Floor, Turquoise, TableRadius + 1.35f, width: 0.2f);

        // Seven bays of 24 degrees cover 168 degrees, from heading -84 to 84.
        for (int bay = -3; bay <= 3; bay++)
        {
            const float BayAngle = 24;
            using var at = site.At(Vectors.FromHeading(bay * BayAngle) * Radius, bay * BayAngle);
            // Half the side of a polygon drawn round the circle, so that neighbouring bays meet at
            // their corners: 15 × tan 12° is about 3.19, a bay 6.4 wide.
            float half = Radius * MathF.Tan(BayAngle / 2 * Maths.ToRadians);
            // Bays -1 to 1 get the low parapet, which keeps the middle 72 degrees of the view open
            // between two arcades on either side.
            if (Math.Abs(bay) > 1) Arcade(site, half);
            else Parapet(site, half);
        }

        // Headings run from -66 to 66 in steps of 11, leaving out 0 so that no tree stands in the
        // centre of the view.
        for (int tree = -6; tree <= 6; tree++)
            if (tree != 0) site.CypressTree(Vectors.FromHeading(tree * 11) * site.Random.Between(48, 75), scale: 1.1f);
        return site.Build("Terrace", detailRange: 200);
    }

    static void Inlay(MeshBuilder floor, Colour colour, float radius, float width) => floor.Paint(colour, TownMaterials.Marking)
        .Border(TownShapes.Polygon(Vector3.UnitY * 0.01f, radius + width, Sides), TownShapes.Polygon(Vector3.UnitY * 0.01f, radius, Sides));

    static void Arcade(Site site, float half) => site.Add(new House(HouseStyle.Merchant, Strips.Arcade, 2 * half, Depth: 4, Storeys: 0));

    static void Parapet(Site site, float half)
    {
        site.Shell.Paint(Colour.White).WallsRound(Strips.Frieze, Vector3.Zero, new Vector3(2 * half, 1, 0.5f));
        site.Shell.Paint(Stone, Surfaces.Matt).Block(Vector3.UnitY, new Vector3(2 * half + 0.1f, 0.12f, 0.7f));
        using (site.At(half, -1)) site.Planter();
        using (site.At(-half, -1)) site.Planter();
    }
}
