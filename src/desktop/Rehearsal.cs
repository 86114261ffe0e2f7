using System.Numerics;

namespace Tavrin.Desktop;

/// <summary>
/// A frame that nobody sees, with a scrap of each kind of surface that the menu is made of, drawn as the renderer would draw them.
/// Drawing it has the driver compile their shaders, which is most of the cost of a first frame. It holds only meshes, materials and
/// figures taken from the engine beforehand, so another thread can draw it while the game's own builds the first scene.
/// </summary>
sealed class Rehearsal
{
    const int PictureSize = 4, SideShadowMapSize = 64;

    /// <summary>Takes what the frame depends on from the engine. Call it on the game's thread.</summary>
    public Rehearsal(Engine engine)
    {
        var display = engine.Display;
        var quality = display.Quality;
        (WindowSize, WorldSize, Samples, MipLimit) = (display.Size, display.WorldSize, quality.Samples, display.TextureMipLimit);
        (ShadowMapSize, SoftShadows) = (quality.ShadowMapSize, quality.SoftShadows);
        bool shaded = quality.HasShadows;

        Material matt = new("Matt"), textured = new("Textured") { Texture = NewPicture(repeats: true) };
        var unlit = new Material("Unlit") { Unlit = true };
        var scrap = new MeshBuilder(matt).Face(Vector3.Zero, Vector3.UnitY, Vector3.UnitX).Build("Scrap").Mesh;

        // Near ones have the sun's shadow map, far ones do not. A picture that is not repeated, as on a number plate, is sampled apart.
        Solid =
        [
            new(scrap, matt), new(scrap, textured), new(scrap, unlit),
            new(scrap, matt, ReceivesShadows: shaded), new(scrap, textured, ReceivesShadows: shaded),
            new(scrap, new Material("Label") { Texture = NewPicture(repeats: false) }, ReceivesShadows: shaded),
            new(scrap, new Material("Glossy") { Gloss = 1 }, ReceivesShadows: shaded),
            new(scrap, matt, ShaderFeatures.Joints, ReceivesShadows: shaded),
        ];
        Blended = [new(scrap, new Material("Blob") { Unlit = true, Blending = Blending.Transparent, IsDecal = true }, ShaderFeatures.Copies)];
        Casters = [new(scrap, matt), new(scrap, matt, ShaderFeatures.Joints)];
        Picture = NewPicture(repeats: false, mipmaps: false);
        IsWhole = true;
    }

    Rehearsal(Rehearsal whole, int part, int parts)
    {
        (WindowSize, WorldSize, Samples, MipLimit) = (whole.WindowSize, whole.WorldSize, whole.Samples, whole.MipLimit);
        (SoftShadows, Picture) = (whole.SoftShadows, whole.Picture);
        IsWhole = part == 0;

        // The memory depends on the shadow map's size, and each side context would hold a full one. The shaders do not, but a
        // software driver compiles apart for a map whose sides are powers of two, so a small one keeps to the same kind.
        ShadowMapSize = IsWhole || whole.ShadowMapSize == 0 ? whole.ShadowMapSize
            : BitOperations.IsPow2(whole.ShadowMapSize) ? SideShadowMapSize : SideShadowMapSize - 16;

        // Dealt out in turn, so that each part has about as many shaders to compile, except the first: that has the sky, the interface
        // and the copies, which are as many again.
        var steps = whole.Casters.Select(scrap => (Kind: 0, scrap)).Concat(whole.Solid.Select(scrap => (Kind: 1, scrap)))
            .Concat(whole.Blended.Select(scrap => (Kind: 2, scrap))).Where((_, i) => parts == 1 || i % (parts - 1) == part - 1).ToList();
        Casters = [.. steps.Where(step => step.Kind == 0).Select(step => step.scrap)];
        Solid = [.. steps.Where(step => step.Kind == 1).Select(step => step.scrap)];
        Blended = [.. steps.Where(step => step.Kind == 2).Select(step => step.scrap)];
    }

    public Vector2 WindowSize { get; }

    /// <summary>Has the sky, the interface and the copies between frame buffers as well as its scraps; a part has only scraps.</summary>
    public bool IsWhole { get; }

    public (int Width, int Height) WorldSize { get; }

    public int Samples { get; }

    public int MipLimit { get; }

    /// <summary>0 for a quality without shadows.</summary>
    public int ShadowMapSize { get; }

    public bool SoftShadows { get; }

    public IReadOnlyList<Scrap> Solid { get; }

    public IReadOnlyList<Scrap> Blended { get; }

    public IReadOnlyList<Scrap> Casters { get; }

    /// <summary>Stands in for a page of the interface's pictures.</summary>
    public Texture Picture { get; }

    /// <summary>
    /// One of <paramref name="parts"/> shares of the rehearsal, to be drawn in a context of its own alongside the others. The first part
    /// has all that is not a scrap, and the scraps only if it is the one part.
    /// </summary>
    public Rehearsal Part(int part, int parts) => new(this, part, parts);

    static Texture NewPicture(bool repeats, bool mipmaps = true) =>
        new("Rehearsal", PictureSize, PictureSize, new byte[4 * PictureSize * PictureSize]) { Repeats = repeats, HasMipmaps = mipmaps };

    /// <summary>A mesh drawn unmoved, as a renderer, a renderer with joints or a copy would place it.</summary>
    public readonly record struct Scrap(Mesh Mesh, Material Material, ShaderFeatures Placement = ShaderFeatures.None, bool ReceivesShadows = false);
}
