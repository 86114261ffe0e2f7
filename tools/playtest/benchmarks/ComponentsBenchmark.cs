/*
 * Times how long the engine takes per frame to run a trivial component on each of many objects,
 * without a window.
 */
using System.Diagnostics;

namespace Tavrin.Playtest;

sealed class ComponentsBenchmark : Benchmark
{
    const int Objects = 10_000;
    const int Frames = 3000;

    public override string Name => "components";

    public override string Summary => "10,000 objects, each turned by its own component.";

    public override IEnumerable<(string Key, double Value)> Measure(int quality)
    {
        using var host = new HeadlessHost();
        for (int i = 0; i < Objects; i++) Scenes.Spawn(new SceneObject("Top")).Add(new Spin { DegreesPerSecond = 10 + i % 90 });
        // An untimed run of equal length comes first, so that start-up costs such as compilation
        // stay out of the measurement.
        host.RunFrames(Frames);

        var watch = Stopwatch.StartNew();
        host.RunFrames(Frames);
        return [("ms_per_frame", watch.Elapsed.TotalMilliseconds / Frames)];
    }

    sealed class Spin : Component
    {
        public float DegreesPerSecond;

        protected override void OnFrame() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Clock.Delta);
    }
}
