namespace Tavrin.Game.Core;

/// <summary>Strips its object of every component, itself included.</summary>
public sealed class ComponentCleaner : Component
{
    public void RemoveAllComponents()
    {
        foreach (var component in Owner.Components) component.Remove();
    }
}
