using System.IO;

namespace Tavrin.Tests;

public sealed class PlayerHomeTests : IDisposable
{
    const int LongestGivenPath = 511;

    readonly DirectoryInfo root = Directory.CreateTempSubdirectory("tavrin-");

    public void Dispose() => root.Delete(recursive: true);

    [Theory]
    [InlineData("folder", "a folder")]
    [InlineData("pipe", "a pipe")]
    [InlineData("link to a pipe", "a pipe")]
    [InlineData("socket", "a socket")]
    public void NoGameStartsOnALockThatCannotHold(string what, string told)
    {
        string path = Path.Combine(root.FullName, PlayerHome.LockName);
        using var standing = StandingThing.Put(what, path);
        var refusal = Assert.Throws<IOException>(() => standing.Opening(() => PlayerHome.Claim(root.FullName)));
        Assert.Equal($"{path} is {told}, not a file.", refusal.Message);
        Assert.True(standing.IsThere(), $"The {what} was not left alone.");
    }

    [Fact]
    public void AHomeIsTakenExactlyAsFarAsItsSettingsCanBeKept()
    {
        string longest = LongPath.Of(PlayerHome.LongestPath, root.FullName);
        Assert.Null(PlayerHome.Make(longest));
        Assert.True(KeepsASetting(longest));

        string longer = longest + "a";
        Assert.Equal(
            $"its path is {PlayerHome.LongestPath + 1} bytes long with its links followed, and the settings can be kept in one of "
            + $"{PlayerHome.LongestPath} at most.",
            PlayerHome.Make(longer));
        Assert.False(Directory.Exists(longer));

        // The refusal is the store's own limit: made by hand, that home cannot keep a setting.
        Directory.CreateDirectory(longer);
        Assert.False(KeepsASetting(longer));
    }

    [Fact]
    public void AHomeIsMeasuredWithItsLinksFollowed()
    {
        string far = LongPath.Of(PlayerHome.LongestPath + 1, Path.Combine(root.FullName, "far"));
        Directory.CreateDirectory(far);
        string near = Path.Combine(root.FullName, "near");
        Directory.CreateSymbolicLink(near, far);
        Assert.StartsWith("its path is ", PlayerHome.Make(near));
        Assert.StartsWith("its path is ", PlayerHome.Make(Path.Combine(near, "inside")));
        Assert.False(Directory.Exists(Path.Combine(far, "inside")));

        // A long way round to a folder near the top is no long home, as long as the way itself fits where the store follows it.
        string top = Directory.CreateDirectory(Path.Combine(root.FullName, "top")).FullName;
        string roundabout = LinkOf(LongestGivenPath, top);
        Assert.Null(PlayerHome.Make(roundabout));
        Assert.True(KeepsASetting(roundabout));

        // To a folder of its own: one whose store already holds the setting would seem to keep it, since reading needs less.
        string further = LinkOf(LongestGivenPath + 1, Directory.CreateDirectory(Path.Combine(root.FullName, "other")).FullName);
        Assert.Equal(
            $"its path is {LongestGivenPath + 1} bytes long, and the settings can be kept in one of {LongestGivenPath} at most.",
            PlayerHome.Make(further));
        Assert.False(KeepsASetting(further));
    }

    string LinkOf(int bytes, string target)
    {
        string link = LongPath.Of(bytes, Path.Combine(root.FullName, $"way{bytes}"));
        Directory.CreateDirectory(Path.GetDirectoryName(link)!);
        Directory.CreateSymbolicLink(link, target);
        return link;
    }

    /// <summary>Whether a setting stored on that home is there at the next start.</summary>
    static bool KeepsASetting(string home)
    {
        bool failed = false;
        using (var host = new HeadlessHost(home: home))
        {
            host.Engine.Preferences.WriteFailed += () => failed = true;
            host.Engine.Preferences.SetInt("kept", 7);
            host.Engine.Preferences.Flush();
        }

        using var again = new HeadlessHost(home: home);
        return !failed && again.Engine.Preferences.GetInt("kept") == 7;
    }
}
