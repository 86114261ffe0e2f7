/*
 * Walks one of two independent object arrays when called, deactivating or activating its entries
 * in order and skipping null slots, so neither array has to be filled.
 */
namespace Tavrin.Game.Core;

/// <summary>Switches one list of objects off, or another on.</summary>
public sealed class DisableEnableObjects : Component
{
    const int DefaultSlots = 60;

    public SceneObject?[] objectsToDisable = new SceneObject?[DefaultSlots];
    public SceneObject?[] objectsToEnable = new SceneObject?[DefaultSlots];

    public void DisableAllObjects()
    {
        foreach (var target in objectsToDisable) target?.Deactivate();
    }

    public void EnableAllObjects()
    {
        foreach (var target in objectsToEnable) target?.Activate();
    }
}
