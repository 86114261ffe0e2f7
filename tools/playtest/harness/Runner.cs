using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using System.Threading.Tasks;

namespace Tavrin.Playtest;

/// <summary>Runs playtests and benchmarks, and turns the outcome into a line of text and an exit code.</summary>
static class Runner
{
    public static int List()
    {
        Console.WriteLine("Playtests (./playtest.sh NAME, or all):");
        foreach (var playtest in Catalogue.Playtests) Console.WriteLine($"  {playtest.Name,-16}{playtest.Summary}");
        Console.WriteLine($"  {KillTrial.Name,-16}{KillTrial.Summary}");
        Console.WriteLine("Benchmarks (./playtest.sh bench NAME):");
        foreach (var benchmark in Catalogue.Benchmarks) Console.WriteLine($"  {benchmark.Name,-16}{benchmark.Summary}");
        return 0;
    }

    public static int Play(Playtest playtest, PlayOptions options)
    {
        var watch = Stopwatch.StartNew();
        using var player = new Player(options) { SkipsWelcome = !playtest.ReadsWelcome };
        try
        {
            playtest.PrepareHome();
            player.Launch();
            playtest.Play(player);
            player.Quit();
            player.ExpectCleanLog();
        }
        catch (Exception failure)
        {
            player.Shot("failure");
            foreach (var entry in player.RecentLog.TakeLast(8)) Console.WriteLine($"  log: {entry.Level}: {entry.Message}");
            Console.WriteLine($"{playtest.Name} FAILED (seed {options.Seed}, {options.Fps} fps): {failure}");
            return 1;
        }

        Console.WriteLine(
            $"{playtest.Name} passed (seed {options.Seed}, {options.Fps} fps): {player.SecondsPlayed:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s");
        return 0;
    }

    /// <summary>
    /// Plays every check headless once in each of the ways given, side by side. A process holds one engine, so each gets its own.
    /// The quickest frame rates take the longest, so they are started first, and no process waits for others to be handed theirs.
    /// </summary>
    public static int PlayAll(IReadOnlyList<PlayOptions> ways)
    {
        var runs = ways.OrderByDescending(options => options.Fps)
            .SelectMany(options => Catalogue.Playtests.Where(playtest => playtest.IsCheck).Select(playtest => (playtest, options)))
            .ToList();
        int failed = 0;
        Parallel.ForEach(
            Partitioner.Create(runs, EnumerablePartitionerOptions.NoBuffering),
            new() { MaxDegreeOfParallelism = Environment.ProcessorCount },
            run =>
            {
                if (!PlayInOwnProcess(run.playtest, run.options)) Interlocked.Increment(ref failed);
            });
        Console.WriteLine($"playtests: {runs.Count - failed} passed, {failed} failed");
        return failed == 0 ? 0 : 1;
    }

    public static int Measure(Benchmark benchmark, int quality)
    {
        Console.WriteLine(string.Join(' ', benchmark.Measure(quality).Select(figure => $"{figure.Key}={figure.Value:0.###}")));
        return 0;
    }

    /// <summary>Starts a playtest headless in a process of its own, whose output is the caller's to read.</summary>
    public static Process Start(Playtest playtest, PlayOptions options)
    {
        List<string> arguments = [typeof(Runner).Assembly.Location, playtest.Name, "--headless"];
        arguments.AddRange("--seed", $"{options.Seed}", "--fps", $"{options.Fps}");
        if (options.Home is not null) arguments.AddRange("--home", options.Home);
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
    }

    static bool PlayInOwnProcess(Playtest playtest, PlayOptions options)
    {
        using var process = Start(playtest, options);
        string output = process.StandardOutput.ReadToEnd().TrimEnd();
        process.WaitForExit();

        bool passed = process.ExitCode == 0;
        Console.WriteLine(passed
            ? output.Split('\n')[^1]
            : $"{output}\n{playtest.Name} ended with exit code {process.ExitCode} (seed {options.Seed}, {options.Fps} fps)");
        return passed;
    }
}
