namespace Tavrin.Content;

/// <summary>What is left of a car after a fire: a buckled, rusty shell sitting on its rims.</summary>
public static class CarWreck
{
    static readonly Colour Soot = Colour.Hex(0x1F1D1D), Rust = Colour.Hex(0x7A4428), Ash = Colour.Hex(0x6E6A66);

    public static Model Of(CarDesign car) => CarMeshes.Shared(car, "Wreck", mesh =>
    {
        float rim = car.WheelRadius * 0.62f;
        using var sunk = mesh.At(new(0, MathF.Max(rim - car.WheelRadius, -0.15f), 0));
        mesh.Append(Burn(car));
        mesh.Paint(Rust, Surfaces.Matt);
        foreach (var hub in car.WheelPositions) mesh.Rod(hub - Vector3.UnitX * 0.09f, hub + Vector3.UnitX * 0.09f, rim);
    });

    static Model Burn(CarDesign car)
    {
        var shell = new MeshBuilder(CarSurfaces.Paint);
        Coachwork.Draw(shell, car, Detail.Fine);
        shell.Paint(Colour.Black, CarSurfaces.Trim).BothSides(() =>
        {
            CabinMesh.Glaze(shell, car, Detail.Fine);
            foreach (var (end, lamp) in new[] { (CarEnd.Front, car.HeadLamps), (CarEnd.Rear, car.TailLamps) })
                BodyPanel.End(shell, car.Hull, end).Rect(lamp.Centre, lamp.Size, layer: 2, lamp.Slant);
        });

        var burnt = CarMeshes.Merged(shell.Build("Shell"), Surfaces.Matt, (_, at) => Scorch(at));
        foreach (ref var vertex in burnt.Mesh.Vertices.AsSpan()) vertex.Position += Buckle(vertex.Position);
        burnt.Mesh.RecalculateNormals();
        return burnt;
    }

    static Colour Scorch(Vector3 at)
    {
        float heat = Perlin.Noise(at.Z * 1.7f + at.Y * 2 + 20, at.X * 1.9f + at.Y + 20);
        return heat < 0.5f ? Colour.Lerp(Soot, Rust, (heat - 0.3f) * 5) : Colour.Lerp(Rust, Ash, (heat - 0.55f) * 5);
    }

    /// <summary>Gentle enough that windows and seams, which move with it, stay on their panels. The higher parts sag the most.</summary>
    static Vector3 Buckle(Vector3 at) =>
        new Vector3(0.05f * MathF.Sin(at.Z * 1.5f), -0.09f + 0.05f * MathF.Sin(at.Z * 2 + at.X * 1.5f), 0) * at.Y;
}
