/*
 * Trigger entry and exit drive two signs by the other collider's tag: Expose works the Water pair
 * of methods, Hide the Wind pair. Entering activates the sign and leaving deactivates it, and a
 * sign that is unset or gone is skipped. The four public methods can also be called directly,
 * without any collider.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Flow;

/// <summary>Shows one sign while its object is on exposed ground, and another while it is in cover.</summary>
public sealed class ElementTagHandler : Component
{
    public SceneObject? ExposeIMage, HideIMage;

    public void StartActionForWater() => ExposeIMage.OrNull()?.Activate();

    public void StartActionForWind() => HideIMage.OrNull()?.Activate();

    public void StopActionForWater() => ExposeIMage.OrNull()?.Deactivate();

    public void StopActionForWind() => HideIMage.OrNull()?.Deactivate();

    protected override void OnTriggerEnter(Collider other)
    {
        // Expose is tested first, so a collider carrying neither tag falls through both branches.
        if (other.HasTag(Tags.Expose))
        {
            Log.Info("وارد تگ آب شدم!");
            StartActionForWater();
        }
        else if (other.HasTag(Tags.Hide))
        {
            Log.Info("وارد تگ باد شدم!");
            StartActionForWind();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.HasTag(Tags.Expose))
        {
            Log.Info("از تگ آب خارج شدم!");
            StopActionForWater();
        }
        else if (other.HasTag(Tags.Hide))
        {
            Log.Info("از تگ باد خارج شدم!");
            StopActionForWind();
        }
    }
}
