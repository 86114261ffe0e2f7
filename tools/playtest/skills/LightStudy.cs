namespace Tavrin.Playtest;

/// <summary>Remembers how each pool of light has moved, and expects it to do again what it did the last time it was here.</summary>
sealed class LightStudy : IDisposable
{
    const float RunningSpeed = 6.8f, RunUpSeconds = 0.2f, MostSecondsLit = 0.1f, Margin = 0.4f;
    const float HorizonSeconds = 6, GlanceBackSeconds = 1.5f;

    readonly Player player;
    readonly List<(Transform Pool, List<Vector3> Trail)> lights =
        Find.AllTagged(Tags.Expose).ConvertAll(pool => (pool.Transform, new List<Vector3>()));

    public LightStudy(Player player)
    {
        this.player = player;
        player.Watching += Note;
    }

    public void Dispose() => player.Watching -= Note;

    /// <summary>Whether a run through these corners, begun now, would no more than brush the light where there are no reeds.</summary>
    public bool LeaveClear(Vector3[] way)
    {
        var echoes = lights.ConvertAll(light => (light.Trail, Now: LastTimeLikeNow(light.Trail)));
        var runner = PlayerRig.InScene.Position;
        int frame = Frames(RunUpSeconds), framesLit = 0;
        foreach (var corner in way)
        {
            for (; runner != corner; frame++)
            {
                runner = Maths.MoveTowards(runner, corner, RunningSpeed / player.Options.Fps);
                if (Caravanserai.Reeds.Any(bed => runner.FlatDistanceTo(bed) < Caravanserai.ReedRadius)) continue;
                if (echoes.Exists(echo => echo.Trail[echo.Now + frame].FlatDistanceTo(runner) < Watchers.PoolRadius + Margin)) framesLit++;
            }
        }

        return framesLit <= Frames(MostSecondsLit);
    }

    int Frames(float seconds) => (int)(seconds * player.Options.Fps);

    int LastTimeLikeNow(List<Vector3> trail)
    {
        int back = Frames(GlanceBackSeconds), now = trail.Count - 1;
        return Enumerable.Range(back, now - back - Frames(HorizonSeconds))
            .MinBy(then => Vector3.Distance(trail[then], trail[now]) + Vector3.Distance(trail[then - back], trail[now - back]));
    }

    void Note()
    {
        foreach (var (pool, trail) in lights) trail.Add(pool.Position);
    }
}
