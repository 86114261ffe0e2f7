using System.IO;
using Tavrin.Desktop;

namespace Tavrin.Tests;

public sealed class LaunchOptionsTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tavrin-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void ReadsEveryOptionAndMakesTheHome()
    {
        string home = Path.Combine(folder.FullName, "my saves");
        Assert.Equal(
            new LaunchOptions(home, "Garage", -7, (1600, 900)),
            LaunchOptions.Parse(["--home", home, "--scene", "Garage", "--seed", "-7", "--size", "1600x900"]));
        Assert.True(Directory.Exists(home));
    }

    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--seed|many", "many")]
    [InlineData("--size|1280", "1280")]
    [InlineData("--size|640x480", "960x540")]
    [InlineData("--size", "--size")]
    [InlineData("--home|", "--home")]
    public void RefusesABadOptionInOneLineThatNamesIt(string arguments, string named)
    {
        var refusal = Assert.Throws<CannotStartException>(() => LaunchOptions.Parse(arguments.Split('|')));
        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [InlineData("saves")]
    [InlineData("saves/inside")]
    public void RefusesAHomeThatIsAFileOrCannotBeMade(string home)
    {
        File.WriteAllText(Path.Combine(folder.FullName, "saves"), "");
        string path = Path.Combine(folder.FullName, home);
        var refusal = Assert.Throws<CannotStartException>(() => LaunchOptions.Parse(["--home", path]));
        Assert.StartsWith($"The saves cannot be kept in {path}: ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }
}
