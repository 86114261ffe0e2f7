/*
 * Builds the heavy objects of a yard: a crate, two drums, an oil tank and a radio mast. Each is
 * built on first use and then shared. Most shapes are drawn once and repeated by AllRound about
 * the vertical, and Drum gives both barrels the same form in different colours.
 */
namespace Tavrin.Content;

public static partial class PropModels
{
    /// <summary>A one-metre cube.</summary>
    public static Model Crate => field ??= Make("Crate", mesh =>
    {
        const float Batten = 0.12f, Edge = 0.5f - Batten / 2;
        mesh.Paint(Timber.Shaded(0.78f)).Box(new(0, 0.49f, 0), new(0.93f, 0.98f, 0.93f), bottom: false);
        // Each quarter turn adds one corner post and the rails and brace of one side, so four
        // turns complete the frame without drawing a post twice.
        mesh.Paint(Timber.Shaded(1.1f)).AllRound(4, () =>
        {
            mesh.Box(new(Edge, 0.5f, Edge), new(Batten, 1, Batten), bottom: false);
            foreach (float y in (float[])[Batten / 2, 1 - Batten / 2])
                mesh.Box(new(0, y, Edge), new(1 - 2 * Batten, Batten, Batten), bottom: false);
            // The brace is long enough for its ends to run in behind the posts and rails. It spans
            // z 0.45 to 0.49, which keeps it in front of the panel at 0.465 and behind the
            // battens' face at 0.5.
            using (mesh.At(new(0, 0.5f, 0.47f), Rotations.FromAngles(0, 0, 45)))
                mesh.Box(Vector3.Zero, new(Batten, 1.15f, 0.04f), bottom: false);
        });
    });

    /// <summary>0.6 m across and 0.9 m high.</summary>
    public static Model Barrel => field ??= Drum("Barrel", Colour.Hex(0x2B6CB8), White);

    /// <summary>The same drum in the colours of something that explodes.</summary>
    public static Model FuelBarrel => field ??= Drum("FuelBarrel", Red, Saffron);

    /// <summary>6 m across and 6 m high.</summary>
    public static Model OilTank => field ??= Make("OilTank", mesh =>
    {
        // The rings and the wall share one number of sides so that their flats line up. With the
        // 12 sides that Hoop uses by default, the flats of a ring only 3 cm larger would sink into
        // the wall.
        const int Sides = 20;
        mesh.Paint(Concrete).Lathe(Vector3.Zero, [new(3.2f, 0), new(3.2f, 0.3f), new(3, 0.3f)], Sides);
        mesh.Paint(White).Lathe(Vector3.Zero, [new(3, 0.3f), new(3, 5.2f), new(0.5f, 5.9f), new(0, 5.9f)], Sides);
        mesh.Paint(Red).Hoop(3.03f, 3.5f, 4.4f, Sides);
        mesh.Paint(Steel).Hoop(3.03f, 1.8f, 1.88f, Sides).Hoop(3.05f, 5.1f, 5.25f, Sides).Rod(new(0, 5.8f, 0), new(0, 6.2f, 0), 0.4f);
        mesh.Tube(0.16f, new(2.9f, 1.1f, 0), new(3.7f, 1.1f, 0), new(3.7f, 0, 0));
        mesh.Paint(Red).Rod(new(3.4f, 1.3f, 0), new(3.4f, 1.36f, 0), 0.24f);
        mesh.Paint(Saffron).BothSides(() => mesh.Box(new(0.28f, 3, -3.15f), new(0.06f, 6, 0.06f)));
        foreach (float y in Sheets.Steps(0.6f, 5.2f, 11)) mesh.Box(new(0, y, -3.15f), new(0.56f, 0.04f, 0.04f));
    });

    /// <summary>A lattice 14 m high on a 3 m square foot.</summary>
    public static Model RadioMast => field ??= Make("RadioMast", mesh =>
    {
        const int Storeys = 6;
        const float Height = 12;
        mesh.Paint(Concrete).Taper(Vector3.Zero, new(3), new(2.8f), 0.3f, bottom: false);
        for (int storey = 0; storey < Storeys; storey++)
        {
            Vector3 low = Leg(storey), high = Leg(storey + 1);
            // Each turn draws one leg, one diagonal and one crossbar. Negating X gives the
            // neighbouring corner, so four turns close the storey on all sides.
            mesh.Paint(storey % 2 == 0 ? Red : White).AllRound(4, () => mesh
                .Rod(low, high, 0.08f, sides: 4, capped: false)
                .Rod(low, high with { X = -high.X }, 0.045f, sides: 3, capped: false)
                .Rod(high, high with { X = -high.X }, 0.045f, sides: 3, capped: false));
        }

        mesh.Paint(Steel).Rod(new(0, Height - 0.2f, 0), new(0, Height + 2, 0), 0.06f).Box(new(0, Height, 0), new(1, 0.08f, 1));
        mesh.Paint(Olive).Box(new(0, 0.9f, 0), new(1, 1.2f, 0.7f));
        mesh.Paint(White).AllRound(3, () => mesh.Box(new(0, Height - 0.7f, 0.55f), new(0.25f, 1.2f, 0.12f)));
        using (mesh.At(new(0, Height * 0.7f, -0.55f), Rotations.FromAngles(-80, 0, 0)))
            mesh.Lathe(Vector3.Zero, [Vector2.Zero, new(0.55f, 0.1f), new(0.85f, 0.35f), new(0, 0.15f)]);
        mesh.Paint(WarningLamp, Surfaces.Luminous).Ball(new(0, Height + 2, 0), 0.18f, sides: 6);

        // X and Z stay equal so that a quarter turn carries one leg onto the next. Storey 3 is
        // halfway, at 0.725 out and 6.15 up. Without the cast, whole-number division would put
        // every storey below the last at the foot.
        static Vector3 Leg(int storey) => Vector3.Lerp(new(1.2f, 0.3f, 1.2f), new(0.25f, Height, 0.25f), (float)storey / Storeys);
    });

    static Model Drum(string name, Colour body, Colour band) => Make(name, mesh =>
    {
        mesh.Paint(body)
            .Lathe(Vector3.Zero, [Vector2.Zero, new(0.285f, 0), new(0.285f, 0.9f), new(0.26f, 0.87f), new(0, 0.87f)], sides: 10);
        mesh.Paint(band).Hoop(0.29f, 0.34f, 0.56f, sides: 10);
        mesh.Paint(body.Shaded(0.65f));
        // The ribs cover 0.27 to 0.33 and 0.57 to 0.63, just clear of the coloured band between
        // 0.34 and 0.56.
        foreach (float y in (float[])[0.3f, 0.6f])
            mesh.Lathe(Vector3.Zero, [new(0.285f, y - 0.03f), new(0.3f, y), new(0.285f, y + 0.03f)], sides: 10);
        mesh.Paint(Steel).Lathe(new(0.14f, 0.87f, 0), [new(0.045f, 0), new(0, 0.03f)], sides: 6);
    });
}
