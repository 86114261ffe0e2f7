namespace Tavrin.Platform;

/// <summary>While engaged, holds the target in plain view that is nearest the middle of the view.</summary>
public class LockOn(ShoulderCamera camera) : Component
{
    const int MostCandidates = 32;

    /// <summary>A target that is held stays held this much farther out, so that the lock does not flicker at the edge.</summary>
    const float Grip = 1.3f;

    public float Range = 45;

    /// <summary>Degrees off the line of sight within which a target is taken.</summary>
    public float Cone = 20;

    /// <summary>Kept over the target, and hidden without one.</summary>
    public FollowsWorldPoint? AimImage;

    readonly Collider[] candidates = new Collider[MostCandidates];

    public bool IsEngaged { get; protected set; } = true;

    public AimPoint? Target { get; private set; }

    /// <summary>Whether there is anything to shoot at within range, seen or not.</summary>
    public bool TargetsAreNear { get; private set; }

    protected override void OnFrame()
    {
        int count = Physics.OverlapSphere(Transform.Position, Range, candidates, AimPoint.Filter);
        TargetsAreNear = count > 0;
        Hold(IsEngaged ? Choose(candidates.AsSpan(0, count)) : null);
    }

    protected override void OnDisable() => Hold(null);

    AimPoint? Choose(ReadOnlySpan<Collider> near)
    {
        var (sight, smallest) = (camera.LineOfSight, Cone);
        AimPoint? best = null;
        foreach (var collider in near)
        {
            if (collider.Get<AimPoint>() is not { } point) continue;
            float angle = sight.Direction.AngleTo(point.Transform.Position - sight.Origin) / (point == Target ? Grip : 1);
            if (angle < smallest && Sight.IsClear(sight.Origin, point.Transform.Position, point.Health.Owner))
                (best, smallest) = (point, angle);
        }

        return best;
    }

    void Hold(AimPoint? target)
    {
        Target = target;
        if (!AimImage.Exists()) return;
        AimImage.Target = target?.Transform;
        AimImage.Owner.SetActive(target is not null);
    }
}
