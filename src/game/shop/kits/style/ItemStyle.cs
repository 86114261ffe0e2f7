namespace Tavrin.Game.Shop;

/// <summary>Says which piece of the style kit a button stands for.</summary>
public sealed class ItemStyle : Component
{
    public Type _Type;
    public int Index;

    public enum Type { MyHead }
}
