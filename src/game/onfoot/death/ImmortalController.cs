/*
 * Both calls go through Set, which writes the flag on the assigned Health and logs the change; if
 * that Health is missing, it does neither.
 */
namespace Tavrin.Game.OnFoot;

/// <summary>Makes someone proof against blows, and mortal again.</summary>
public sealed class ImmortalController : Component
{
    public Health? healthController;

    public void ActivateImmortal() => Set(immortal: true, "Immortal Activated ✅");

    public void DeactivateImmortal() => Set(immortal: false, "Immortal Deactivated ❌");

    void Set(bool immortal, string report)
    {
        if (!healthController.Exists()) return;
        healthController.Immortal = immortal;
        Log.Info(report);
    }
}
