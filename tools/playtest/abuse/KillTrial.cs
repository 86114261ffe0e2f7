using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Tavrin.Playtest;

/// <summary>Kills the game outright while it shops, again and again, and looks at what it leaves behind.</summary>
sealed class KillTrial(PlayOptions options)
{
    public const string Name = "killed";
    public const string Summary = "Kills 'shops' 200 times: every file holds old or new contents, and the game starts on them.";

    const int UsualKills = 200;

    readonly ShopsPlaytest shops = new();
    readonly SaveHistory history = new();
    readonly RandomSource dice = new(options.Seed);
    TimeSpan wholeRun;
    int kills, drafts;

    public static int Run(PlayOptions options)
    {
        var trial = new KillTrial(new PlayOptions { Seed = options.Seed, Fps = options.Fps });
        try
        {
            trial.PlayUndisturbed();
            while (trial.kills < (options.Count ?? UsualKills)) trial.KillOnce();
        }
        catch (PlaytestFailure failure)
        {
            Console.WriteLine($"{Name} FAILED after {trial.kills} kills: {failure.Message}");
            return 1;
        }

        Console.WriteLine($"{Name} passed: {trial.kills} kills, {trial.drafts} of them with a file half replaced");
        return 0;
    }

    void PlayUndisturbed()
    {
        var watch = Stopwatch.StartNew();
        using var player = new Player(options);
        history.Follow();
        player.Restarted += history.Follow;
        shops.PrepareHome();
        player.Launch();
        shops.Play(player);
        wholeRun = watch.Elapsed;
        player.Quit();
        player.ExpectCleanLog();
    }

    /// <summary>A home that fails is left on the disk to be looked at.</summary>
    void KillOnce()
    {
        string home = Directory.CreateTempSubdirectory("tavrin-").FullName;
        if (PlayAndKill(home))
        {
            kills++;
            if (Directory.GetFiles(home, "*", SearchOption.AllDirectories).Any(SaveHistory.IsDraft)) drafts++;
            CheckRemains(home);
        }

        Directory.Delete(home, recursive: true);
    }

    /// <summary>False if the game got to its end first.</summary>
    bool PlayAndKill(string home)
    {
        // Writing takes so little of the time that chance alone would never strike then. Every other kill waits for a write to begin.
        bool atAWrite = kills % 2 == 0, struck = false;
        int writesLeft = 1 + dice.Index(history.FileWrites);
        using var writes = new FileSystemWatcher(Directory.CreateDirectory(Path.Combine(home, "data")).FullName);
        using var game = Runner.Start(shops, options with { Home = home });
        writes.Created += (_, _) =>
        {
            if (Interlocked.Decrement(ref writesLeft) == 0) Strike();
        };
        writes.EnableRaisingEvents = atAWrite;

        if (!atAWrite && !game.WaitForExit(wholeRun * dice.Fraction())) Strike();
        string output = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        writes.EnableRaisingEvents = false;
        if (game.ExitCode != 0 && !struck) throw new PlaytestFailure($"The game failed by itself, with code {game.ExitCode}:\n{output}");
        return game.ExitCode != 0;

        void Strike()
        {
            struck = true;
            game.Kill();
        }
    }

    void CheckRemains(string home)
    {
        // Reading the preferences would mend their journal, which is the game's to do; so the contents are judged on a copy.
        string copy = Directory.CreateTempSubdirectory("tavrin-").FullName;
        Directory.CreateDirectory(Path.Combine(copy, "data"));
        foreach (string file in Directory.GetFiles(home, "*", SearchOption.AllDirectories))
            File.Copy(file, Path.Combine(copy, Path.GetRelativePath(home, file)));
        var strangers = history.Strangers(copy).ToList();
        Directory.Delete(copy, recursive: true);
        if (strangers.Count > 0) throw new PlaytestFailure($"Neither old nor new in {home}: {string.Join(", ", strangers)}");

        using var player = new Player(options with { Home = home });
        player.Launch();
        player.EnterGarage();
        player.Quit();
        player.ExpectCleanLog();
    }
}
