namespace Tavrin.Game.Core;

/// <summary>Grants gems, for a reward or a mission goal.</summary>
public sealed class GemAdd : Component
{
    public void AddMoney(int amount)
    {
        if (SaveManager.instance is not { } wallet)
        {
            Log.Warning("SaveManager instance is null!");
            return;
        }

        Amounts.Add(ref wallet.Gem, amount);
        wallet.Save();
        Log.Info($"{amount} gems added. Total gems: {wallet.Gem}");
    }
}
