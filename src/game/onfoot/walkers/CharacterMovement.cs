namespace Tavrin.Game.OnFoot;

/// <summary>A walker that holds a flag on the way and sets a trigger at the end.</summary>
public sealed class CharacterMovement : ScriptedWalker
{
    public const string WalkingFlag = "isWalking", ArrivedTrigger = "ChangeAnimation";

    protected override void WhileWalking() => animator?.SetBool(WalkingFlag, true);

    protected override void Arrive()
    {
        animator?.SetBool(WalkingFlag, false);
        animator?.SetTrigger(ArrivedTrigger);
    }
}
