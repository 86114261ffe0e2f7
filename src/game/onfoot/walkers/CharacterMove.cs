namespace Tavrin.Game.OnFoot;

/// <summary>A walker that plays one state on the way and another at the end.</summary>
public sealed class CharacterMove : ScriptedWalker
{
    public const string WalkingState = "Animation_1", ArrivedState = "Animation_2";

    protected override void OnStart() => animator?.Play(WalkingState);

    protected override void Arrive() => animator?.Play(ArrivedState);
}
