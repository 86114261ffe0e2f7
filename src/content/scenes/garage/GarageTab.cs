namespace Tavrin.Content;

/// <summary>One shop of the garage.</summary>
/// <param name="Build">Fills the tab's page, a column, each time it is opened. The car on the turntable is ready by then.</param>
public sealed record GarageTab(string Name, string Title, Icon Icon, Action<SceneObject, Workshop> Build);
