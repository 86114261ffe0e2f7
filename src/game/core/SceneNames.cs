/*
 * Keeps scene names in one place as constants. Identifier and string may differ, as with City and
 * "MainGameScene"; renaming a constant leaves the scene asked for unchanged, while editing its
 * string does not.
 */
namespace Tavrin.Game.Core;

/// <summary>The names under which scenes are loaded.</summary>
public static class SceneNames
{
    public const string Level1 = "1";
    public const string Level2 = "2";
    public const string Level3 = "3";
    public const string Level31 = "31";
    public const string Level4 = "4";
    public const string MainMenu = "MainMenu";
    public const string Garage = "Garage";
    public const string City = "MainGameScene";
    public const string Transit = "LoadingScene";
    public const string LateTransit = "LoadingScene2";
    public const string Showroom = "awakeScene";
    public const string ProvingGround = "ProvingGround";
    public const string Gatehouse = "Gatehouse";
}
