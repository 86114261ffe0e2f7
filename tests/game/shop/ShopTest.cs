using System.IO;
using Microsoft.Data.Sqlite;

namespace Tavrin.Tests;

/// <summary>The save records of a new player, and small goods to sell.</summary>
public abstract class ShopTest : EngineTest
{
    protected ShopTest() => OpenRecords();

    protected static SaveManager Wallet => SaveManager.instance!;

    protected static int SavedMoney => InfoFile.Load<PlayerData_Storage>(SaveFiles.Wallet)!.money;

    /// <summary>What a crash would leave of a preference. A restart cannot tell, since quitting flushes the store.</summary>
    protected string? OnDisk(string key)
    {
        using var store = new SqliteConnection($"Data Source={Path.Combine(Host.Engine.Home, PreferenceStore.FileName)};Pooling=False");
        store.Open();
        using var query = new SqliteCommand("SELECT CAST(value AS TEXT) FROM preferences WHERE key = $key", store);
        query.Parameters.AddWithValue("$key", key);
        return query.ExecuteScalar() as string;
    }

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

    protected void RestartGame()
    {
        Restart();
        OpenRecords();
    }

    static void OpenRecords()
    {
        var scene = new SceneObject("Scene");
        scene.AddSaveFiles();
        Scenes.Spawn(scene);
    }
}
