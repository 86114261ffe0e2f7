namespace Tavrin.Content;

/// <summary>One stage of the city's story.</summary>
/// <param name="Goal">What the player has to do, in one line.</param>
/// <param name="Build">Fills the stage's root object. The stage ends when something in it calls a <see cref="CompleteMission"/>.</param>
public sealed record Stage(string Title, string Goal, Icon Icon, Action<SceneObject, Stage> Build);
