namespace Tavrin.Content;

/// <summary>Ties how a button looks to the state of the game.</summary>
public static class ButtonRules
{
    public static Button UsableWhile(this Button button, Func<bool> condition)
    {
        button.Owner.Add(new UsableWhile(condition));
        return button;
    }

    public static Button ChosenWhile(this Button button, Func<bool> condition)
    {
        button.Owner.Add(new ChosenWhile(condition));
        return button;
    }
}
