/*
 * Checks car bodies and their exchangeable parts: sound geometry, paint kept per car, previews
 * that can be undone, and a fallback for bad indices. CarBodywork builds a whole car from a
 * design, while CarParts.Template gives a factory for a single part that a test can hang on a
 * mount later.
 */
namespace Tavrin.Tests;

public sealed class CarModelsTests : EngineTest
{
    static readonly CarDesign[] Designs = [.. CarDesigns.Ownable, CarDesigns.Taxi, CarDesigns.Van, CarDesigns.KitRacer, CarDesigns.Toy];

    public static TheoryData<string> DesignNames => [.. Designs.Select(design => design.Name)];

    [Theory, MemberData(nameof(DesignNames))]
    public void EveryPartIsASoundMeshThatStaysByTheCarAndOffTheRoad(string name)
    {
        var design = Designs.Single(candidate => candidate.Name == name);
        // Each index is used for all categories at once, so shorter ones are asked for parts past
        // their end and must still give a usable mesh.
        int longestShelf = Enum.GetValues<PartCategory>().Max(category => CarParts.Of(category).Count);
        // The space allowed is the first two boxes of the design, stretched to take in the origin
        // and widened by 0.7.
        var room = design.Boxes[0].Including(design.Boxes[1]).Including(Vector3.Zero).Grown(0.7f);
        for (int index = 0; index < longestShelf; index++)
        {
            foreach (var renderer in new CarBodywork(design, _ => index).Root.GetAllInChildren<MeshRenderer>())
            {
                foreach (var vertex in renderer.Mesh!.Vertices)
                {
                    var point = renderer.Transform.PointToWorld(vertex.Position);
                    bool sound = room.Contains(point) && point.Y > -0.02f && MathF.Abs(vertex.Normal.Length() - 1) < 0.01f;
                    if (!sound) Assert.Fail($"{renderer.Owner.Path} has a vertex at {point} with the normal {vertex.Normal}.");
                }
            }
        }
    }

    [Fact]
    public void APartMountedLaterTakesThePaintOfItsOwnCarOnly()
    {
        CarBodywork car = new(CarDesigns.Coupe), other = new(CarDesigns.Coupe);
        Scenes.Spawn(car.Root);
        var spoiler = CarParts.Template(car.Design, PartCategory.Spoiler, 1)();
        car.Mounts(PartCategory.Spoiler)[0].Owner.AddChild(spoiler);

        Assert.Contains(car.Finish.Paint, spoiler.Require<MeshRenderer>().Materials);
        Assert.Same(car.Finish.Paint, car.Body.Materials[0]);
        Assert.NotSame(car.Finish.Paint, other.Body.Materials[0]);
    }

    [Fact]
    public void ShowingTheFittedPartAgainUndoesAPreview()
    {
        var car = new CarBodywork(CarDesigns.Saloon);
        Scenes.Spawn(car.Root);
        var mount = car.Mounts(PartCategory.SmokeColor)[0].Owner;

        mount.Children[0].SetActive(false);
        // The preview stays mounted and active to the end, so it is showing the first child again
        // that must bring the stock colour back.
        mount.AddChild(CarParts.Template(car.Design, PartCategory.SmokeColor, 2)());
        Assert.Equal(CarParts.Of(PartCategory.SmokeColor)[2].Swatch, car.Finish.SmokeColour);

        mount.Children[0].SetActive(true);
        Assert.Equal(CarColours.TyreSmoke, car.Finish.SmokeColour);
    }

    /// <summary>
    /// One index lies below the range and one above. Assert.Same compares references, so this also
    /// relies on stock wheels sharing one mesh between builds.
    /// </summary>
    [Theory, InlineData(-1), InlineData(22)]
    public void AnIndexOutsideItsCategoryGivesTheStockPart(int index) =>
        Assert.Same(WheelMesh(0), WheelMesh(index));

    static Mesh? WheelMesh(int index) => CarParts.Template(CarDesigns.Lorry, PartCategory.Wheel, index)().Require<MeshRenderer>().Mesh;
}
