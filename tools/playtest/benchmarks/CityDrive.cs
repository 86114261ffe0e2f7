namespace Tavrin.Playtest;

/// <summary>The work of the city's benchmarks: half a minute up the avenue and round the tower, in full traffic.</summary>
static class CityDrive
{
    const float Seconds = 30;

    static readonly Vector3 Destination = new(CityPlan.LaneOffset, 0, 260);

    /// <summary>From a game that has just been launched. Returns the cost of each frame of the drive.</summary>
    public static List<(TimeSpan Time, long Bytes)> Run(Player player, int quality)
    {
        // With every stage done, the drive is the same whatever the stages hold.
        Preferences.SetInt(StageManager.DefaultSaveKey, Stages.All.Count);
        GameSettings.StoreQuality(quality);
        player.EnterCity();
        player.GetIn();
        Display.VerticalSync = false;

        int frames = (int)(Seconds * player.Options.Fps);
        var costs = new List<(TimeSpan Time, long Bytes)>(frames);
        void Note() => costs.Add(player.LastFrameCost);

        player.Watching += Note;
        player.DriveTo(Destination, until: () => costs.Count >= frames);
        player.Watching -= Note;
        player.Expect(costs.Count >= frames, "the drive to last its full time");
        player.ExpectCleanLog();
        return costs;
    }
}
