/*
 * Builds a few small models once, in static fields, and places them about the town with the
 * components that move them. AddTo sets the balloon going and puts pinwheels and the grill near
 * their gates. AddPinwheel can also be called alone by others who want to control the turning
 * part.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>Small things that keep the town moving: a balloon overhead, pinwheels in the park and a grill before the bazaar.</summary>
static class StreetProps
{
    const float PinwheelHeight = 2.2f, PinwheelRadius = 0.55f, SmallThingRange = 60, GrillHeight = 0.9f;
    const int Vanes = 6, Gores = 12;

    /// <summary>Both ends lie far out over the hills, where nobody sees it start again.</summary>
    static readonly Vector3 BalloonStart = new(-560, 150, 420), BalloonEnd = new(620, 130, -60);

    static readonly Model Balloon = BuildBalloon(), Pinwheel = BuildPinwheel();

    static readonly Model Stick =
        new MeshBuilder(Surfaces.Matt).Paint(Ivory).Rod(Vector3.Zero, Vector3.UnitY * PinwheelHeight, 0.025f, sides: 4).Build("Stick");

    static readonly Model Grill = BuildGrill();

    public static void AddTo(SceneObject parent)
    {
        var balloon = parent.AddModel(Balloon, BalloonStart);
        balloon.CastsShadows = false;
        balloon.Owner.Add(new PropMovementScript { isMoving = true, targetPosition = BalloonEnd, speed = 4 });

        // The gateway is 13 metres wide, so the nearest sticks, 8 metres out, stand 1.5 metres
        // clear of it.
        foreach (float east in (ReadOnlySpan<float>)[-11, -9.5f, -8, 8, 9.5f, 11]) AddPinwheel(parent, Places.ParkGate.Offset(east, -1));
        AddGrill(parent, Places.BazaarGate.Offset(11, 2));
    }

    /// <summary>Returns the part that turns.</summary>
    public static SceneObject AddPinwheel(SceneObject parent, Place place)
    {
        var stick = parent.AddModel(Stick, place, place.Yaw);
        // The wheel is a child at the top of the stick, set slightly in front, so it can spin
        // while the stick stays still.
        var wheel = stick.Owner.AddModel(Pinwheel, new Vector3(0, PinwheelHeight, -0.05f));
        stick.DrawRange = wheel.DrawRange = (0, SmallThingRange);
        return wheel.Owner.With(new Spinner { rotationSpeed = Chance.Between(140, 300) });
    }

    static void AddGrill(SceneObject parent, Place place)
    {
        var grill = parent.AddModel(Grill, place, place.Yaw);
        (grill.DrawRange, grill.Owner.Layer) = ((0, SmallThingRange), Layers.Props);
        // Taken from the mesh's bounds, so the collider follows any change to BuildGrill.
        grill.Owner.Add(new BoxCollider { Centre = Grill.Mesh.Bounds.Centre, Size = Grill.Mesh.Bounds.Size });
        var smoke = grill.Owner.AddEffect(Effects.DamageSmoke(), Vector3.UnitY * GrillHeight);
        (smoke.Rate, smoke.Tint) = (4, Colour.White.WithAlpha(0.45f));
        smoke.Owner.Add(new ParticleActivator());

        var cook = Pedestrians.InTheStreet(Looks.Driver);
        // The outer object carries the place and the half turn, so the cook looks back over the
        // grill and the figure's own root stays untouched.
        parent.AddChild("Cook", place.Offset(0, 0.8f), place.Yaw + 180).AddChild(cook.Root);
        cook.Animator.Play(FigureStates.Talk);
    }

    static Model BuildGrill()
    {
        var mesh = new MeshBuilder(Surfaces.Matt).Paint(Iron).Box(Vector3.UnitY * (GrillHeight - 0.1f), new Vector3(1.6f, 0.2f, 0.45f));
        mesh.BothSides(() => mesh.Box(new Vector3(0.7f, 0.35f, 0), new Vector3(0.06f, 0.7f, 0.4f)));
        // Seven bars, from -0.6 to 0.6. The limit is 0.7 because repeated adding of 0.2 is
        // inexact, and a limit of 0.6 could lose or keep the last bar by chance.
        for (float x = -0.6f; x < 0.7f; x += 0.2f) mesh.Paint(DarkBrick).Box(new(x, GrillHeight + 0.04f, 0), new(0.07f, 0.05f, 0.5f));
        return mesh.Paint(Colour.Hex(0xFF6A22), Surfaces.Luminous).Box(Vector3.UnitY * GrillHeight, new(1.5f, 0.02f, 0.36f)).Build("Grill");
    }

    static Model BuildPinwheel()
    {
        var mesh = new MeshBuilder(Surfaces.Matt);
        for (int i = 0; i < Vanes; i++)
        {
            using var turned = mesh.At(Vector3.Zero, Rotations.FromAngles(0, 0, 360f * i / Vanes));
            mesh.Paint(Brights[i % Brights.Count]);
            // The third corner lies about 42 degrees round from the second, inside the 60 degrees
            // each vane has, so gaps remain between them. Its negative Z tilts the vane.
            mesh.Sheet(Vector3.Zero, Vector3.UnitY * PinwheelRadius, new Vector3(0.5f, 0.55f, -0.2f) * PinwheelRadius);
        }
        return mesh.Build("Pinwheel");
    }

    static Model BuildBalloon()
    {
        // Each point is a radius and a height, from the mouth up to the crown. The last radius is
        // just above zero, so the top faces keep four distinct corners.
        Vector2[] outline = [new(2, 5), new(9, 14), new(11.5f, 20), new(10, 26), new(5.5f, 30), new(0.01f, 31)];
        Colour[] silks = [Pomegranate, Saffron, Turquoise, Ivory];
        var mesh = new MeshBuilder(TownMaterials.Distant).Paint(Wood).Box(Vector3.UnitY, new Vector3(3, 2, 3));
        for (int gore = 0; gore < Gores; gore++)
        {
            // Twelve gores divide evenly by four silks, so the colours also alternate where the
            // last gore meets the first.
            mesh.Paint(silks[gore % silks.Length]);
            for (int i = 1; i < outline.Length; i++)
                mesh.Face(On(gore, outline[i - 1]), On(gore + 1, outline[i - 1]), On(gore + 1, outline[i]), On(gore, outline[i]));
        }
        return mesh.Build("Balloon");

        // Seam 12 comes out at 360 degrees, the same direction as seam 0, which closes the
        // envelope without wrapping the index.
        static Vector3 On(int seam, Vector2 point) => Vectors.FromHeading(360f * seam / Gores) * point.X + Vector3.UnitY * point.Y;
    }
}
