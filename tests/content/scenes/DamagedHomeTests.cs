using System.IO;

namespace Tavrin.Tests;

public sealed class DamagedHomeTests() : EngineTest(GameScenes.All)
{
    [Fact]
    public void TheGameStartsAfreshWithEverySaveDamagedAndKeepsThemAll()
    {
        string[] records = [SaveFiles.Wallet, SaveFiles.OwnedCars, SaveFiles.Clothes, SaveFiles.CarParts];
        string store = Path.Combine(Host.Engine.Home, PreferenceStore.FileName);
        string[] paths = [.. records.Select(name => Files.PathOf(InfoFile.NameOf(name))), store];
        Directory.CreateDirectory(Files.Folder);
        foreach (string path in paths) File.WriteAllText(path, $"This is not {path}.");

        Restart();
        Scenes.Open(SceneNames.MainMenu);
        Host.RunFrames(2);
        Assert.Equal($"{SaveFiles.StartingMoney}", Find.First<MoneyCounter>()!.Get<Label>()!.Text);
        foreach (string path in paths)
        {
            ExpectError($"Could not read {Path.GetFileName(path)}");
            Assert.Equal($"This is not {path}.", File.ReadAllText($"{path}.bad"));
        }
    }
}
