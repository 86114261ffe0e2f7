namespace Tavrin.Content;

/// <summary>
/// Where the player is, for markers and maps: in the scene's rig if it has one, else whatever is tagged as the player or their car,
/// else the camera.
/// </summary>
public sealed class PlayerFinder
{
    bool searched;
    PlayerRig? rig;
    SceneObject? tagged;

    public PlayerRig? Rig
    {
        get
        {
            if (!searched) (searched, rig) = (true, Find.First<PlayerRig>());
            return rig;
        }
    }

    public Transform? Transform
    {
        get
        {
            if (Rig is { } player) return player is { IsDriving: true, Vehicle: { } car } ? car.Transform : player.Character.Body.Transform;
            if (tagged.OrNull() is not { IsActive: true }) tagged = Find.Tagged(Tags.Player) ?? Find.Tagged(Tags.PlayerCar);
            return tagged?.Transform ?? Camera.Main?.Transform;
        }
    }

    /// <summary>The body of the car that the player is in, if any.</summary>
    public RigidBody? DrivenCar => Rig is { } player
        ? player is { IsDriving: true, Vehicle: { } car } ? car.Body : null
        : Transform?.Owner.GetInParents<controller>()?.rigidbody;

    public Vector3 Position => Transform?.Position ?? default;

    /// <summary>The nearest of these that still exists and is active.</summary>
    public SceneObject? Nearest(IReadOnlyList<SceneObject> candidates)
    {
        var (here, least) = (Position, float.MaxValue);
        SceneObject? nearest = null;
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].OrNull() is not { IsActive: true } candidate) continue;
            float distance = here.FlatDistanceTo(candidate.Transform.Position);
            if (distance < least) (nearest, least) = (candidate, distance);
        }

        return nearest;
    }
}
