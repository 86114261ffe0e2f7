namespace Tavrin.Game.Driving.CarKit;

/// <summary>A row of shop buttons that can each be bought once, and never come back.</summary>
readonly struct OneTimeOffers(SceneObject?[] buttons, string keyPrefix)
{
    /// <summary>Keeps an upgraded value for good.</summary>
    public static void Store(string key, float value)
    {
        Preferences.SetFloat(key, value);
        Preferences.Flush();
    }

    public void Withdraw(int index)
    {
        if (index < 0 || index >= buttons.Length) return;
        buttons[index].OrNull()?.Destroy();
        MarkBought(index);
    }

    public void MarkBought(int index)
    {
        Preferences.SetInt(keyPrefix + index, 1);
        Preferences.Flush();
    }

    public void WithdrawBought()
    {
        for (int i = 0; i < buttons.Length; i++)
            if (Preferences.GetInt(keyPrefix + i) == 1) buttons[i].OrNull()?.Destroy();
    }
}
