/*
 * AddHealth raises the count, sets the fraction that the bar should reach, and picks the panel to
 * show. OnFrame then eases the bar towards that fraction, so the picture lags behind the count.
 * Starting resets the count and hides both panels.
 */
namespace Tavrin.Game.Flow;

/// <summary>A meter that is filled from empty, and tells by two panels whether it holds enough yet.</summary>
public sealed class HealthManager : Component
{
    public int maxHealth = 20, targetHealth = 15;
    public float animationSpeed = 2;
    public Image? healthBar;
    public SceneObject? victoryPanel, notEnoughHealthPanel;

    public int currentHealth;
    float targetFillAmount;

    public void AddHealth(int amount)
    {
        // Once the meter is full, further calls end here and do not repeat the win message.
        if (currentHealth >= maxHealth) return;

        currentHealth = Math.Min(currentHealth + amount, maxHealth);
        // The cast prevents integer division: 15 of 20 gives 0.75 instead of 0.
        targetFillAmount = (float)currentHealth / maxHealth;
        if (currentHealth < targetHealth) ShowNotEnoughHealthPanel();
        else ShowVictoryPanel();
        if (currentHealth >= maxHealth) Victory();
    }

    public void ShowVictoryPanel() => ShowPanels(victory: true, notEnough: false);

    public void ShowNotEnoughHealthPanel() => ShowPanels(victory: false, notEnough: true);

    public void Victory()
    {
        // Switches on its own panel only and leaves the other as it stands, unlike
        // ShowVictoryPanel.
        victoryPanel?.Activate();
        Log.Info("You Win!");
    }

    protected override void OnStart()
    {
        (currentHealth, targetFillAmount) = (0, 0);
        ShowPanels(victory: false, notEnough: false);
    }

    protected override void OnFrame() =>
        healthBar?.FillAmount = Maths.Lerp(healthBar.FillAmount, targetFillAmount, Clock.Delta * animationSpeed);

    void ShowPanels(bool victory, bool notEnough)
    {
        victoryPanel?.SetActive(victory);
        notEnoughHealthPanel?.SetActive(notEnough);
    }
}
