/*
 * Times two stretches of starting up in a real window: from the start of this process to the
 * menu's first frame, then to the city's. The first figure includes whatever the process did
 * before Measure was called.
 */
using System.Diagnostics;

namespace Tavrin.Playtest;

sealed class StartupBenchmark : Benchmark
{
    public override string Name => "startup";

    public override string Summary => "From launch to the menu's first frame, and from there to the city's.";

    public override IEnumerable<(string Key, double Value)> Measure(int quality)
    {
        using var player = new Player(new PlayOptions { Headless = false }) { SkipsWelcome = false };
        GameSettings.StoreQuality(quality);
        Scenes.Open(SceneNames.MainMenu);
        player.WaitFrames();
        var shown = DateTime.UtcNow;
        using var process = Process.GetCurrentProcess();
        double menu = (shown - process.StartTime.ToUniversalTime()).TotalSeconds;

        // Opened directly, since the fades of a loading screen are not work.
        var watch = Stopwatch.StartNew();
        // Launch returns two frames after opening the scene, so both frames count towards city_s.
        player.Launch(SceneNames.City);
        double city = watch.Elapsed.TotalSeconds;

        player.ExpectCleanLog();
        return [("menu_s", menu), ("city_s", city)];
    }
}
