namespace Tavrin.Platform;

/// <summary>What a person carries. A kind of thing is listed from when it is first got, and stays listed when it runs out.</summary>
public sealed class ItemManager : Component
{
    readonly List<CarriedItem> items = [];

    public CarriedItem? WithId(int id)
    {
        foreach (var item in items)
            if (item.Id == id) return item;
        return null;
    }

    public int Count(int id) => WithId(id)?.Amount ?? 0;

    /// <summary>Adds as many as keep the count within a limit, and returns how many that was.</summary>
    public int Add(int id, int amount, int limit = int.MaxValue)
    {
        if (WithId(id) is not { } item) items.Add(item = new CarriedItem(id));
        int added = Math.Max(0, Math.Min(amount, limit - item.Amount));
        item.Amount += added;
        return added;
    }

    /// <summary>Takes as many as there are, up to an amount, and returns how many that was.</summary>
    public int Take(int id, int amount)
    {
        int taken = Math.Min(amount, Count(id));
        WithId(id)?.Amount -= taken;
        return taken;
    }
}
