namespace Tavrin.Content;

/// <summary>What the parts page needs of whichever shop serves the car; see <see cref="PartKits"/>.</summary>
abstract class PartCounter
{
    /// <summary>Tells the player whose parts these are.</summary>
    public abstract string Note { get; }

    public virtual IEnumerable<PartCategory> Categories => Enum.GetValues<PartCategory>();

    public virtual int PriceOf(PartCategory category, int index) => Prices.Part(category, index);

    public abstract bool Owns(PartCategory category, int index);

    /// <summary>The part that is on the car now, owned or not.</summary>
    public abstract int Shown(PartCategory category);

    /// <summary>The part that stays on the car when the page is left: unless it is only tried on, the one shown.</summary>
    public virtual int Fitted(PartCategory category) => Shown(category);

    /// <summary>True while the car shows a part that is only tried on, which the undo takes off: with none, there is nothing to undo.</summary>
    public virtual bool IsTryingOn
    {
        get
        {
            foreach (var category in Categories)
                if (!Owns(category, Shown(category))) return true;
            return false;
        }
    }

    public virtual Button? BuyButton(PartCategory category) => null;

    public virtual void Open(PartCategory category) { }

    public abstract void Choose(PartCategory category, int index);
}
