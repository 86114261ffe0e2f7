/*
 * Builds the models that people hold once, when the class is initialised, and shares them from
 * then on. Gun makes the parts common to the firearms, hands the builder to a callback for the
 * rest, then packs the mesh with its muzzle point and aiming state. Paint stays in force until the
 * next Paint, so the order of calls decides each part's colour. The grenade needs no muzzle or
 * aiming state and is a bare model.
 */
namespace Tavrin.Content;

/// <summary>What people hold.</summary>
public static class GunModels
{
    const float BarrelY = 0.07f;

    /// <summary>
    /// These must stay above the models: static initialisers run in textual order, and the models
    /// read the colours as they are built.
    /// </summary>
    static readonly Colour Steel = Colour.Hex(0x59616C), Black = Colour.Hex(0x24272D), Wood = Colour.Hex(0x9A5B2E);

    public static GunModel Pistol { get; } = Gun("Pistol", length: 0.2f, FigureStates.AimPistol, mesh =>
    {
        mesh.Paint(Dyes.Ash).Box(new(0, BarrelY, 0.075f), new(0.036f, 0.042f, 0.23f));
        mesh.Paint(Black).Box(new(0, 0.042f, 0.07f), new(0.03f, 0.022f, 0.17f));
    });

    public static GunModel Rifle { get; } = Gun("Rifle", length: 0.62f, FigureStates.AimRifle, mesh =>
    {
        mesh.Paint(Steel).Box(new(0, 0.062f, 0.08f), new(0.046f, 0.07f, 0.28f));
        mesh.Paint(Black).Box(new(0, 0.062f, 0.31f), new(0.052f, 0.06f, 0.19f));
        mesh.Rod(new(0, 0.125f, 0.02f), new(0, 0.125f, 0.16f), 0.022f, sides: 6);
        using (mesh.At(new(0, -0.03f, 0.16f), Rotations.FromAngles(-18, 0, 0)))
            mesh.Paint(Dyes.Rust).Box(Vector3.Zero, new(0.03f, 0.15f, 0.06f));
        AddStock(mesh.Paint(Black));
    });

    public static GunModel Shotgun { get; } = Gun("Shotgun", length: 0.64f, FigureStates.AimRifle, mesh =>
    {
        mesh.Paint(Steel).Box(new(0, 0.058f, 0.04f), new(0.048f, 0.066f, 0.2f));
        // Thick enough to swallow the barrel that Gun has already added, as 0.004 + 0.012 is less
        // than 0.02, except for its last 0.01 before the muzzle at 0.64.
        mesh.Rod(new(0, BarrelY + 0.004f, 0.1f), new(0, BarrelY + 0.004f, 0.63f), 0.02f, sides: 6);
        mesh.Paint(Black).Rod(new(0, 0.036f, 0.1f), new(0, 0.036f, 0.55f), 0.015f, sides: 6);
        mesh.Paint(Wood).Rod(new(0, 0.036f, 0.2f), new(0, 0.036f, 0.38f), 0.032f, sides: 6);
        AddStock(mesh);
    });

    public static Model Grenade { get; } = new MeshBuilder(Surfaces.Glossy)
        .Paint(Dyes.Olive).Ball(Vector3.Zero, new Vector3(0.048f, 0.06f, 0.048f), sides: 8)
        .Paint(Dyes.Saffron).Rod(new(0, -0.007f, 0), new(0, 0.007f, 0), 0.05f, capped: false)
        .Paint(Steel).Rod(new(0, 0.05f, 0), new(0, 0.085f, 0), 0.017f, sides: 6)
        .Rod(new(0, 0.085f, 0.01f), new(0, 0.005f, 0.062f), 0.008f, sides: 4)
        .Build("Grenade");

    /// <summary>Every gun has a grip, a trigger guard, a barrel and a foresight; <paramref name="addBody"/> gives it the rest.</summary>
    static GunModel Gun(string name, float length, string aimState, Action<MeshBuilder> addBody)
    {
        var mesh = new MeshBuilder(Surfaces.Glossy).Paint(Black);
        // The length counts from the grip, so the body may hide most of the barrel: the pistol's
        // ends at 0.19 and leaves 0.01 bare.
        var muzzle = new Vector3(0, BarrelY, length);
        using (mesh.At(Vector3.Zero, Rotations.FromAngles(14, 0, 0))) mesh.Box(new(0, -0.008f, 0), new(0.032f, 0.115f, 0.048f));
        mesh.Box(new(0, 0.004f, 0.055f), new(0.012f, 0.008f, 0.065f)).Box(new(0, 0.02f, 0.086f), new(0.012f, 0.036f, 0.008f));
        mesh.Rod(muzzle with { Z = 0 }, muzzle, 0.012f, sides: 6).Box(muzzle + new Vector3(0, 0.024f, -0.03f), new(0.008f, 0.024f, 0.014f));
        addBody(mesh);
        return new GunModel(mesh.Build(name), muzzle, aimState);
    }

    /// <summary>
    /// Paints nothing itself, so the stock takes the caller's last colour: black on the rifle, wood
    /// on the shotgun.
    /// </summary>
    static void AddStock(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0.045f, -0.24f), Rotations.FromAngles(86, 0, 0)))
            mesh.Taper(Vector3.Zero, new Vector2(0.044f, 0.115f), new Vector2(0.034f, 0.05f), 0.19f);
    }
}
