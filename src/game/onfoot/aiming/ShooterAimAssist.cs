namespace Tavrin.Game.OnFoot;

/// <summary>While the player aims, draws the camera towards the enemy nearest the crosshair.</summary>
public sealed class ShooterAimAssist : Component
{
    const int MostCandidates = 32;

    public float assistRange = 25, assistAngle = 10, assistStrength = 5;

    /// <summary>A mask.</summary>
    public int enemyLayer;

    readonly Collider[] candidates = new Collider[MostCandidates];
    ShooterInput? shooterInput;
    OnFootInput? controller;
    ShoulderCamera? cam;

    // The main camera is only a lens: what has to be turned is the rig that carries it, which the controller steers by.
    protected override void OnStart()
    {
        (shooterInput, controller) = (Get<ShooterInput>(), Get<OnFootInput>());
        cam = controller?.Camera;
    }

    protected override void OnLateFrame()
    {
        if (shooterInput is not { IsAiming: true } || !cam.Exists()) return;
        if (BestTarget(cam.LineOfSight) is { } target) cam.TurnTowards(target.Position, Clock.Delta * assistStrength);
    }

    Transform? BestTarget(Ray sight)
    {
        int count = Physics.OverlapSphere(Transform.Position, assistRange, candidates, new QueryFilter(enemyLayer, triggers: true));
        float smallest = assistAngle;
        Transform? best = null;
        foreach (var enemy in candidates.AsSpan(0, count))
        {
            float angle = sight.Direction.AngleTo(enemy.Transform.Position - sight.Origin);
            if (angle < smallest) (best, smallest) = (enemy.Transform, angle);
        }

        return best;
    }
}
