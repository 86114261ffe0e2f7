namespace Tavrin.Content;

/// <summary>Marks the button on its object as the chosen one of several, for as long as something holds.</summary>
public sealed class ChosenWhile(Func<bool> condition) : Component
{
    bool? marked;

    protected override void OnLateFrame()
    {
        bool chosen = condition();
        if (chosen != marked) Get<Button>()?.Styled(chosen ? ButtonKind.Primary : ButtonKind.Secondary);
        marked = chosen;
    }
}
