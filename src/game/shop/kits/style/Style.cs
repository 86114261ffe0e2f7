namespace Tavrin.Game.Shop;

/// <summary>Holds which piece the style kit has mounted.</summary>
public sealed class Style : Component
{
    public InfoCar? _InfoStyle;
    public InfoToSave _InfoToSaveStyle = new();

    public sealed record InfoCar(ComponentsStyle.MyHead? MyHead);

    public sealed class InfoToSave
    {
        public int MyHead;
    }
}
