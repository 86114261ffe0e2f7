/*
 * Measures the cost of a physics step with moving boxes among a grid of fixed blocks. Throws gives
 * the same starts and velocities on each run, so the grounded count and mean travel show whether
 * the simulation itself has changed when the timing does.
 */
using System.Diagnostics;

namespace Tavrin.Playtest;

sealed class PhysicsBenchmark : Benchmark
{
    const int Steps = 1000, Crates = 200, BlocksEachWay = 20;
    const float StepSeconds = 0.02f, BlockPitch = 40, BlockSize = 20, FirstBlock = -380;

    static readonly Vector3 CrateSize = new(4, 1.5f, 2);

    public override string Name => "physics";

    public override string Summary => "200 car-sized boxes thrown along the streets between 400 blocks.";

    public override IEnumerable<(string Key, double Value)> Measure(int quality)
    {
        // The first run only warms up the code, and its figures are dropped.
        Run();
        return Run();
    }

    static (string, double)[] Run()
    {
        using var host = new HeadlessHost { FrameSeconds = StepSeconds };
        // The floor's top lies at height 0, which IsGrounded relies on.
        AddBox(new Vector3(0, -1, 0), new Vector3(2000, 2, 2000));
        for (int i = 0; i < BlocksEachWay; i++)
            for (int j = 0; j < BlocksEachWay; j++)
                AddBox(new Vector3(FirstBlock + BlockPitch * i, BlockSize / 2, FirstBlock + BlockPitch * j), new Vector3(BlockSize));

        var throws = Throws();
        // Sleeping is off, so bodies at rest still cost time in each step.
        var bodies = throws.ConvertAll(thrown => AddBox(thrown.Start, CrateSize).Add(
            new RigidBody { Mass = 1200, Velocity = thrown.Velocity, AngularDamping = 0, CanSleep = false }));

        var watch = Stopwatch.StartNew();
        host.RunFrames(Steps);
        return
        [
            ("ms_per_step", watch.Elapsed.TotalMilliseconds / Steps),
            ("grounded", bodies.Count(IsGrounded)),
            ("mean_travel_m", bodies.Zip(throws, (body, thrown) => body.Position.FlatDistanceTo(thrown.Start)).Average()),
        ];
    }

    static SceneObject AddBox(Vector3 centre, Vector3 size) =>
        Scenes.Spawn(new SceneObject("Box", centre)).Add(new BoxCollider { Size = size }).Owner;

    static bool IsGrounded(RigidBody body) => MathF.Abs(body.Get<Collider>()!.Bounds.Min.Y) < 0.05f && body.Speed < 0.1f;

    /// <summary>Drawn from a generator of its own, so that the same work can be given to any other engine for comparison.</summary>
    static List<(Vector3 Start, Vector3 Velocity)> Throws()
    {
        uint state = 1;
        List<(Vector3 Start, Vector3 Velocity)> throws = [];
        while (throws.Count < Crates)
        {
            float along = FirstBlock - 2 * FirstBlock * Draw();
            // Picks the middle of a street: a draw of 0.5 gives -360 + 40 * 9 = 0, between blocks
            // that end at -10 and 10. The shift of up to 7 below keeps a crate clear of both.
            float across = FirstBlock + BlockPitch / 2 + BlockPitch * MathF.Floor((BlocksEachWay - 1) * Draw());
            across += 14 * Draw() - 7;
            float height = 1.75f + 2 * Draw(), speed = 15 * Draw(), heading = MathF.Tau * Draw();
            var start = throws.Count % 2 == 0 ? new Vector3(along, height, across) : new Vector3(across, height, along);
            // Crates are 4 by 2, so this leaves a gap between them. A rejected start has still
            // used up its draws.
            if (throws.Exists(other => MathF.Abs(other.Start.X - start.X) < 5 && MathF.Abs(other.Start.Z - start.Z) < 3)) continue;
            throws.Add((start, speed * new Vector3(MathF.Cos(heading), 0, MathF.Sin(heading))));
        }

        return throws;

        // The state wraps at 32 bits by design, and the division brings it into the range 0 to 1.
        float Draw() => (float)((state = unchecked(state * 1664525 + 1013904223)) / 4294967296.0);
    }
}
