using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>The player's grenades, whose count is kept from one game to the next.</summary>
public sealed class ThrowManager(OnFootInput walker, ShooterInput shooter, CharacterAnimation animation, Animator figure)
    : Thrower(walker, shooter, animation, figure)
{
    /// <summary>The preference that holds the count.</summary>
    public string NameGranate = "";

    /// <summary>Adds grenades, even beyond the maximum.</summary>
    public void SetAmount(int value)
    {
        Amounts.Add(ref Count, value);
        ShowCount();
        Collected.Raise();
        Store();
    }

    protected override void OnStart()
    {
        Count = Preferences.GetInt(NameGranate, Count);
        base.OnStart();
    }

    protected override void OnSpent() => Store();

    void Store()
    {
        Preferences.SetInt(NameGranate, Count);
        Preferences.Flush();
    }
}
