namespace Tavrin.Desktop;

/// <summary>
/// A scene that nobody sees, with a scrap of each kind of surface that the town is made of. Drawing it once has the driver compile
/// their shaders, which is most of the cost of a first frame.
/// </summary>
static class Rehearsal
{
    /// <summary>Metres ahead: within the sun's shadow map, and beyond it.</summary>
    const float Near = 10, Far = 150;

    const int PictureSize = 4;

    /// <summary>Leaves its objects for the first real scene to replace.</summary>
    public static void Run(Engine engine, GameWindow window)
    {
        var stage = new SceneObject("Rehearsal");
        stage.AddChild("Camera").Add(new Camera());
        stage.AddChild("Sun").Add(new Light { Kind = LightKind.Sun, CastsShadows = true }).Transform.LocalAngles = new Vector3(90, 0, 0);

        var picture = new Texture("Rehearsal", PictureSize, PictureSize, new byte[4 * PictureSize * PictureSize]);
        Material matt = new("Matt"), textured = new("Textured") { Texture = picture };
        AddScrap(stage, matt, Far);
        AddScrap(stage, textured, Far);
        AddScrap(stage, textured, Near);
        AddScrap(stage, new Material("Glossy") { Gloss = 1 }, Near);
        AddScrap(stage, new Material("Unlit") { Unlit = true }, Near);
        AddScrap(stage, matt, Near).Owner.Add(new BlobShadow());
        var figure = AddScrap(stage, matt, Near);
        figure.Joints = [figure.Transform];

        engine.Scenes.Spawn(stage);
        window.Render(engine);
    }

    static MeshRenderer AddScrap(SceneObject stage, Material material, float distance) =>
        stage.AddModel(new MeshBuilder(material).Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitX).Build("Scrap"), Vector3.UnitZ * distance);
}
