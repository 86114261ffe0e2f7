namespace Tavrin.Game.OnFoot;

/// <summary>Slides its object through three points without turning it, and keeps setting a trigger once it stands on the last.</summary>
public sealed class noghttransform : Component
{
    const int LastPoint = 2;

    public required Transform point1, point2, point3;
    public Animator? animator;
    public float speed = 5;

    int currentPoint;

    protected override void OnFrame()
    {
        var target = (currentPoint switch { 0 => point1, 1 => point2, _ => point3 }).Position;

        // Compared before it is stored: under a turned parent a position does not read back exactly.
        var next = Maths.MoveTowards(Transform.Position, target, speed * Clock.Delta);
        Transform.Position = next;
        if (next != target) return;
        if (currentPoint < LastPoint) currentPoint++;
        else animator?.SetTrigger(CharacterMovement.ArrivedTrigger);
    }
}
