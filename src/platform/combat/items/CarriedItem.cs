namespace Tavrin.Platform;

/// <summary>So many of one kind of thing in an <see cref="ItemManager"/>.</summary>
public sealed class CarriedItem(int id)
{
    public int Id => id;

    public int Amount { get; set; }
}
