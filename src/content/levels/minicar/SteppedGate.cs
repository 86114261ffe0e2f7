/*
 * Builds the gate, its winch model and a small view that films the gate. AddSteppedGate makes one
 * clip in which the slabs sink in turn, and returns a StepAnimation with as many parts as there
 * are slabs, to be stepped once for each press. AddGateWatch returns a player that the caller
 * starts with the same press. The length of Glazes sets the number of slabs, the clip's length and
 * the parts.
 */
namespace Tavrin.Content;

/// <summary>Three tiled slabs, each higher than the one before it, that sink into the ground one for each press.</summary>
public static class SteppedGate
{
    const float Thickness = 1.2f, Rise = 2, SecondsEach = 0.9f;

    static readonly Colour[] Glazes = [TownColours.Saffron, TownColours.Turquoise, TownColours.Pomegranate];

    /// <summary>A spoked wheel on a post.</summary>
    public static Model Winch { get; } = BuildWinch();

    public static StepAnimation AddSteppedGate(this SceneObject parent, Place place, float width)
    {
        var gate = parent.AddChild("Stepped Gate", place.Position, place.Yaw);
        var clip = new AnimationClip(Glazes.Length * SecondsEach);
        foreach (var (step, glaze) in Glazes.Index())
        {
            var size = new Vector3(width, Rise * (step + 1), Thickness);
            // Puts the slabs at z -1.2, 0 and 1.2, heights 2, 4 and 6, with the lowest in front.
            // Subtracting 1 centres the row for three slabs only.
            var foot = Vector3.UnitZ * (step - 1) * Thickness;
            var slab = gate.AddModel(Slab(size, glaze), foot, name: $"Slab {step}").Owner
                .With(BoxCollider.Standing(size));
            // The clip finds a slab by its name, so names must differ. Slab 1 rests until 0.9 s
            // and sinks 3.98 by 1.8 s, which leaves 0.02 of it above the ground.
            clip.Move(slab.Name, (step * SecondsEach, foot), ((step + 1) * SecondsEach, foot - Vector3.UnitY * (size.Y - 0.02f)));
        }

        gate.Add(new Animator(clip));
        return gate.Add(new StepAnimation { parts = Glazes.Length });
    }

    /// <summary>A small picture of the gate in a corner of the screen, for as long as a slab takes to sink and a little longer.</summary>
    public static TimelinePlayer AddGateWatch(this SceneObject parent, Place gate)
    {
        const int Width = 384, Height = 240;
        var picture = new RenderTexture("Gate", Width, Height);
        var inset = parent.AddScreen("Gate Watch", ScreenOrder.Hud).Hidden();
        var frame = inset.AddPicture("Picture", picture, Width, Height).At(Anchor.Left, Theme.Margin);
        (frame.BorderWidth, frame.BorderColour) = (3, Theme.Saffron);
        var lens = parent.AddChild("Gate Camera", gate.Offset(5, -13).Raised(4)).Hidden()
            .With(new Camera { Target = picture, FieldOfView = 45 });
        lens.Transform.LookAt(gate.Raised(3));
        // Both are shown for the same 2.7 s, so the camera is on only while its picture is.
        return parent.Add(new TimelinePlayer().Show(inset, 0, 3 * SecondsEach).Show(lens, 0, 3 * SecondsEach));
    }

    static Model BuildWinch()
    {
        const float Radius = 1.3f;
        var hub = Vector3.UnitY * 1.7f;
        var mesh = new MeshBuilder(Surfaces.Matt).Paint(TownColours.Turquoise).Block(Vector3.UnitZ * 0.4f, new Vector3(0.7f, 2.1f, 0.5f));
        // Tips the wheel, which is laid out flat, into the vertical. Spokes reach 1.625 from a hub
        // at 1.7, so they clear the ground by at least 0.075.
        using var upright = mesh.At(hub, Rotations.FromAngles(90, 0, 0));
        var rim = TownShapes.Polygon(Vector3.Zero, Radius, 8);
        for (int i = 0; i < rim.Length; i++)
            mesh.Paint(TownColours.Wood).Rod(Vector3.Zero, rim[i] * 1.25f, 0.07f)
                .Paint(TownColours.Copper).Rod(rim[i], rim[(i + 1) % rim.Length], 0.11f);
        return mesh.Build("Winch");
    }

    static Model Slab(Vector3 size, Colour glaze)
    {
        // The band ends 0.3 below the slab's top, and the extra 0.04 of depth lifts it 0.02 off
        // both faces so that the two surfaces do not flicker.
        const float Band = 1;
        return new MeshBuilder(Surfaces.Glossy).Paint(glaze).Block(Vector3.Zero, size).Paint(Colour.White)
            .WallsRound(Strips.Frieze, Vector3.UnitY * (size.Y - Band - 0.3f), new Vector3(size.X, Band, size.Z + 0.04f)).Build("Slab");
    }
}
