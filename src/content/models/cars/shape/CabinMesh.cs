/*
 * Builds the cabin above the hull as grids of points for x from 0 outwards, leaving the other half
 * to the caller's mirroring. Draw lays walls, roof and ends in body paint and, at Fine only, adds
 * dark seals. Glaze adds the panes separately. Seals and panes share Windows, so they follow the
 * same curves and differ just in pillars, lift and margin.
 */
using static Tavrin.Content.Sheets;

namespace Tavrin.Content;

/// <summary>Skins and glazes the right half of a <see cref="Cabin"/>.</summary>
static class CabinMesh
{
    /// <summary>
    /// Sill and Header are fractions of wall height and ScreenWidth a fraction of the half-width,
    /// while the two pillar sizes are lengths along z.
    /// </summary>
    const float Sill = 0.12f, Header = 0.92f, ScreenWidth = 0.89f, FrontPillar = 0.1f, PillarWidth = 0.08f;

    public static void Draw(MeshBuilder mesh, CarDesign car, Detail detail)
    {
        var (hull, cabin) = (car.Hull, car.Cabin);
        float[] up = detail == Detail.Fine ? Steps(0, 1, 3) : [0, 1];
        float[] across = detail switch { Detail.Fine => [0, 0.45f, 0.8f, 1], Detail.Plain => [0, 0.7f, 1], _ => [0, 1] };
        // Rows crowd towards the ends because the dome falls off with the sixth power: it keeps
        // 98% of its height at 0.5 but 62% at 0.85.
        float[] along =
            detail switch { Detail.Fine => [-1, -0.85f, -0.5f, 0, 0.5f, 0.85f, 1], Detail.Plain => [-1, -0.6f, 0.6f, 1], _ => [-1, 1] };
        mesh.Paint(Colour.White, CarSurfaces.Paint);
        mesh.Sheet(along, up, (c, v) => cabin.OnWall(hull, 1, v, c), Vector3.UnitX);
        // The dome is zero at across 1 and along ±1, so the roof's rim lands exactly on the tops
        // of the walls. Keep the lists shared, or cracks open between the sheets.
        mesh.Sheet(across, along, (a, c) => cabin.OnRoof(hull, a, c), Vector3.UnitY);
        foreach (int end in (int[])[-1, 1]) mesh.Sheet(across, up, (a, v) => cabin.OnWall(hull, a, v, end), Vector3.UnitZ * end);
        if (detail != Detail.Fine) return;

        // The seals: one dark band behind all the side windows, and a frame round each screen.
        mesh.Paint(CarColours.Shadow, CarSurfaces.Trim);
        // With no pillars the side is one unbroken band. Its lift is less than the glass's 0.014,
        // so the panes sit in front and the margin shows round them.
        Windows(mesh, car, detail, pillars: [], lift: 0.006f, margin: 0.035f);
    }

    public static void Glaze(MeshBuilder mesh, CarDesign car, Detail detail) =>
        Windows(mesh, car, detail, car.Cabin.Pillars, lift: 0.014f, margin: 0);

    static void Windows(MeshBuilder mesh, CarDesign car, Detail detail, float[] pillars, float lift, float margin)
    {
        var (hull, cabin) = (car.Hull, car.Cabin);
        bool fine = detail == Detail.Fine;
        float[] up = Steps(Sill - margin, Header + margin, fine ? 3 : 1);
        float[] across = Steps(0, ScreenWidth + margin, fine ? 3 : 2);
        foreach (int end in (int[])[-1, 1])
        {
            var outward = new Vector3(0, 0.7f, end);
            mesh.Sheet(across, up, (a, v) => cabin.OnWall(hull, a, v, end) + outward * lift, outward, (a, v) => SkyGleam(v, a / 2));
        }

        // Infinite outer edges are clamped to the first and last glass positions below, so n
        // pillars give n + 1 windows and an empty list gives one.
        float[] edges = [float.NegativeInfinity, .. pillars, float.PositiveInfinity];
        foreach (var (from, to) in edges.Zip(edges.Skip(1)))
            mesh.Sheet(Steps(0, 1, fine ? 3 : 1), up, (u, v) => SideWindow(from, to, u, v), Vector3.UnitX, (u, v) => SkyGleam(v, u / 2));

        Vector3 SideWindow(float from, float to, float u, float v)
        {
            var (rear, front) = cabin.Span(hull, 1, v);
            float first = rear + cabin.RearPillar - margin, last = front - FrontPillar + margin;
            // A pillar at z 0 ends one pane at -0.04 and starts the next at 0.04. Math.Clamp
            // throws if first exceeds last, so the cabin must be longer than its end pillars at
            // these heights.
            float z = float.Lerp(Math.Clamp(from + PillarWidth / 2, first, last), Math.Clamp(to - PillarWidth / 2, first, last), u);
            return cabin.OnSide(hull, z, v) + Vector3.UnitX * lift;
        }
    }

    /// <summary>Glass is lighter where it would mirror the sky, so that it reads as glass at every quality level.</summary>
    static float SkyGleam(float up, float across) => 0.35f + 0.65f * up - 0.2f * across * up;
}
