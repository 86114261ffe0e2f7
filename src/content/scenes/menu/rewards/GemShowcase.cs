namespace Tavrin.Content;

/// <summary>A great gem that turns and glitters before a camera of its own, for as long as a dialog is open.</summary>
public sealed class GemShowcase
{
    const int Pixels = 640, Facets = 8;
    const float DegreesPerSecond = 30;

    /// <summary>Far below the town, where no other camera looks.</summary>
    static readonly Vector3 Spot = new(0, -5000, 0);

    /// <summary>Radius and height, from the point to the middle of the table.</summary>
    static readonly Vector2[] Cut = [new(0, -0.95f), new(0.62f, -0.3f), new(1, 0.25f), new(1, 0.32f), new(0.58f, 0.75f), new(0, 0.75f)];

    static readonly Material Crystal = new("Crystal") { Gloss = 0.9f, Emission = Colour.Hex(0x06405C) };

    public GemShowcase(SceneObject scene, SceneObject dialog)
    {
        var stage = scene.AddChild("Gem Showcase", Spot).Hidden();
        scene.AddChild("Gem Showcase Switch").Add(new ShownWhile(stage, () => dialog.ActiveSelf));

        var gem = stage.AddChild("Gem").With(new MeshRenderer(Gem) { CastsShadows = false });
        gem.Add(new EachFrame(() => gem.Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Clock.Delta)));

        Glitter = stage.AddEffect(Effects.Glitter());
        Glitter.Owner.Transform.LocalScale = new Vector3(2.4f);

        var camera = stage.AddChild("Camera", new Vector3(0, 1.5f, -5.2f)).Add(new Camera
        {
            Target = Picture,
            FieldOfView = 32,
            Far = 20,
            Plain = true,
            Backdrop = Backdrop.Colour,
            BackdropColour = Colour.Hex(0x0A2238),
        });
        camera.Transform.LookAt(Spot);
    }

    public RenderTexture Picture { get; } = new("Gem showcase", Pixels, Pixels);

    public ParticleEmitter Glitter { get; }

    static Model Gem => field ??= new MeshBuilder(Crystal).Paint(Colour.Hex(0x55D2F7)).Lathe(Vector3.Zero, Cut, Facets).Build("Gem");
}
