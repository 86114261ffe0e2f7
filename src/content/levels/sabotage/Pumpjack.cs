/*
 * Makes an oil-well pump from two parts. AddFrame draws the base, legs and rod into a Site, while
 * AddPumpjack hangs the beam there as a scene object of its own, because only the beam moves. Both
 * place the pivot at PivotHeight, so they must be given the same spot for the beam to rest on its
 * legs.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The nodding pump of an oil well.</summary>
public static class Pumpjack
{
    const float PivotHeight = 5, StrokeSeconds = 4.4f, Tilt = 16;

    static readonly Model Beam = new MeshBuilder(Surfaces.Matt).Paint(Turquoise).Box(Vector3.Zero, new Vector3(0.5f, 0.6f, 8))
        .Paint(Saffron).Box(new Vector3(0, -0.3f, 4.2f), new Vector3(0.7f, 2.4f, 1))
        .Paint(Iron).Box(new Vector3(0, -0.4f, -3.6f), new Vector3(1.2f, 1.4f, 1.4f)).Build("Beam");

    /// <summary>
    /// The last key repeats the first, so the loop closes without a jump: +16 degrees at 0 s, -16
    /// at 2.2 s, +16 again at 4.4 s.
    /// </summary>
    static readonly AnimationClip Nod = new AnimationClip(StrokeSeconds, loops: true)
        .Turn("Beam", (0, Vector3.UnitX * Tilt), (StrokeSeconds / 2, Vector3.UnitX * -Tilt), (StrokeSeconds, Vector3.UnitX * Tilt));

    public static void AddFrame(Site site)
    {
        site.Mass(Concrete, Vector3.Zero, new Vector3(3, 1.2f, 10));
        site.Shell.Paint(Iron).Pole(new Vector3(0, 0, 4.2f), new Vector3(0, PivotHeight, 4.2f), 0.08f);
        foreach (var foot in Walls.Footprint(Vector3.UnitY, 2.4f, 3)) site.Shell.Pole(foot, Vector3.UnitY * PivotHeight, 0.16f);
    }

    /// <summary>Sets the moving beam on a frame that <see cref="AddFrame"/> built at the same place.</summary>
    public static void AddPumpjack(this SceneObject parent, Place place) =>
        parent.AddChild("Pumpjack", place.Position, place.Yaw).With(new Animator(Nod) { Speed = Chance.Between(0.85f, 1.15f) })
            .AddModel(Beam, Vector3.UnitY * PivotHeight);
}
