namespace Tavrin.Content;

/// <summary>Does something before its first frame, after the components that come before it have started.</summary>
public sealed class AtStart(Action action) : Component
{
    protected override void OnStart() => action();
}
