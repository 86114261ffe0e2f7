/*
 * Makes the cloths that the hero can wear at his neck or on his head, with the colours and
 * patterns to choose from. Sew turns each drawing method into a model and Weave paints each
 * pattern, both while the static lists are being filled. NewCloth gives the material that
 * Scarf.Build puts on a model. Heights count from the head's joint, not from the ground as in
 * HeadLook.
 */
using SkiaSharp;

namespace Tavrin.Content;

public static class Scarves
{
    const int Sides = 10, PatternSize = 32;

    /// <summary>
    /// The first choice has no model, and Scarf.Build answers it with an empty object, so going
    /// without needs no special case there.
    /// </summary>
    public static readonly IReadOnlyList<Scarf> All =
    [
        new(Texts.Shop.NoScarf, null),
        new(Texts.Shop.Neckerchief, Sew(Neckerchief)),
        new(Texts.Shop.FaceMask, Sew(Mask)),
        new(Texts.Shop.Headband, Sew(Headband)),
    ];

    public static readonly IReadOnlyList<Colour> Colours =
        [Dyes.Pomegranate, Dyes.Saffron, Dyes.Pistachio, Dyes.Turquoise, Dyes.Plum, Dyes.White];

    /// <summary>Plain, checked, striped and spotted. They are grey, to take on the cloth's colour.</summary>
    public static readonly IReadOnlyList<Texture> Patterns =
    [
        Weave((_, _) => { }),
        Weave((canvas, thread) => canvas.DrawRect(0, 0, 1, 0.3f, thread), (canvas, thread) => canvas.DrawRect(0, 0, 0.3f, 1, thread)),
        Weave((canvas, thread) => canvas.DrawRect(0, 0, 0.45f, 1, thread)),
        Weave((canvas, thread) => canvas.DrawCircle(0.5f, 0.5f, 0.26f, thread)),
    ];

    /// <summary>
    /// Each call makes a new material, so recolouring one cloth leaves others alone. The cloths are
    /// open shells, whose insides would vanish if they weren't two-sided.
    /// </summary>
    public static Material NewCloth() => new("Scarf") { Colour = Colours[0], Tiling = new Vector2(14, 3), TwoSided = true };

    static void Neckerchief(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(0.1f, -0.085f), new(0.128f, -0.055f), new(0.115f, -0.015f), new(0.07f, 0.02f)], Sides);
        // The profile starts at no radius and widens upwards, which makes a cone on its point;
        // squashed to a quarter of its depth, it becomes the flap at the front.
        using (mesh.At(new Vector3(0, -0.21f, 0.15f), Rotations.FromAngles(-14, 0, 0), new Vector3(1, 1, 0.25f)))
            mesh.Lathe(Vector3.Zero, [Vector2.Zero, new(0.1f, 0.17f)], Sides);
    }

    static void Mask(MeshBuilder mesh)
    {
        // Stretching z turns the round profile into an oval to suit the face: 0.112 of width
        // becomes about 0.127 of depth.
        using (mesh.At(new Vector3(0, 0, 0.012f), Quaternion.Identity, new Vector3(1, 1, 1.13f)))
            mesh.Lathe(Vector3.Zero, [new(0.085f, -0.05f), new(0.112f, 0.03f), new(0.122f, 0.085f), new(0.118f, 0.116f)], Sides);
    }

    static void Headband(MeshBuilder mesh)
    {
        mesh.Lathe(Vector3.Zero, [new(0.12f, 0.186f), new(0.137f, 0.19f), new(0.137f, 0.228f), new(0.12f, 0.232f)], Sides);
        mesh.BothSides(() => mesh.Rod(new(0, 0.21f, -0.135f), new(0.05f, 0.05f, -0.17f), 0.012f, sides: 4, endRadius: 0.026f));
    }

    static Model Sew(Action<MeshBuilder> draw)
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        draw(mesh);
        return mesh.Build("Scarf");
    }

    static Texture Weave(params Action<SKCanvas, SKPaint>[] strokes) => Texture.Paint("Scarf", PatternSize, PatternSize, canvas =>
    {
        using var thread = new SKPaint { Color = SKColors.Black.WithAlpha(150), IsAntialias = true };
        canvas.Clear(SKColors.White);
        // Strokes draw in a square of side 1, so a band of 0.3 covers 9.6 of the 32 pixels. Where
        // two strokes cross, the half-clear black darkens twice, which gives the check.
        canvas.Scale(PatternSize);
        foreach (var stroke in strokes) stroke(canvas, thread);
    });
}
