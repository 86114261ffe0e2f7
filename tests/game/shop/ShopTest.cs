namespace Tavrin.Tests;

/// <summary>The save records of a new player, and small goods to sell.</summary>
public abstract class ShopTest : EngineTest
{
    protected ShopTest() => OpenRecords();

    protected static int SavedMoney => InfoFile.Load<PlayerData_Storage>(SaveFiles.Wallet)!.money;

    protected static SceneObject[] Goods(int count) => [.. Enumerable.Range(0, count).Select(i => Spawn($"Item {i}").Hidden())];

    protected static Template Piece(string name) => () => new SceneObject(name);

    protected static string[] Shown(Transform mount) =>
        [.. mount.Owner.Children.Where(piece => piece.IsActive).Select(piece => piece.Name)];

    protected static Button NewButton() => Spawn(new Button());

    protected T Started<T>(T component) where T : Component
    {
        Spawn(component);
        Host.RunFrames();
        return component;
    }

    /// <summary>Quitting would flush the preferences, and so hide a shop that forgets to.</summary>
    protected void RestartGame(bool afterCrash = false)
    {
        if (afterCrash) RestartAfterCrash();
        else Restart();
        OpenRecords();
    }

    static void OpenRecords()
    {
        var scene = new SceneObject("Scene");
        scene.AddSaveFiles();
        Scenes.Spawn(scene);
    }
}
