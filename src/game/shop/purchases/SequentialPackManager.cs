/*
 * Cycles through the packs, keeping the current index and its UTC start in preferences. Begin
 * starts a pack's clock and saves at once; a purchase, an expired timer and unusable saved state
 * all lead to it.
 */
using System.Globalization;
using Tavrin.Game.Core;

namespace Tavrin.Game.Shop;

/// <summary>Offers one pack at a time, until it is bought or its hours are up. They run also while the game is closed.</summary>
public sealed class SequentialPackManager : Component
{
    const string IndexKey = "Pack_Index", StartKey = "Pack_Start";

    public PackView[] packs = [];

    public int currentIndex;
    public DateTime startTime;

    public void LoadState()
    {
        currentIndex = Preferences.Has(IndexKey) ? Preferences.GetInt(IndexKey, fallback: -1) : 0;
        // An index outside the list or an unreadable start falls back to pack 0, while a start
        // that was never stored only restarts the current pack's clock.
        if (!packs.Has(currentIndex)) Begin(0);
        else if (!Preferences.Has(StartKey)) Begin(currentIndex);
        else if (StoredStart() is { } start) startTime = start;
        else Begin(0);
    }

    public void SaveState()
    {
        Preferences.SetInt(IndexKey, currentIndex);
        Preferences.SetString(StartKey, $"{startTime.Ticks}");
        Preferences.Flush();
    }

    public void RefreshUI()
    {
        for (int i = 0; i < packs.Length; i++) packs[i].panel?.SetActive(i == currentIndex);
        if (packs.Has(currentIndex)) packs[currentIndex].titleText?.Text = packs[currentIndex].packId;
    }

    public void UpdateTimer()
    {
        if (!packs.Has(currentIndex)) return;
        // After 1.5 of 48 hours this shows 46:30:00, as TotalHours is not cut into days. An
        // expired pack gives way to the next with a full term, however long the game was closed.
        var left = TimeSpan.FromHours(packs[currentIndex].durationHours) - (Clock.UtcNow - startTime);
        if (left <= TimeSpan.Zero) NextPack();
        else packs[currentIndex].timerText?.Show($"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
    }

    public void NextPack()
    {
        if (packs.Length == 0) return;
        Begin((currentIndex + 1) % packs.Length);
        RefreshUI();
    }

    /// <summary>What a pack costs and gives is wired by the scene.</summary>
    public void PurchaseCurrentPack() => NextPack();

    protected override void OnStart()
    {
        LoadState();
        CallEvery(1, UpdateTimer);
        RefreshUI();
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so ticks cannot be negative, and the upper bound keeps
    /// the DateTime constructor from throwing.
    /// </summary>
    static DateTime? StoredStart() =>
        long.TryParse(Preferences.GetString(StartKey), NumberStyles.None, CultureInfo.InvariantCulture, out long ticks)
        && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks, DateTimeKind.Utc) : null;

    void Begin(int index)
    {
        (currentIndex, startTime) = (index, Clock.UtcNow);
        SaveState();
    }
}
