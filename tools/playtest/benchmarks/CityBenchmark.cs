/*
 * Runs CityDrive in a window and boils its frame times down to a mean rate, a slow-frame figure
 * and peak memory.
 */
using System.Diagnostics;

namespace Tavrin.Playtest;

sealed class CityBenchmark : Benchmark
{
    const double Megabyte = 1 << 20;

    public override string Name => "city";

    public override string Summary => "A 30 s drive in full traffic, drawn at 1280x720 as fast as it will go.";

    public override IEnumerable<(string Key, double Value)> Measure(int quality)
    {
        using var player = new Player(new PlayOptions { Headless = false });
        player.Launch();
        var times = CityDrive.Run(player, quality).Select(frame => frame.Time.TotalMilliseconds).Order().ToList();

        using var process = Process.GetCurrentProcess();
        double peak = process.PeakWorkingSet64 / Megabyte;
        // Needs the times sorted: of 1800 frames, index 1782 is taken.
        return [("fps", 1000 / times.Average()), ("p99_ms", times[times.Count * 99 / 100]), ("peak_mb", peak)];
    }
}
