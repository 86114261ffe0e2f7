/*
 * Builds the models of small goods: five coins, a parcel, two boxes and a fuel can. Each property
 * builds its result on first use and keeps it, so later callers share the same model. The single
 * models are drawn through Make on a matt builder, while Coin sets up its own because a coin's
 * glow depends on its metal. Case draws the body, lid and handle that both boxes then decorate.
 */
namespace Tavrin.Content;

public static partial class PropModels
{
    /// <summary>
    /// Copper, silver, gold, turquoise and ruby, each larger than the last. They stand on edge about their origin, facing along
    /// z.
    /// </summary>
    public static IReadOnlyList<Model> Coins => field ??=
        [.. new[] { 0xD9824A, 0xD5DEE8, 0xFFC62E, 0x2BD9D0, 0xF0385A }.Select((rgb, tier) => Coin(Colour.Hex(rgb), 0.36f + 0.05f * tier))];

    public static Model Parcel => field ??= Make("Parcel", mesh =>
    {
        // The tape and label use proud, which is 12 mm larger than the parcel about the same
        // centre, so they stand 6 mm clear of the faces they cross instead of flickering against
        // them.
        Vector3 size = new(0.6f, 0.42f, 0.46f), centre = new(0, size.Y / 2, 0), proud = size + new Vector3(0.012f);
        mesh.Paint(Colour.Hex(0xD6A767)).Box(centre, size);
        mesh.Paint(Turquoise).Box(centre, proud with { X = 0.07f }).Box(centre, proud with { Z = 0.07f });
        mesh.BothSides(() => mesh.Ball(new(0.07f, size.Y + 0.03f, 0), new Vector3(0.08f, 0.04f, 0.05f), sides: 6));
        mesh.Paint(White).Box(new(0.17f, 0.27f, 0), proud with { X = 0.17f, Y = 0.12f });
    });

    public static Model MedicineBox => field ??= Make("MedicineBox", mesh =>
    {
        Case(mesh, White, Steel);
        var centre = new Vector3(0, 0.17f, 0);
        mesh.Paint(Colour.Hex(0x22A85A)).Box(centre, new(0.2f, 0.065f, 0.275f)).Box(centre, new(0.065f, 0.2f, 0.276f));
    });

    public static Model AmmunitionBox => field ??= Make("AmmunitionBox", mesh =>
    {
        Case(mesh, Olive, Olive.Shaded(0.6f));
        mesh.Paint(Saffron).AllRound(2, () =>
        {
            foreach (float x in (float[])[-0.09f, 0, 0.09f])
                mesh.Lathe(new(x, 0.07f, 0.125f), [new(0.026f, 0), new(0.026f, 0.13f), new(0, 0.2f)], sides: 6);
        });
    });

    public static Model Jerrycan => field ??= Make("Jerrycan", mesh =>
    {
        mesh.Paint(Red, Surfaces.Glossy).Pod(new(0, 0.24f, 0), new(0.18f, 0.48f, 0.36f));
        mesh.Tube(0.018f, new(0, 0.47f, -0.15f), new(0, 0.55f, -0.12f), new(0, 0.55f, 0.03f), new(0, 0.47f, 0.06f));
        mesh.Paint(Red.Shaded(0.7f));
        foreach (float lean in (float[])[-38, 38])
            using (mesh.At(new(0, 0.24f, 0), Rotations.FromAngles(lean, 0, 0))) mesh.Box(Vector3.Zero, new(0.195f, 0.38f, 0.035f));
        mesh.Paint(Saffron).Rod(new(0, 0.45f, 0.11f), new(0, 0.55f, 0.17f), 0.036f);
    });

    static Model Coin(Colour metal, float radius)
    {
        const float Rim = 0.12f, Field = 0.06f;

        // A little light of its own keeps a coin bright in the shade and at night.
        var mesh = new MeshBuilder(new Material("Coin") { Gloss = 0.7f, Emission = metal.Shaded(0.22f) });
        mesh.AllRound(2, () =>
        {
            // Half a coin is shaped lying flat, in units of its radius, then scaled and tipped to
            // face along z. The second turn of AllRound adds the other half.
            using var onEdge = mesh.At(Vector3.Zero, Rotations.FromAngles(90, 0, 0), new Vector3(radius));
            mesh.Paint(metal).Lathe(Vector3.Zero, [new(1, 0), new(0.97f, Rim), new(0.8f, Rim)], sides: 14);
            mesh.Paint(metal.Shaded(0.55f)).Lathe(Vector3.Zero, [new(0.8f, Rim), new(0, Field - 0.04f)], sides: 14);
            mesh.Paint(Colour.Lerp(metal, Colour.White, 0.25f));
            // Two four-sided pyramids 45 degrees apart make an eight-pointed star, whose tip at
            // 0.17 stands above the rim at 0.12.
            foreach (float yaw in (float[])[0, 45])
                using (mesh.At(Vector3.Zero, yaw)) mesh.Lathe(Vector3.Zero, [new(0.6f, Rim - 0.01f), new(0, Rim + 0.05f)], sides: 4);
        });
        return mesh.Build("Coin");
    }

    /// <summary>
    /// The lid begins at 0.31 and the body's faces lie at z 0.13 either way, so whatever a caller
    /// adds to the front must stay below the one and reach past the other.
    /// </summary>
    static void Case(MeshBuilder mesh, Colour body, Colour lid)
    {
        mesh.Paint(body).Box(new(0, 0.16f, 0), new(0.52f, 0.32f, 0.26f));
        mesh.Paint(lid).Box(new(0, 0.34f, 0), new(0.55f, 0.06f, 0.29f));
        mesh.Paint(Iron).Tube(0.015f, new(-0.1f, 0.36f, 0), new(-0.08f, 0.43f, 0), new(0.08f, 0.43f, 0), new(0.1f, 0.36f, 0));
    }
}
