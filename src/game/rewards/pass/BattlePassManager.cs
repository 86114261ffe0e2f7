/*
 * Turns gems from the shared wallet into progress on a bar that runs from 0 to maxDiamonds. The
 * first instance created takes Instance, and its OnStart loads the stored progress before it sets
 * up the widgets and the button. After that AddDiamond is the one way in: it charges, advances,
 * redraws, signals completion and stores the result.
 */
using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>A bar that the player fills with gems. Once full, the pass is complete for good.</summary>
public sealed class BattlePassManager : Component
{
    public const string SAVE_KEY = "BP_CURRENT_DIAMOND", SAVE_COMPLETE_KEY = "BP_COMPLETE";

    const float EmptyEffectSpeed = 0.5f, FullEffectSpeed = 2.5f;

    public Slider? diamondSlider;
    public Button? addDiamondButton;
    public Label? remainingDiamondsText;

    /// <summary>Runs faster as the bar fills.</summary>
    public ParticleEmitter? diamondFX;

    public int currentDiamonds;
    public int maxDiamonds = 100;
    public readonly Signal onMaxDiamondsReached = new();

    bool battlePassCompleted;

    public static BattlePassManager? Instance { get => field.OrNull(); private set; }

    public bool IsBattlePassCompleted => battlePassCompleted;

    /// <summary>What is paid beyond the maximum is not given back.</summary>
    public void AddDiamond(int amount)
    {
        if (battlePassCompleted) return;
        if (SaveManager.instance?.Gem < amount)
        {
            Log.Info("Not Enough Gems!");
            return;
        }

        if (SaveManager.instance is { } wallet) Amounts.Add(ref wallet.Gem, -(long)amount);
        // Held between 0 and the maximum: 95 plus 10 of 100 becomes 100.
        currentDiamonds = Math.Max(0, Math.Min(Amounts.Plus(currentDiamonds, amount), maxDiamonds));
        diamondSlider?.Value = currentDiamonds;
        UpdateFXSpeed();
        UpdateRemainingText();
        // Set before the signal is raised, so a listener that calls AddDiamond again is turned
        // away at the top.
        battlePassCompleted = currentDiamonds >= maxDiamonds;
        if (battlePassCompleted) onMaxDiamondsReached.Raise();
        UpdateButtonState();
        SaveData();
    }

    protected override void OnCreate()
    {
        // The first instance stays; a later one has its whole object destroyed.
        if (Instance is null) Instance = this;
        else Owner.Destroy();
    }

    protected override void OnStart()
    {
        // A spare instance may still get here before its destruction takes effect, and must not
        // load or wire anything.
        if (Instance != this) return;
        LoadData();
        InitSlider();
        UpdateFXSpeed();
        UpdateButtonState();
        UpdateRemainingText();
        addDiamondButton?.Clicked.Add(OnAddDiamondButtonClicked);
    }

    void OnAddDiamondButtonClicked() => AddDiamond(1);

    void InitSlider()
    {
        diamondSlider?.Max = maxDiamonds;
        diamondSlider?.Value = currentDiamonds;
    }

    void UpdateFXSpeed()
    {
        // The cast avoids whole-number division, which would give 0 until the bar is full. At 25
        // of 100 the progress is 0.25 and the speed 1; a maximum of 0 counts as no progress.
        float progress = maxDiamonds > 0 ? (float)currentDiamonds / maxDiamonds : 0;
        diamondFX?.SimulationSpeed = Maths.Lerp(EmptyEffectSpeed, FullEffectSpeed, progress);
    }

    void UpdateButtonState() => addDiamondButton?.Owner.SetActive(!battlePassCompleted);

    void UpdateRemainingText() => remainingDiamondsText?.Show(maxDiamonds - currentDiamonds);

    void LoadData()
    {
        // The field's own value is the fallback, so an amount set beforehand holds until something
        // has been stored.
        currentDiamonds = Preferences.GetInt(SAVE_KEY, currentDiamonds);
        battlePassCompleted = Preferences.GetInt(SAVE_COMPLETE_KEY) == 1;
    }

    void SaveData()
    {
        Preferences.SetInt(SAVE_KEY, currentDiamonds);
        Preferences.SetInt(SAVE_COMPLETE_KEY, battlePassCompleted ? 1 : 0);
        Preferences.Flush();
        SaveManager.instance?.Save();
    }
}
