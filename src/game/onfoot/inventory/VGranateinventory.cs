namespace Tavrin.Game.OnFoot;

/// <summary>Notes two grenade counts on an object. Nothing acts on them.</summary>
public sealed class VGranateinventory : Component
{
    public int GranateInventoryAmount, GranateAmount;
}
