namespace Tavrin.Game.Shop;

/// <summary>Says which car of the car-model kit a button stands for.</summary>
public sealed class ItemMachine : Component
{
    public Type _Type;
    public int Index;

    public enum Type { MyMachine }
}
