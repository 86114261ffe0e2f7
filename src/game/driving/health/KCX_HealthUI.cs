/*
 * Follows one health component and moves the slider part of the way towards its value each frame.
 * When the target is destroyed or inactive it is dropped, and a new search runs once a second
 * until one is found.
 */
namespace Tavrin.Game.Driving;

/// <summary>Eases a slider after the health of the car under a root.</summary>
public sealed class KCX_HealthUI : Component
{
    const float SearchInterval = 1;

    public Slider? healthSlider;
    public float smoothSpeed = 8;
    public Transform? searchRoot;
    public Kcx_Health? targetHealth;

    float displayedHealth, searchTimer;

    protected override void OnStart() => Search();

    protected override void OnFrame()
    {
        if (targetHealth.Exists() && targetHealth.Owner.IsActive)
        {
            // Closes a share of the remaining gap: at 0.02 seconds a frame and a speed of 8, that
            // is 16%.
            Show(Maths.Lerp(displayedHealth, targetHealth.Current / Gauges.Scale, Clock.Delta * smoothSpeed));
            return;
        }

        targetHealth = null;
        searchTimer += Clock.Delta;
        if (searchTimer < SearchInterval) return;

        searchTimer = 0;
        Search();
    }

    void Search()
    {
        if (!searchRoot.Exists()) return;
        // Inactive objects are looked through too, but an inactive result is refused.
        if (searchRoot.Owner.GetInChildren<Kcx_Health>(includeInactive: true) is not { Owner.IsActive: true } found) return;

        targetHealth = found;
        healthSlider.OrNull()?.Max = found.Maximum;
        Show(found.Current);
        Log.Info($"Health Target Found: {found.Owner.Name}");
    }

    void Show(float health)
    {
        displayedHealth = health;
        healthSlider.OrNull()?.Value = health;
    }
}
