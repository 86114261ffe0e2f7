namespace Tavrin.Game.OnFoot;

/// <summary>A walker that raises a flag at the end.</summary>
public sealed class CharacterMovements : ScriptedWalker
{
    public const string ArrivedFlag = "isSecondAnim";

    public bool finished { get; private set; }

    protected override void OnStart() => animator?.SetBool(ArrivedFlag, false);

    protected override void Arrive()
    {
        animator?.SetBool(ArrivedFlag, true);
        finished = true;
    }
}
