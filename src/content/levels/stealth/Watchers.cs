/*
 * Builds each watcher as a moving object that carries its light model and a matching trigger zone.
 * The swivel or the sentry does the moving, and both children follow it, so what is drawn and what
 * exposes the player stay together. Both kinds get these from AddPool, and the two light meshes
 * are built once and shared.
 */
namespace Tavrin.Content;

/// <summary>Cameras and sentries. Each sees just what its light falls on, so the player can tell exactly where it is safe.</summary>
public static class Watchers
{
    public const float PoolRadius = 2.9f;
    const float CameraReach = 9, SweepRate = 26, Pause = 2.2f, TorchReach = 2.4f, TorchHeight = 1.2f, PoolLift = 0.14f;

    static readonly Model Searchlight = Light(PropModels.CameraPivot.Y, CameraReach, Colour.Hex(0xFF5A48));
    static readonly Model Torchlight = Light(TorchHeight, TorchReach, Colour.Hex(0xFFD070));

    /// <param name="sweep">How many degrees it turns to either side of the way that its post faces.</param>
    public static void AddSweepingCamera(this SceneObject parent, Place post, float sweep)
    {
        parent.AddModel(PropModels.CameraPost, post).Owner
            .Add(new CapsuleCollider { Radius = 0.15f, Height = 3, Centre = Vector3.UnitY * 1.5f });
        // A post at yaw 70 with a sweep of 50 swings from 20 to 120, which takes about 3.8 seconds
        // at 26 degrees a second. The post is a separate object and stays still.
        var swivel = parent.AddChild("Security Camera", post.Position, post.Yaw)
            .With(new CCTV_SmoothRotate { minY = post.Yaw - sweep, maxY = post.Yaw + sweep, rotateSpeed = SweepRate, pauseTime = Pause });
        // Tilts only the head towards the pool's centre. The light hangs on the level swivel, as
        // tilting that would lift the pool off the ground.
        float dip = MathF.Atan2(PropModels.CameraPivot.Y, CameraReach) * Maths.ToDegrees;
        swivel.AddModel(PropModels.CameraHead, PropModels.CameraPivot).Transform.LocalAngles = new Vector3(dip, 0, 0);
        swivel.AddPool(Searchlight, CameraReach);
    }

    public static void AddSentry(this SceneObject parent, params Vector3[] round)
    {
        var figure = new Figure(Looks.Guard);
        // A round needs at least two points, since the sentry starts at the first and faces the
        // second.
        var sentry = parent.AddChild("Sentry", round[0], (round[1] - round[0]).Heading()).With(new Sentry(figure.Animator, round));
        sentry.AddChild(figure.Root);
        figure.AddFootsteps();
        sentry.AddPool(Torchlight, TorchReach);
    }

    static void AddPool(this SceneObject watcher, Model light, float reach)
    {
        watcher.AddModel(light).CastsShadows = false;
        // The reach must be the one the light was built with. The zone is 0.3 smaller than the
        // drawn pool, so brushing its bright rim does not expose anyone.
        watcher.AddRoundZone("Lit Ground", new Place(new Vector3(0, 0.5f, reach)), PoolRadius - 0.3f).Tag = Tags.Expose;
    }

    /// <summary>A beam from above the origin, and the sharp-edged pool that it makes ahead.</summary>
    static Model Light(float height, float reach, Colour colour)
    {
        const int Sides = 24;
        var centre = new Vector3(0, PoolLift, reach);
        Vector3[] rim = TownShapes.Polygon(centre, PoolRadius, Sides), inside = TownShapes.Polygon(centre, PoolRadius - 0.12f, Sides);
        var mesh = new MeshBuilder(Surfaces.Glow).Paint(colour.WithAlpha(0.34f)).Face(inside)
            .Paint(colour.WithAlpha(0.8f)).Border(rim, inside);

        int source = mesh.AddVertex(new Vector3(0, height, 0.4f), Vector3.UnitY, colour: colour.WithAlpha(0.3f));
        foreach (var corner in rim) mesh.AddVertex(corner, Vector3.UnitY, colour: colour.WithAlpha(0.02f));
        // Relies on the rim's vertices directly following the source. The remainder closes the
        // cone: at i = 23 the triangle joins source + 24 to source + 1.
        for (int i = 0; i < Sides; i++) mesh.AddTriangle(source, source + 1 + i, source + 1 + (i + 1) % Sides);
        return mesh.Build("Watcher's light");
    }
}
