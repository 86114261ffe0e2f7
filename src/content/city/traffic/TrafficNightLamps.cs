namespace Tavrin.Content;

/// <summary>A traffic car's lamps after dark. Real lights are too dear for so many cars, so the beam is a glow laid on the road.</summary>
static class TrafficNightLamps
{
    const float BeamLength = 13, BeamSpread = 2.6f, BeamStrength = 0.45f, BeamLift = 0.05f, BeamRange = 110;

    /// <summary>Tail lamps are the brake lamps turned down, and drawn just behind them so that braking shows on top.</summary>
    const float TailBrightness = 0.55f, TailInset = 0.004f;

    static readonly Model Beam = BuildBeam();

    /// <summary>Returns the object that switches them all.</summary>
    public static SceneObject AddTo(TrafficModel model)
    {
        var lamps = model.HeadLamps;
        var beam = lamps.AddModel(Beam, new Vector3(0, BeamLift, model.Design.Hull.Nose));
        (beam.CastsShadows, beam.DrawRange) = (false, (0, BeamRange));

        var brake = model.BrakeLamps.Require<MeshRenderer>();
        var tail = lamps.AddModel(new Model(brake.Mesh!, brake.Materials), Vector3.UnitZ * TailInset, name: "TailLamps");
        (tail.CastsShadows, tail.Tint) = (false, Colour.White.Shaded(TailBrightness));
        return lamps;
    }

    // A fan that is brightest a little way ahead of the bumper and fades to nothing at its rim.
    static Model BuildBeam()
    {
        Vector2[] rim = [new(-0.3f, 0), new(-0.8f, 0.35f), new(-1, 0.75f), new(0, 1), new(1, 0.75f), new(0.8f, 0.35f), new(0.3f, 0)];
        var (mesh, light) = (new MeshBuilder(Surfaces.Glow), CarColours.HeadLampLit);
        int middle = mesh.AddVertex(Vector3.UnitZ * BeamLength / 4, Vector3.UnitY, colour: light.WithAlpha(BeamStrength));
        foreach (var corner in rim)
            mesh.AddVertex(new Vector3(corner.X * BeamSpread, 0, corner.Y * BeamLength), Vector3.UnitY, colour: light.WithAlpha(0));
        for (int i = 0; i < rim.Length; i++) mesh.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % rim.Length);
        return mesh.Build("Headlamp beam");
    }
}
