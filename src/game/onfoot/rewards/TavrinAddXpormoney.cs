using Tavrin.Game.Core;

namespace Tavrin.Game.OnFoot;

/// <summary>Pays a fixed amount for a kill, and another for a shot to the head.</summary>
public sealed class TavrinAddXpormoney : Component
{
    public int XP, XPHead;

    public void AddMoney() => Pay(XP);

    public void AddMoneyHeadShot() => Pay(XPHead);

    static void Pay(int amount)
    {
        var wallet = SaveManager.instance!;
        Amounts.Add(ref wallet.money, amount);
        wallet.Save();
    }
}
