using Tavrin.Game.Core;

namespace Tavrin.Game.Rewards;

/// <summary>Gives the player a set amount of money each time it is asked.</summary>
public sealed class MoneyAdd : Component
{
    public int moneyToAdd = 100000;

    public void AddMoney()
    {
        if (SaveManager.instance is not { } wallet)
        {
            Log.Error("SaveManager instance not found!");
            return;
        }

        Amounts.Add(ref wallet.money, moneyToAdd);
        wallet.Save();
        Log.Info($"Added {moneyToAdd} money. Total: {wallet.money}");
    }
}
