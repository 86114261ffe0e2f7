namespace Tavrin.Playtest;

/// <summary>Getting about on foot, by the mouse and the movement keys.</summary>
public static class Walking
{
    const float CornerReach = 0.5f, SprintBeyond = 5, ReplanSeconds = 2;

    /// <summary>Covering less than this distance in this time is being stuck.</summary>
    const float StuckDistance = 0.35f, StuckSeconds = 0.5f;

    const float SidestepSeconds = 0.45f;

    /// <summary>Turns the camera to a heading in the next frame.</summary>
    public static void Face(this Player player, float yaw)
    {
        player.CaptureMouse();
        float turn = Maths.DeltaAngle(Find.First<ShoulderCamera>(includeInactive: true)!.Yaw, yaw);
        player.Look(new Vector2(turn / (ShoulderCamera.DegreesPerPixel * Controls.MouseSensitivity), 0));
    }

    /// <summary>Takes the mouse back into play after it was freed for a click.</summary>
    public static void CaptureMouse(this Player player)
    {
        if (!Input.MouseCaptured) player.Press(Key.Tab);
    }

    /// <summary>Walks round what is in the way, and stops within reach of a point or once <paramref name="until"/> holds.</summary>
    public static void WalkTo(this Player player, Vector3 goal, float reach = 1, Func<bool>? until = null, bool sprint = true) =>
        player.WalkTo(() => goal, reach, until, sprint);

    /// <summary>As the other, for a goal that moves.</summary>
    public static void WalkTo(this Player player, Func<Vector3> goal, float reach = 1, Func<bool>? until = null, bool sprint = true)
    {
        const float SlowestPace = 1.2f, SpareSeconds = 30;

        var body = Find.First<OnFootInput>(includeInactive: true)!.Owner;
        List<Vector3> corners = [];
        float planAt = 0, checkAt = player.SecondsPlayed + StuckSeconds;
        var checkedFrom = Here();
        int timesStuck = 0;

        bool arrived = player.TryUntil(Done, SpareSeconds + Left() / SlowestPace, () =>
        {
            if (player.SecondsPlayed >= planAt) Plan();
            while (corners.Count > 1 && Here().FlatDistanceTo(corners[0]) < CornerReach) corners.RemoveAt(0);
            player.Face(((corners.Count > 1 ? corners[0] : goal()) - Here()).Heading());
            player.Hold(Key.W);
            player.Hold(Key.LeftShift, sprint && Left() > SprintBeyond);
            if (player.SecondsPlayed >= checkAt) CheckProgress();
        });

        player.Release(Key.W);
        player.Release(Key.LeftShift);
        player.WaitFrames();
        player.Expect(arrived, $"to walk to {goal()}, but got no farther than {Here()}");

        Vector3 Here() => body.Transform.Position;
        float Left() => Here().FlatDistanceTo(goal());
        bool Done() => until?.Invoke() == true || !body.Exists() || Left() <= reach;

        void Plan()
        {
            Navigation.FindPath(Here(), goal(), corners);
            planAt = player.SecondsPlayed + ReplanSeconds;
        }

        void CheckProgress()
        {
            if (Here().FlatDistanceTo(checkedFrom) < StuckDistance)
            {
                player.Sidestep(++timesStuck, Done);
                planAt = 0;
            }

            (checkedFrom, checkAt) = (Here(), player.SecondsPlayed + StuckSeconds);
        }
    }

    /// <summary>The paths know nothing of cars and people. Each try goes the other way round, and farther.</summary>
    static void Sidestep(this Player player, int attempt, Func<bool> done)
    {
        const int LongestTry = 5;

        var side = attempt % 2 == 0 ? Key.A : Key.D;
        player.Release(Key.W);
        player.Hold(side);
        player.TryUntil(done, SidestepSeconds * (1 + (attempt - 1) % LongestTry));
        player.Release(side);
    }
}
