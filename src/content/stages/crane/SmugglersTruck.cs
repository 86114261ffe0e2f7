/*
 * Moves a truck round the crane's mast by turning a bearing into a position on a circle, and swaps
 * its body for a burning wreck when it is hit. It stands still until SetOff, and Wreck stops it
 * again.
 */
namespace Tavrin.Content;

/// <summary>A target for the crane, which stands or circles its mast.</summary>
public sealed class SmugglersTruck : Component
{
    const float ZoneRadius = 2.3f;

    readonly MeshRenderer body, wreck;
    readonly float radius, speed;
    float bearing;
    bool underWay;

    SmugglersTruck(SceneObject root, CarDesign design, float radius, float bearing, float speed)
    {
        (this.radius, this.bearing, this.speed) = (radius, bearing, speed);
        body = TrafficModel.AddRollingBody(root, design, TownColours.Lapis);
        wreck = root.AddModel(CarWreck.Of(design));
        wreck.Owner.Hidden().AddEffect(Effects.Fire(), Vector3.UnitY);
        Zone = root.AddRoundZone("Drop Zone", default, ZoneRadius).Require<Collider>();
    }

    public Collider Zone { get; }
    public Signal Wrecked { get; } = new();
    public bool IsWrecked => wreck.Owner.ActiveSelf;

    /// <param name="speed">Metres a second, clockwise from above.</param>
    public static SmugglersTruck AddTo(SceneObject parent, CarDesign design, float radius, float bearing, float speed)
    {
        var root = parent.AddChild(design.Name);
        return root.Add(new SmugglersTruck(root, design, radius, bearing, speed));
    }

    public void SetOff() => underWay = true;

    /// <summary>
    /// Raises Wrecked last, so listeners already find IsWrecked true. Every call raises it again
    /// and would add to the stage's count, so call it once for a truck.
    /// </summary>
    public void Wreck()
    {
        underWay = false;
        body.Owner.Deactivate();
        wreck.Owner.Activate();
        MissionProps.Fireball(Transform.Position + Vector3.UnitY);
        Wrecked.Raise();
    }

    protected override void OnFrame()
    {
        // Speed over radius is radians a second: the van's 2.2 / 10 = 0.22 turns it about 12.6
        // degrees a second.
        if (underWay) bearing += speed / radius * Maths.ToDegrees * Clock.Delta;
        // Faces along the circle, a quarter turn from the bearing: at bearing 110 and speed -5 the
        // truck faces 20.
        Transform.SetPose(Places.Crane.Position + Vectors.FromHeading(bearing) * radius, Rotations.Yaw(bearing + (speed < 0 ? -90 : 90)));
    }
}
