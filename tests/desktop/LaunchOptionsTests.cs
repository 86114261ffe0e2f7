/*
 * Runs LaunchOptions.Parse on whole command lines and checks both its result and what it leaves on
 * disk. Each test works in a temporary folder of its own, which Dispose deletes with its contents.
 * A refusal must be a CannotStartException with a one-line message, and must add nothing to the
 * folder.
 */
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
    [InlineData("--scene|Nowhere", "There is no scene 'Nowhere'.")]
    [InlineData("--scene|Nowhere|--seed|1|--size|1600x900", "Nowhere")]
    public void RefusesABadOptionInOneLineThatNamesItBeforeMakingTheHome(string arguments, string named)
    {
        string home = Path.Combine(folder.FullName, "saves");
        // Bars separate the arguments. Rows without a home get a good one in front, so only the
        // option under test can be refused: "--size|1280" becomes --home, the path, --size, 1280.
        string[] line = arguments.Contains("--home") ? arguments.Split('|') : ["--home", home, .. arguments.Split('|')];
        var refusal = Assert.Throws<CannotStartException>(() => LaunchOptions.Parse(line));
        Assert.Contains(named, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Empty(folder.GetFileSystemInfos());
    }

    [Theory]
    [InlineData("saves")]
    [InlineData("saves/inside")]
    [InlineData("a path too long")]
    public void RefusesAHomeThatIsAFileOrCannotBeMadeOrCannotKeepTheSettings(string home)
    {
        // This file blocks the first home by standing in its place and the second by standing
        // where its parent folder should be. The third is one character over the longest path
        // allowed.
        File.WriteAllText(Path.Combine(folder.FullName, "saves"), "");
        string path = home == "a path too long" ? LongPath.Of(PlayerHome.LongestPath + 1, folder.FullName) : Path.Combine(folder.FullName, home);
        var refusal = Assert.Throws<CannotStartException>(() => LaunchOptions.Parse(["--home", path]));
        Assert.StartsWith($"The saves cannot be kept in {path}: ", refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Equal(["saves"], folder.GetFileSystemInfos().Select(entry => entry.Name));
    }
}
