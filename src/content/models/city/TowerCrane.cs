/*
 * Builds a crane from shared static models and hangs them as a chain: the jib at the top of the
 * mast, the trolley under the jib, and the cable and the claw both under the trolley. Pose sets
 * the local transform of each moving part, so turning the jib carries the rest with it. The mast
 * is separate: AddMast paints it into a site's mesh and adds a solid box. Mast and jib share one
 * lattice builder, Girder.
 */
using static Tavrin.Content.TownColours;

namespace Tavrin.Content;

/// <summary>The moving parts of a tower crane: a jib that turns, a trolley that runs along it and a claw on a cable.</summary>
public sealed class TowerCrane : Component
{
    /// <summary>
    /// Pose does not clamp its reach, so callers keep within this limit; the jib's tip is at 25,
    /// which is 2 beyond it.
    /// </summary>
    public const float JibHeight = 26, FarthestReach = 23;

    /// <summary>From the claw's origin down to the tips of its fingers.</summary>
    public const float ClawLength = 2.2f;

    const float CounterJibLength = 9, GirderWidth = 1.6f;

    static readonly Model JibModel = BuildJib(), TrolleyModel = BuildTrolley(), CableModel = BuildCable();
    static readonly Model OpenModel = BuildClaw(spread: 1.5f), ClosedModel = BuildClaw(spread: 0.45f);

    /// <summary>
    /// A sibling of the claw and not its parent, so that stretching the cable leaves the claw's
    /// size alone.
    /// </summary>
    readonly Transform cable;

    /// <summary>Stands the parts on a mast that <see cref="AddMast"/> built at the same place.</summary>
    public TowerCrane(SceneObject parent, Place foot)
    {
        Jib = parent.AddModel(JibModel, foot.Raised(JibHeight)).Owner;
        Trolley = Jib.AddModel(TrolleyModel).Owner;
        cable = Trolley.AddModel(CableModel).Transform;
        Claw = Trolley.AddChild("Claw");
        OpenClaw = Claw.AddModel(OpenModel, name: "Open claw").Owner;
        ClosedClaw = Claw.AddModel(ClosedModel, name: "Closed claw").Owner;
        ClosedClaw.SetActive(false);
        Pose(yaw: -60, reach: 14, drop: 12);
    }

    public SceneObject Jib { get; }

    public SceneObject Trolley { get; }

    public SceneObject Claw { get; }

    /// <summary>
    /// Shares the claw's origin with ClosedClaw and shows first. Pose does not swap the two, so
    /// whoever shuts the claw must switch one off and the other on.
    /// </summary>
    public SceneObject OpenClaw { get; }

    public SceneObject ClosedClaw { get; }

    public static void AddMast(Site site)
    {
        site.Mass(Concrete, Vector3.Zero, new Vector3(4, 1.2f, 4));
        Girder(site.Shell.Paint(Saffron), Vector3.Zero, Vector3.UnitY * JibHeight, GirderWidth * 1.2f, sides: 4);
        site.Solid(Vector3.Zero, new Vector3(2, JibHeight, 2), Layers.Props);
    }

    /// <param name="reach">The trolley's distance from the mast.</param>
    /// <param name="drop">How far the claw hangs below the jib.</param>
    public void Pose(float yaw, float reach, float drop)
    {
        Jib.Transform.LocalRotation = Rotations.Yaw(yaw);
        Trolley.Transform.LocalPosition = Vector3.UnitZ * reach;
        Claw.Transform.LocalPosition = -Vector3.UnitY * drop;
        // The cable model hangs one unit down from its origin, so a Y scale of 12 ends it at -12,
        // where the claw is; X and Z stay 1 to keep its thickness.
        cable.LocalScale = new Vector3(1, drop, 1);
    }

    static Model BuildJib()
    {
        var mesh = new MeshBuilder(Surfaces.Matt).Paint(Saffron);
        Vector3 tip = new(0, 1, FarthestReach + 2), tail = new(0, 1, -CounterJibLength), peak = Vector3.UnitY * 7;
        Girder(mesh, tail, tip, GirderWidth, sides: 3);
        mesh.Rod(Vector3.Zero, peak, 0.8f, sides: 4, endRadius: 0.15f);
        mesh.Paint(Iron).Pole(peak, Vector3.Lerp(tail, tip, 0.8f), 0.06f, 3).Pole(peak, tail, 0.06f, 3);
        mesh.Paint(Concrete).Box(tail + new Vector3(0, -0.6f, 1), new Vector3(2, 2.6f, 2.6f));
        mesh.Paint(Ivory).Box(new Vector3(1.8f, -0.6f, 0.6f), new Vector3(1.6f, 2, 2));
        mesh.Paint(Lapis).Box(new Vector3(1.85f, -0.3f, 0.9f), new Vector3(1.56f, 0.9f, 1.5f));
        return mesh.Build("Jib");
    }

    static Model BuildTrolley() =>
        new MeshBuilder(Surfaces.Matt).Paint(Pomegranate).Box(Vector3.Zero, new Vector3(1.5f, 0.5f, 1.8f)).Build("Trolley");

    static Model BuildCable() => new MeshBuilder(Surfaces.Matt).Paint(Iron).Pole(-Vector3.UnitY, Vector3.Zero, 0.06f).Build("Cable");

    static Model BuildClaw(float spread)
    {
        var mesh = new MeshBuilder(Surfaces.Matt).Paint(Pomegranate)
            .Rod(-Vector3.UnitY * 0.6f, Vector3.UnitY * 0.3f, 0.55f, endRadius: 0.25f);
        // The open claw's fingers run out to 1.35 at the knuckle and on to 1.5; the closed one's
        // run out to 1.035 and back in to 0.45.
        var knuckle = new Vector3(0, -1.1f, 0.9f + spread * 0.3f);
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            using var finger = mesh.At(Vector3.Zero, yaw);
            mesh.Paint(Iron).Rod(-Vector3.UnitY * 0.4f, knuckle, 0.14f, 4);
            mesh.Rod(knuckle, new Vector3(0, -ClawLength, spread), 0.14f, 4, endRadius: 0.03f);
        }

        return mesh.Build("Claw");
    }

    /// <summary>Long chords joined by zigzag braces.</summary>
    static void Girder(MeshBuilder mesh, Vector3 from, Vector3 to, float width, int sides)
    {
        float length = Vector3.Distance(from, to);
        // Rounds down to whole panels: the mast, 26 long and 1.92 wide, gets 26 / 3.072 = 8. A
        // girder shorter than 1.6 widths gets none, and so no braces.
        int panels = (int)(length / (width * 1.6f));
        var chords = TownShapes.Polygon(Vector3.Zero, width * 0.6f, sides);
        using var along = mesh.At(from, Rotations.Between(Vector3.UnitY, to - from));
        for (int side = 0; side < sides; side++)
        {
            mesh.Pole(chords[side], chords[side] + Vector3.UnitY * length, 0.14f, 3);
            for (int i = 0; i < panels; i++) mesh.Pole(Joint(side, i), Joint(side, i + 1), 0.08f, 3);
        }

        // Odd joints move over to the next chord, wrapping round after the last. With 4 sides, the
        // braces of side 3 go from chord 3 to chord 0 and back.
        Vector3 Joint(int side, int panel) => chords[(side + panel % 2) % sides] + Vector3.UnitY * length * panel / panels;
    }
}
