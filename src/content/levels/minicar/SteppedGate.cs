namespace Tavrin.Content;

/// <summary>Three tiled slabs, each higher than the one before it, that sink into the ground one for each press.</summary>
public static class SteppedGate
{
    const float Thickness = 1.2f, Rise = 2, SecondsEach = 0.9f;

    static readonly Colour[] Glazes = [TownColours.Saffron, TownColours.Turquoise, TownColours.Pomegranate];

    public static StepAnimation AddSteppedGate(this SceneObject parent, Place place, float width)
    {
        var gate = parent.AddChild("Stepped Gate", place.Position, place.Yaw);
        var clip = new AnimationClip(Glazes.Length * SecondsEach);
        foreach (var (step, glaze) in Glazes.Index())
        {
            var size = new Vector3(width, Rise * (step + 1), Thickness);
            var foot = Vector3.UnitZ * (step - 1) * Thickness;
            var slab = gate.AddModel(Slab(size, glaze), foot, name: $"Slab {step}").Owner
                .With(new BoxCollider { Size = size, Centre = Vector3.UnitY * size.Y / 2 });
            clip.Move(slab.Name, (step * SecondsEach, foot), ((step + 1) * SecondsEach, foot - Vector3.UnitY * (size.Y - 0.02f)));
        }

        gate.Add(new Animator(clip));
        return gate.Add(new StepAnimation { parts = Glazes.Length });
    }

    static Model Slab(Vector3 size, Colour glaze)
    {
        const float Band = 1;
        return new MeshBuilder(Surfaces.Glossy).Paint(glaze).Block(Vector3.Zero, size).Paint(Colour.White)
            .WallsRound(Strips.Frieze, Vector3.UnitY * (size.Y - Band - 0.3f), new Vector3(size.X, Band, size.Z + 0.04f)).Build("Slab");
    }
}
