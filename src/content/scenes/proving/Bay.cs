namespace Tavrin.Content;

/// <summary>One bay of the proving ground.</summary>
/// <param name="Advice">A line that says what to try.</param>
/// <param name="SetUp">Sets out its things and its controls, afresh for each visit.</param>
public sealed record Bay(string Name, string Title, string Advice, Icon Icon, Action<BayVisit> SetUp)
{
    /// <summary>The key that leads back to the list; another one where Esc is the pause menu's.</summary>
    public Key BackKey { get; init; } = Key.Escape;
}
