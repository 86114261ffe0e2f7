namespace Tavrin.Content;

/// <summary>Tyres and rims, modelled about their hub and facing +x.</summary>
static class WheelParts
{
    public static readonly CarPart[] All =
    [
        Wheel(Texts.Parts.Stock, Stock), Wheel(Texts.Parts.TwinSpoke, TwinSpoke), Wheel(Texts.Parts.GoldMesh, GoldMesh),
        Wheel(Texts.Parts.Whitewall, Whitewall), Wheel(Texts.Parts.Desert, Desert),
    ];

    const int Sides = 18;

    // A wheel is drawn lying on its back with a radius of 1; this is the height of its outer face.
    const float Face = 0.36f;

    /// <summary>The plain wheel's chrome, a shallow dome on its face.</summary>
    const float PlainRim = 0.62f, PlainDome = 0.06f;

    /// <summary>
    /// All four wheels of a traffic car, in the car's space; or, if they are to roll, each about its hub in the space of its joint,
    /// which is one more than its place in <see cref="CarDesign.WheelPositions"/>.
    /// </summary>
    public static void Plain(MeshBuilder mesh, CarDesign car, Detail detail, bool rolling = false)
    {
        var hubs = car.WheelPositions;
        for (int i = 0; i < hubs.Count; i++)
        {
            var hub = hubs[i];
            mesh.Joint = rolling ? i + 1 : 0;
            using var placed = Stand(mesh, car, rolling ? Vector3.Zero : hub, MathF.Sign(hub.X));
            mesh.Paint(CarColours.Tyre, CarSurfaces.Trim);
            if (detail == Detail.Far)
            {
                mesh.Lathe(Vector3.Zero, [new(1, -Face), new(1, Face), new(0, Face)], sides: 6);
                continue;
            }

            mesh.Lathe(Vector3.Zero, [new(1, -Face), new(1, Face), new(0, Face - 0.05f)], sides: 10);
            mesh.Paint(CarColours.Chrome.Shaded(0.85f)).Lathe(Vector3.Zero, [new(PlainRim, Face), new(0, Face + PlainDome)], sides: 10);
            if (rolling) Vents(mesh);
        }

        mesh.Joint = 0;
    }

    /// <summary>Dark holes in a plain rim, without which nobody could see it turn.</summary>
    static void Vents(MeshBuilder mesh)
    {
        const int Count = 4;
        const float Inner = 0.26f, Outer = 0.5f, HalfWidth = 0.08f, Above = 0.006f;
        static float OnDome(float radius) => Face + PlainDome * (1 - radius / PlainRim) + Above;

        mesh.Paint(CarColours.Shadow);
        for (int i = 0; i < Count; i++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: 360f * i / Count);
            Vector3 root = new(-HalfWidth, OnDome(Inner), Inner), tip = new(-HalfWidth, OnDome(Outer), Outer);
            var edge = Vector3.UnitX * 2 * HalfWidth;
            mesh.Face(root, tip, tip + edge, root + edge);
        }
    }

    static CarPart Wheel(string name, Action<MeshBuilder, CarDesign> draw) => new(name, (mesh, car) =>
    {
        using (Stand(mesh, car, Vector3.Zero, side: 1)) draw(mesh, car);
    });

    static MeshBuilder.Scope Stand(MeshBuilder mesh, CarDesign car, Vector3 hub, int side) =>
        mesh.At(hub, Rotations.FromAngles(0, 0, -90 * side), new Vector3(car.WheelRadius));

    static void Stock(MeshBuilder mesh, CarDesign car)
    {
        // The bigger the wheel, the more of it is tyre.
        float rim = car.WheelRadius > 0.36f ? 0.6f : 0.72f;
        Tyre(mesh, rim, CarColours.Chrome);
        Spokes(mesh, car.Spokes, rim, width: 0.5f / car.Spokes);
        Cap(mesh, 0.2f, CarColours.Steel);
    }

    static void TwinSpoke(MeshBuilder mesh, CarDesign car)
    {
        Tyre(mesh, 0.8f, CarColours.Red);
        mesh.Paint(CarColours.Steel);
        foreach (float splay in (float[])[-11, 11]) Spokes(mesh, 5, 0.8f, width: 0.04f, splay);
        Cap(mesh, 0.17f, CarColours.Red);
    }

    static void GoldMesh(MeshBuilder mesh, CarDesign car)
    {
        Tyre(mesh, 0.76f, CarColours.Chrome);
        mesh.Paint(CarColours.Saffron);
        foreach (float splay in (float[])[-30, 30]) Spokes(mesh, 9, 0.76f, width: 0.028f, splay);
        Cap(mesh, 0.24f, CarColours.Saffron);
    }

    static void Whitewall(MeshBuilder mesh, CarDesign car)
    {
        Tyre(mesh, 0.62f, CarColours.Chrome);
        mesh.Paint(CarColours.Turquoise).Lathe(Vector3.Zero, [new(0.58f, Face - 0.04f), new(0, Face)], Sides);
        Cap(mesh, 0.34f, CarColours.Chrome);
        mesh.Paint(CarColours.Ivory, CarSurfaces.Trim).Lathe(Vector3.Zero, [new(0.84f, Face + 0.012f), new(0.62f, Face + 0.012f)], Sides);
    }

    static void Desert(MeshBuilder mesh, CarDesign car)
    {
        const int Lugs = 12;
        Tyre(mesh, 0.56f, Colour.Hex(0xF0701E));
        Spokes(mesh.Paint(CarColours.Ivory), 8, 0.56f, width: 0.055f);
        Cap(mesh, 0.22f, CarColours.Plastic);
        mesh.Paint(CarColours.Tyre.Shaded(1.5f), CarSurfaces.Trim);
        for (int i = 0; i < Lugs; i++)
            using (mesh.At(Vector3.Zero, yaw: 360f * i / Lugs))
                mesh.Box(new(0, 0.02f, 0.9f), new(0.27f, Face * 2 + 0.04f, 0.23f), bottom: false);
    }

    /// <summary>The tyre, the dark well behind the spokes and the rim's lip, whose paint it leaves in the builder.</summary>
    static void Tyre(MeshBuilder mesh, float rim, Colour lip)
    {
        mesh.Paint(CarColours.Tyre, CarSurfaces.Trim)
            .Lathe(Vector3.Zero, [new(0, -Face), new(1, -Face + 0.06f), new(1, Face - 0.12f), new(0.91f, Face), new(rim, Face)], Sides,
                smooth: true);
        mesh.Paint(CarColours.Shadow).Lathe(Vector3.Zero, [new(rim - 0.06f, Face - 0.03f), new(0, 0)], Sides);
        mesh.Paint(lip, CarSurfaces.Rims).Lathe(Vector3.Zero, [new(rim + 0.01f, Face + 0.015f), new(rim - 0.08f, Face - 0.02f)], Sides);
    }

    static void Spokes(MeshBuilder mesh, int count, float rim, float width, float splay = 0)
    {
        for (int i = 0; i < count; i++)
        {
            using var turned = mesh.At(Vector3.Zero, yaw: 360f * i / count);
            Vector3 root = new(0, Face, 0.1f), tip = Vectors.FromHeading(splay) * (rim - 0.04f) + Vector3.UnitY * Face;
            Vector3 edge = new(width, -0.04f, 0), otherEdge = edge with { X = -width };
            mesh.Face(root, tip, tip + edge, root + edge).Face(root + otherEdge, tip + otherEdge, tip, root);
        }
    }

    static void Cap(MeshBuilder mesh, float radius, Colour colour) =>
        mesh.Paint(colour, CarSurfaces.Rims).Lathe(Vector3.Zero, [new(radius, Face - 0.01f), new(0, Face + radius / 4)], sides: 10);
}
