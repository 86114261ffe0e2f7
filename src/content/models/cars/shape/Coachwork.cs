/*
 * Assembles the fixed bodywork by asking the hull and cabin for surface points, so trim follows
 * whatever shape the car has. Draw builds the half-body parts inside BothSides, then the grille
 * and badges, which straddle the centre line, once. Detail decides how far it goes: Far gets
 * shells alone, Plain adds the dark grille opening, and Fine adds the rest. The car's own Extras
 * run last.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>Everything of a car's body that the shop cannot swap: shell, arches, grille, seams, handles and mirrors.</summary>
static class Coachwork
{
    const float SeamWidth = 0.012f;

    public static void Draw(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        // The parts in here are built on the right, at positive x, and depend on BothSides for
        // their left-hand twins.
        mesh.BothSides(() =>
        {
            HullMesh.Draw(mesh, car.Hull, detail);
            CabinMesh.Draw(mesh, car, detail);
            if (detail != Detail.Fine) return;
            Arches(mesh, car);
            Seams(mesh, car);
            Mirror(mesh, car);
        });
        if (detail != Detail.Far) DrawGrille(mesh, car, detail);
        if (detail == Detail.Fine) Badges(mesh, car);
        // Extras run at every level and receive the detail, so they must do their own thinning
        // out.
        car.Extras?.Invoke(mesh, car, detail);
    }

    static void Arches(MeshBuilder mesh, CarDesign car)
    {
        var hull = car.Hull;
        bool rugged = car.Bumpers == BumperFinish.Plastic;
        float lip = rugged ? 0.07f : 0.04f, flare = rugged ? 0.045f : 0.022f;
        // The profile starts inside the opening and behind the flank, steps out to the flare, and
        // returns to the flank at the lip's outer edge. Reach is measured from the arch radius and
        // Out from the flank.
        mesh.Paint(rugged ? CarColours.Plastic : Colour.White, rugged ? CarSurfaces.Trim : CarSurfaces.Paint);
        (float Reach, float Out)[] section = [(-0.012f, -0.03f), (-0.012f, flare), (lip * 0.5f, flare), (lip, 0)];
        foreach (float hub in (float[])[-hull.Wheelbase / 2, hull.Wheelbase / 2])
        {
            // Turn counts half circles: 0 points forward, 0.5 up and 1 back. Running 0.06 past
            // both ends carries the lip about 11 degrees below hub height.
            mesh.Sheet(Steps(-0.06f, 1.06f, 10), section, (turn, edge) =>
            {
                var at =
                    new Vector2(hub, hull.WheelRadius) + new Vector2(float.CosPi(turn), float.SinPi(turn)) * (hull.ArchRadius + edge.Reach);
                // Points that would hang below the body are raised to the sill, so a low arch end
                // stops there.
                return hull.OnSide(at with { Y = MathF.Max(at.Y, hull.At(at.X).Sill) }) + Vector3.UnitX * edge.Out;
            }, Vector3.UnitX);
        }
    }

    static void DrawGrille(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        var (y, size, bars, upright) = car.Grille;
        var nose = BodyPanel.End(mesh, car.Hull, CarEnd.Front, detail);
        // The chrome is 0.03 larger than the opening laid over it, which leaves a rim 0.015 wide
        // all round.
        if (detail == Detail.Fine) nose.Paint(CarColours.Chrome, CarSurfaces.Metal).Rect(new(0, y), size + new Vector2(0.03f));
        nose.Paint(CarColours.Shadow, CarSurfaces.Trim).Rect(new(0, y), size, layer: 2);
        if (detail != Detail.Fine) return;
        nose.Paint(CarColours.Chrome, CarSurfaces.Metal);
        // Dropping both end values leaves the bars evenly spaced inside the opening: 3 bars fall
        // at -0.25, 0 and 0.25 of its size, and 0 bars give none.
        foreach (float place in Steps(-0.5f, 0.5f, bars + 1)[1..^1])
        {
            if (upright) nose.Rect(new(place * size.X, y), size with { X = 0.028f }, layer: 3);
            else nose.Rect(new(0, y + place * size.Y), size with { Y = 0.012f }, layer: 3);
        }
    }

    /// <summary>The maker's mark: a chrome star with a turquoise heart.</summary>
    static void Badges(MeshBuilder mesh, CarDesign car)
    {
        // The star sits at grille height in front and 0.07 below the shoulder at the tail. Layers
        // 4 and 5 put it over the grille bars on layer 3.
        foreach (var (end, y) in new[] { (CarEnd.Front, car.Grille.Y), (CarEnd.Rear, car.Hull.At(car.Hull.Tail).Shoulder - 0.07f) })
        {
            BodyPanel.End(mesh, car.Hull, end)
                .Paint(CarColours.Chrome, CarSurfaces.Metal).Star(new(0, y), 0.05f, layer: 4)
                .Paint(CarColours.Turquoise, CarSurfaces.Metal).Disc(new(0, y), 0.024f, layer: 5, sides: 8);
        }
    }

    static void Seams(MeshBuilder mesh, CarDesign car)
    {
        var hull = car.Hull;
        var side = BodyPanel.Side(mesh, hull).Paint(CarColours.Seam, CarSurfaces.Paint);
        // Starting from LowerEdge rather than the sill keeps a seam that meets a wheel arch from
        // crossing the opening.
        foreach (float z in car.DoorSeams)
            side.Line(new(z, hull.LowerEdge(z) + 0.05f), new(z, hull.At(z).Shoulder - 0.01f), SeamWidth, layer: 1.3f);

        var deck = BodyPanel.Deck(mesh, hull);
        Lid(car.Cabin.Front - 0.05f, hull.Nose - Hull.EndRounding);
        // A boot lid needs a closed deck of more than 0.4 behind the cabin, since the two insets
        // alone use up 0.2 of it.
        if (hull.Bed is null && car.Cabin.Rear - hull.Tail > 0.4f) Lid(car.Cabin.Rear + 0.05f, hull.Tail + Hull.EndRounding);

        mesh.Paint(CarColours.Chrome, CarSurfaces.Metal);
        // A handle is centred 0.16 ahead of its seam. The first seam gets none, so the order of
        // DoorSeams matters.
        foreach (float z in car.DoorSeams.Skip(1))
            mesh.Box(hull.OnSide(new(z + 0.16f, hull.At(z).Shoulder - 0.15f)), new(0.04f, 0.028f, 0.16f));

        void Lid(float from, float to) =>
            deck.Line(new(hull.DeckHalfWidth(from) * 0.86f, from), new(hull.DeckHalfWidth(to) * 0.78f, to), SeamWidth, layer: 0.7f);
    }

    static void Mirror(MeshBuilder mesh, CarDesign car)
    {
        var root = car.Cabin.OnSide(car.Hull, car.Cabin.Front - 0.36f, 0.12f);
        var size = new Vector3(0.19f, 0.115f, 0.09f) * car.Width / 1.8f;
        // Adding half the pod's width keeps its inner side 0.07 from the root however wide the car
        // is.
        var centre = root + new Vector3(0.07f + size.X / 2, 0.04f, 0);
        // The rod begins 0.02 inside the wall and ends in the middle of the pod, so its open ends
        // are hidden.
        mesh.Paint(CarColours.Plastic, CarSurfaces.Trim).Rod(root - Vector3.UnitX * 0.02f, centre, 0.022f, sides: 4, capped: false);
        mesh.Paint(Colour.White, CarSurfaces.Paint).Pod(centre, size, frontScale: 0.6f);
        // The glass is centred on the pod's rear face, so half its thin depth stands proud. It
        // must stay smaller than that face, which is the unscaled one.
        mesh.Paint(CarColours.MirrorGlass, CarSurfaces.Metal)
            .Box(centre - Vector3.UnitZ * size.Z / 2, size * new Vector3(0.8f, 0.68f, 0.08f));
    }
}
