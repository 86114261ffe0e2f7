namespace Tavrin.Game.Core;

/// <summary>The wallet as it is saved. The names and order of its fields are the file format.</summary>
public sealed class PlayerData_Storage
{
    public int money;
    public int Gem;
    public int Keymoney;
    public int KeyGem;
}
