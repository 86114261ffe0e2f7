namespace Tavrin.Content;

/// <summary>The wallet, the three shop records and the player's settings, which every scene holds.</summary>
public static class SaveFiles
{
    public const string Wallet = "Wallet";
    public const string OwnedCars = "OwnedCars";
    public const string Clothes = "Clothes";
    public const string CarParts = "CarParts";

    public const int StartingMoney = 2000;
    public const int StartingGems = 20;

    /// <summary>Returns their parent, for a scene that wires one or sets prices: <c>saves.Require&lt;SaveManager&gt;()</c>.</summary>
    public static SceneObject AddSaveFiles(this SceneObject scene)
    {
        var saves = scene.AddChild("SaveFiles");
        saves.AddChild(Wallet).Add(new SaveManager { MoneySave = Wallet, money = StartingMoney, Gem = StartingGems });
        saves.AddChild(OwnedCars).Add(new SaveCars { CarSave = OwnedCars });
        saves.AddChild(Clothes).Add(new SaveClothes { CustomizeSave = Clothes });
        saves.AddChild(CarParts).Add(new SaveCustomizes { CustomizeSave = CarParts });
        saves.Add(new OwnedChoices { CarCount = CarDesigns.Ownable.Count });
        saves.Add(new SaveFailureNotice(scene.AddToast("Save Failed", Texts.CouldNotSave, Icons.Warning)));
        scene.AddSensitivityKeeper();
        GameSettings.Of(scene);
        return saves;
    }
}
