namespace Tavrin.Content;

public static partial class PropModels
{
    /// <summary>An old gate key, 0.7 m long, upright about its origin. It shines in the dark.</summary>
    public static Model GateKey => field ??= Make("GateKey", mesh =>
    {
        mesh.Paint(Saffron, Surfaces.Luminous).Rod(new(0, -0.4f, 0), new(0, 0.08f, 0), 0.035f, sides: 6)
            .Box(new(0.08f, -0.35f, 0), new(0.14f, 0.06f, 0.04f)).Box(new(0.07f, -0.23f, 0), new(0.11f, 0.06f, 0.04f));
        using var upright = mesh.At(new Vector3(0, 0.2f, 0), Rotations.FromAngles(90, 0, 0));
        mesh.Lathe(Vector3.Zero, [new(0.08f, -0.03f), new(0.15f, -0.03f), new(0.15f, 0.03f), new(0.08f, 0.03f), new(0.08f, -0.03f)]);
    });

    /// <summary>A thick account book, upright about its origin. It shines in the dark.</summary>
    public static Model Ledger => field ??= Make("Ledger", mesh => mesh
        .Paint(White, Surfaces.Luminous).Box(new(0.015f, 0, 0), new(0.4f, 0.52f, 0.09f))
        .Paint(Red).Box(new(0, 0, 0.055f), new(0.45f, 0.56f, 0.02f)).Box(new(0, 0, -0.055f), new(0.45f, 0.56f, 0.02f))
        .Box(new(-0.215f, 0, 0), new(0.03f, 0.56f, 0.13f))
        .Paint(Saffron).Box(Vector3.Zero, new(0.16f, 0.22f, 0.14f)));

    /// <summary>A lightning bolt one metre high: two blades, point to point, that overlap in the middle. Keep the result.</summary>
    public static Model Bolt(Colour colour) => Make("Bolt", mesh =>
    {
        const float Depth = 0.1f;
        Vector3[] blade = [new(-0.26f, -0.08f, -Depth / 2), new(0.14f, 0.5f, -Depth / 2), new(0.04f, -0.08f, -Depth / 2)];
        foreach (float roll in (float[])[0, 180])
        {
            using (mesh.At(Vector3.UnitY * 0.25f, Rotations.FromAngles(0, 0, roll)))
                mesh.Paint(colour, Surfaces.Luminous).Extrude(blade, Vector3.UnitZ * Depth);
        }
    });

    /// <summary>Half a metre in radius, about its origin.</summary>
    public static Model Watermelon => field ??= Make("Watermelon", mesh =>
    {
        mesh.Paint(Colour.Hex(0x7DBE52)).Ball(Vector3.Zero, 0.48f).Paint(Colour.Hex(0x1F6A34));
        for (int yaw = 0; yaw < 180; yaw += 45)
            using (mesh.At(Vector3.Zero, yaw)) mesh.Ball(Vector3.Zero, new Vector3(0.2f, 0.51f, 0.51f));
    });
}
