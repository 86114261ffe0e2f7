namespace Tavrin.Content;

/// <summary>One stage of the city's story.</summary>
/// <param name="Goal">What the player has to do, in one line.</param>
/// <param name="Describe">Gives the stage's mission its steps and its props. The city and the player are there already.</param>
public sealed record Stage(string Title, string Goal, Icon Icon, Payout Pay, Action<Mission> Describe)
{
    /// <summary>
    /// Where the car is parked, at a kerb, as the stage begins or is tried again; the player stands on the pavement beside it.
    /// Without one they begin where the game does.
    /// </summary>
    public Place? CarStart { get; init; }

    /// <summary>
    /// Adds to the city's scene as that is built. The mission only begins a few seconds later, so this is the place for whatever
    /// the player would otherwise see appear.
    /// </summary>
    public Action<SceneObject>? Setting { get; init; }
}
