/*
 * Each physics step eases the camera towards a point behind the player, using the body fetched
 * once at start, and then aims it at the player.
 */
namespace Tavrin.Game.Flow;

/// <summary>Trails a rigid body, behind the way that it both faces and moves.</summary>
public sealed class CameraController : Component
{
    const float TrailDistance = 5, ShortestDirection = 0.00001f;

    public Transform? player;
    public Vector3 Offset;
    public float speed;

    RigidBody? playerRB;

    protected override void OnStart() => playerRB = player?.Owner.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        if (!player.Exists() || !playerRB.Exists()) return;
        var way = playerRB.Velocity + player.Forward;
        // Velocity and facing can cancel out when the body moves backwards; the zero direction
        // then drops the trail distance instead of normalizing a near-zero vector.
        var direction = way.Length() < ShortestDirection ? Vector3.Zero : way.Normalized();
        Transform.Position = Maths.Lerp(Transform.Position, player.PointToWorld(Offset) - direction * TrailDistance, speed * Clock.Delta);
        Transform.LookAt(player.Position);
    }
}
