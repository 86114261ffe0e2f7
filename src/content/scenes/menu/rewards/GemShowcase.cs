namespace Tavrin.Content;

/// <summary>A great gem that turns and glitters before a camera of its own, for as long as a dialog is open.</summary>
public sealed class GemShowcase
{
    const int Pixels = 640, Facets = 8;
    const float DegreesPerSecond = 30;

    /// <summary>Under the avenue ahead of the menu's camera, since particles face that camera and show only near it.</summary>
    static readonly Vector3 Spot = new(0, -12, -50);

    /// <summary>Radius and height, from the point to the middle of the table.</summary>
    static readonly Vector2[] Cut = [new(0, -0.95f), new(0.62f, -0.25f), new(1, 0.3f), new(0.6f, 0.72f), new(0, 0.72f)];

    static readonly Colour[] Shades = [Colour.Hex(0x22B8E6), Colour.Hex(0x7FE3FF), Colour.Hex(0x1490C4), Colour.Hex(0xC4F2FF)];

    public GemShowcase(SceneObject scene, SceneObject dialog)
    {
        var stage = scene.AddChild("Gem Showcase", Spot).Hidden();
        scene.AddChild("Gem Showcase Switch").Add(new ShownWhile(stage, () => dialog.ActiveSelf));

        var gem = stage.AddChild("Gem").With(new MeshRenderer(Gem) { CastsShadows = false });
        gem.Add(new Revolving(DegreesPerSecond));

        var twinkles =
            Effects.Glitter().Style with { Rate = 22, Most = 24, Box = new Vector3(2.6f), Palette = [Colour.White, Theme.Saffron] };
        Glitter = stage.AddChild("Glitter").Add(new ParticleEmitter(twinkles) { PlayOnStart = true });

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

    static Model Gem => field ??= CutGem();

    /// <summary>Each ring is turned half a facet from the last, and neighbours differ in shade, as if they caught the light.</summary>
    static Model CutGem()
    {
        var mesh = new MeshBuilder(Surfaces.Glossy);
        for (int ring = 0; ring < Cut.Length - 1; ring++)
        {
            for (int facet = 0; facet < Facets; facet++)
            {
                Vector3 low = Corner(ring, facet), nextLow = Corner(ring, facet + 1);
                Vector3 high = Corner(ring + 1, facet), nextHigh = Corner(ring + 1, facet + 1);
                if (Cut[ring].X > 0) mesh.Paint(Shades[(ring + facet) % Shades.Length]).Face(low, high, nextLow);
                if (Cut[ring + 1].X > 0) mesh.Paint(Shades[(ring + facet + 2) % Shades.Length]).Face(nextLow, high, nextHigh);
            }
        }

        return mesh.Build("Gem");

        static Vector3 Corner(int ring, int facet) =>
            Vectors.FromHeading(-360 * (facet + ring / 2f) / Facets) * Cut[ring].X + Vector3.UnitY * Cut[ring].Y;
    }
}
