/*
 * Models tail pipes around the car's exhaust position. The styles differ in the number, radius and
 * colour of the pipes, and Pipe draws each one. Pairs are drawn once and mirrored.
 */
namespace Tavrin.Content;

/// <summary>Tail pipes. Each has a mouth at <see cref="CarDesign.ExhaustPosition"/>, where the flames come from.</summary>
static class ExhaustParts
{
    public static readonly CarPart[] All =
    [
        new(Texts.Parts.Stock, (mesh, car) => Pipe(mesh, car.ExhaustPosition, 0.036f, CarColours.Steel)),
        new(Texts.Parts.TwinPipes, (mesh, car) => mesh.BothSides(() => Pipe(mesh, car.ExhaustPosition, 0.058f, CarColours.Chrome))),
        new(Texts.Parts.QuadPipes, (mesh, car) => mesh.BothSides(() =>
        {
            // The pipes are 0.1 apart, just over the 0.094 of two radii, so they don't touch.
            foreach (float x in (float[])[-0.05f, 0.05f]) Pipe(mesh, car.ExhaustPosition + Vector3.UnitX * x, 0.047f, CarColours.Saffron);
        })),
        new(Texts.Parts.Cannon, (mesh, car) => Pipe(mesh, car.ExhaustPosition - Vector3.UnitZ * 0.08f, 0.088f, Colour.Hex(0x4F63E0))),
    ];

    static void Pipe(MeshBuilder mesh, Vector3 mouth, float radius, Colour tip)
    {
        const int Sides = 10;
        // Turns the lathe's upright axis to the rear, so height 0 is the mouth and negative
        // heights run forward under the car.
        using var facingBack = mesh.At(mouth, Rotations.FromAngles(-90, 0, 0));
        mesh.Paint(CarColours.Chrome, CarSurfaces.Metal).Lathe(Vector3.Zero, [new(radius * 0.8f, -0.4f), new(radius, -0.07f)], Sides);
        mesh.Paint(tip).Lathe(Vector3.Zero, [new(radius, -0.07f), new(radius, 0), new(radius * 0.74f, 0)], Sides);
        // A shallow black cone closes the pipe 0.01 inside the rim and makes it look hollow.
        mesh.Paint(Colour.Black, CarSurfaces.Trim).Lathe(Vector3.Zero, [new(radius * 0.74f, 0), new(0, -0.01f)], Sides);
    }
}
