namespace Tavrin.Playtest;

sealed class SimulationBenchmark : Benchmark
{
    public override string Name => "simulation";

    public override string Summary => "The city benchmark's drive with nothing drawn.";

    public override IEnumerable<(string Key, double Value)> Measure(int quality)
    {
        // A headless drive is over in a second, before the runtime has compiled its hot code, so the first is a warm-up.
        Drive(quality);
        var frames = Drive(quality);
        return
        [
            ("ms_per_frame", frames.Average(frame => frame.Time.TotalMilliseconds)),
            ("bytes_per_frame", frames.Average(frame => frame.Bytes)),
        ];
    }

    static List<(TimeSpan Time, long Bytes)> Drive(int quality)
    {
        using var player = new Player(new PlayOptions());
        player.Launch();
        return CityDrive.Run(player, quality);
    }
}
