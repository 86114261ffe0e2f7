/*
 * Reads the source text of each game area and lists the mentions of areas it may not use. Each row
 * gives an area, whose folder has the same name in lower case, and then the areas it may name.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tavrin.Tests;

/// <summary>The game's areas lean on each other in one direction only. One can use another only by naming it, so its text tells.</summary>
public sealed partial class NamespaceTests
{
    [Theory]
    [InlineData("Core")]
    [InlineData("Rewards", "Core")]
    [InlineData("Shop", "Core")]
    [InlineData("Driving", "Shop", "Core")]
    [InlineData("Flow", "Driving", "Shop", "Core")]
    [InlineData("OnFoot", "Driving", "Shop", "Core")]
    public void AnAreaNamesOnlyThoseBelowIt(string area, params string[] below)
    {
        var files = Directory.GetFiles(Path.Combine(GameFolder(), area.ToLowerInvariant()), "*.cs", SearchOption.AllDirectories);
        var strays =
            from file in files
            from mention in AreaMention().Matches(File.ReadAllText(file))
            let named = mention.Groups["area"].Value
            where named != area && !below.Contains(named)
            select $"{Path.GetFileName(file)} names {named}";

        // A wrong folder without sources would otherwise pass.
        Assert.NotEmpty(files);
        Assert.Empty(strays);
    }

    /// <summary>
    /// The compiler fills in this source file's path, so the sources must still be there when the
    /// test runs.
    /// </summary>
    static string GameFolder([CallerFilePath] string thisFile = "") => Path.Combine(Path.GetDirectoryName(thisFile)!, "../../src/game");

    /// <summary>
    /// Finds "Game.Shop" and a bare "Shop.Item", but not "My.Shop.Item" or "Shop.item".
    /// </summary>
    [GeneratedRegex(@"\bGame\.(?<area>\w+)|(?<![\w.])(?<area>Core|Rewards|Shop|Driving|Flow|OnFoot)\.[A-Z]")]
    private static partial Regex AreaMention();
}
