/*
 * Turns the road plan into painted models. Build sorts the streets by patch, and Paint gives each
 * patch one mesh. Paint moves the mesh's frame along every street in turn, so that Lines and
 * Approach can draw in local coordinates, with Z along the street and X across it.
 */
using static Tavrin.Content.CityPlan;

namespace Tavrin.Content;

/// <summary>Centre lines, parking lines, crossings and stop lines, merged into a few patches that show only nearby.</summary>
static class RoadMarkings
{
    public const float VisibleRange = 110;

    const float Lift = 0.01f, LineWidth = 0.2f, ParkingLine = 4.7f, Dash = 3, DashPitch = 7;

    static readonly Colour White = Colour.Hex(0xE9E6DC), Yellow = Colour.Hex(0xEDBE45);

    public static List<Model> Build() => [.. Roads.Streets.GroupBy(street => PatchOf(street.From.Position)).Select(Paint)];

    static Model Paint(IEnumerable<Street> streets)
    {
        var mesh = new MeshBuilder(TownMaterials.Marking);
        foreach (var street in streets)
        {
            Vector3 from = street.From.Position + street.Direction * street.From.Reach;
            Vector3 to = street.To.Position - street.Direction * street.To.Reach;
            // Lift keeps the paint just above the asphalt, as surfaces at the same height would
            // flicker.
            var middle = new Place((from + to) / 2 + Vector3.UnitY * Lift, street.Direction.Heading());
            float length = Vector3.Distance(from, to);
            using (mesh.At(middle, middle.Yaw)) Lines(mesh, length, Pavements.IsOnAvenue(middle));
            using (mesh.At(middle.Offset(0, length / 2), middle.Yaw)) Approach(mesh, street.To);
            // Turned about, so that the stop line falls on the other half of the road, where
            // traffic arrives at this end.
            using (mesh.At(middle.Offset(0, -length / 2), middle.Yaw + 180)) Approach(mesh, street.From);
        }

        return mesh.Build("Road markings");
    }

    static void Lines(MeshBuilder mesh, float length, bool avenue)
    {
        mesh.Paint(White).BothSides(() => mesh.Mat(Vector3.UnitX * ParkingLine, LineWidth * 0.7f, length));
        int dashes = (int)(length / DashPitch);
        mesh.Paint(avenue ? Yellow : White);
        // Rounding the count down stretches the pitch to fit: 50 m gives 7 dashes 7.14 m apart,
        // the first 21.4 m before the middle. Under 7 m there are none.
        for (int i = 0; i < dashes; i++) mesh.Mat(Vector3.UnitZ * length * ((i + 0.5f) / dashes - 0.5f), LineWidth, Dash);
    }

    /// <summary>From the end of a lane, facing the junction.</summary>
    static void Approach(MeshBuilder mesh, Junction junction)
    {
        const int stripes = 8;
        mesh.Paint(White).Mat(new Vector3(ParkingLine / 2, 0, 0.3f), ParkingLine, 0.45f);
        if (junction.IsRoundabout) return;
        for (int i = 0; i < stripes; i++) mesh.Mat(new Vector3((2f * (i + 0.5f) / stripes - 1) * (RoadHalfWidth - 0.3f), 0, 3), 0.8f, 3.2f);
    }
}
