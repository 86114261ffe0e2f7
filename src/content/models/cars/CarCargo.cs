/*
 * Draws a load into a mesh for one car and kind of cargo. Of measures the free room over the bed
 * and moves the builder's origin to the middle of its floor, so the helpers work around zero with
 * y = 0 as the floor. Each helper takes its places from Grid and sizes its items from the room's
 * width, so a load adapts to the bed.
 */
namespace Tavrin.Content;

/// <summary>Loads for the pick-up and the lorry, modelled in the car's space so that they fill its bed.</summary>
public static class CarCargo
{
    public static Model Of(CarDesign car, CargoKind kind) => CarMeshes.Shared(car, $"{kind}Cargo", mesh =>
    {
        // This check also guards CargoPosition below, which is null exactly when there is no bed.
        var bed = car.Hull.Bed ?? throw new ArgumentException($"The {car.Name} has no load bed.", nameof(car));
        var room = new Vector3(car.Hull.DeckHalfWidth(bed.Front) * 2 - 0.2f, car.Height - bed.Floor, bed.Front - bed.Rear - 0.2f);
        using var onFloor = mesh.At(car.CargoPosition!.Value);
        switch (kind)
        {
            // Slightly under half the width, so that two fit after Grid rounds down: a room of 1.6
            // gives crates of 0.78, and 1.6 / 0.78 = 2.05.
            case CargoKind.Crates: Stack(mesh, room, PropModels.Crate, new(room.X / 2 - 0.02f)); break;
            case CargoKind.Barrels: Stack(mesh, room, PropModels.Barrel, PropModels.Barrel.Mesh.Bounds.Size * (room.X / 2.05f)); break;
            case CargoKind.Melons: Melons(mesh, room); break;
            // Any kind without a case of its own is drawn as carpets.
            default: Carpets(mesh, room); break;
        }
    });

    /// <summary>Stands copies of a model side by side over the whole floor.</summary>
    static void Stack(MeshBuilder mesh, Vector3 room, Model item, Vector3 size)
    {
        foreach (var place in Grid(room, size.X, size.Z))
            using (mesh.At(place, Quaternion.Identity, size / item.Mesh.Bounds.Size * 0.96f)) mesh.Append(item);
    }

    static void Melons(MeshBuilder mesh, Vector3 room)
    {
        float melon = room.X / 4.1f, heap = room.Y * 0.3f;
        var chance = new RandomSource(3);
        mesh.Paint(Colour.Hex(0xC9A85C), Surfaces.Matt).Box(Vector3.UnitY * heap / 2, room with { Y = heap }, bottom: false);
        for (int layer = 0; layer < 2; layer++)
        {
            // The upper layer's room is one melon narrower, so three melons lie over the gaps
            // between the four below.
            foreach (var place in Grid(room - new Vector3(melon * layer), melon, melon * 1.2f))
            {
                mesh.Paint(Colour.Lerp(Colour.Hex(0x24692F), Colour.Hex(0x6FB04A), chance.Fraction()));
                using (mesh.At(place with { Y = heap + melon * (0.3f + layer * 0.6f) }, yaw: chance.Between(-40, 40)))
                    mesh.Ball(Vector3.Zero, new Vector3(0.5f, 0.48f, 0.62f) * melon, sides: 7);
            }
        }
    }

    static void Carpets(MeshBuilder mesh, Vector3 room)
    {
        const int Layers = 3;
        Colour[] dyes = [Colour.Hex(0xA3222B), CarColours.Cobalt, Colour.Hex(0xC98B2B), Colour.Hex(0x7A1D2E), Colour.Hex(0x1C7F80)];
        float roll = room.X / 4.1f;
        int rolled = 0;
        for (int layer = 0; layer < Layers; layer++)
        {
            // Each layer loses one roll's width, giving 4, 3 and 2 rolls, centred so that they
            // nestle.
            foreach (var place in Grid(room with { X = room.X - roll * layer }, roll, room.Z))
            {
                var centre = place with { Y = roll * (0.5f + layer * 0.86f) };
                // Shortens each half by 0, 0.06 or 0.12 in turn, so the ends look uneven. It must
                // come before rolled is incremented below.
                var half = Vector3.UnitZ * (room.Z / 2 - rolled % 3 * 0.06f);
                mesh.Paint(dyes[rolled++ % dyes.Length], Surfaces.Matt).Rod(centre - half, centre + half, roll / 2);
                mesh.Paint(CarColours.Ivory).Rod(centre - half * 1.02f, centre + half * 1.02f, roll / 5, sides: 6);
                foreach (float tie in (float[])[-0.6f, 0.55f])
                    mesh.Rod(centre + half * tie, centre + half * (tie + 0.05f), roll * 0.52f, capped: false);
            }
        }
    }

    /// <summary>
    /// Yields the centres of whole cells, centred on the origin, across first and then along. A
    /// width of 4.1 cells gives columns at -1.5, -0.5, 0.5 and 1.5 widths. If not even one cell
    /// fits, it yields nothing and never divides by zero.
    /// </summary>
    static IEnumerable<Vector3> Grid(Vector3 room, float width, float length)
    {
        int across = (int)(room.X / width), along = (int)(room.Z / length);
        for (int i = 0; i < across * along; i++)
            yield return new Vector3((i % across - (across - 1) / 2f) * width, 0, (i / across - (along - 1) / 2f) * length);
    }
}
