namespace Tavrin.Game.Shop;

/// <summary>A car selector that buttons can be wired to, and that does nothing.</summary>
public sealed class CustomizeHeads : Component
{
    public int currentcar;
    public Image[] cars = [];

    public void ChangeCar(int carIndex) { }
}
