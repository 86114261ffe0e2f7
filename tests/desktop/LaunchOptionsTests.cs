using System.IO;
using Tavrin.Desktop;

namespace Tavrin.Tests;

public sealed class LaunchOptionsTests
{
    [Fact]
    public void ReadsEveryOption() => Assert.Equal(
        new LaunchOptions(Path.GetFullPath("my saves"), "Garage", -7, (1600, 900)),
        LaunchOptions.Parse(["--home", "my saves", "--scene", "Garage", "--seed", "-7", "--size", "1600x900"]));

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
}
