/*
 * Checks parts of street life as static stages, each handed the same Player and run in turn by
 * Play. They act through simulated input and then compare the scene with what should follow: the
 * radio with the car, a felled tree, a pedestrian's dodge and the rain. Position and weather carry
 * over from one stage to the next, so each stage drives or walks to its own place first, or starts
 * where the last one stopped.
 */
namespace Tavrin.Playtest;

// The weather, the radio, the people and the trees.
public sealed partial class CityLifePlaytest
{
    /// <summary>The line of the young trees on the east side of the southern avenue.</summary>
    const float TreeLine = CityPlan.RoadHalfWidth + Pavements.FurnitureInset;

    static void ListenToTheRadio(Player player)
    {
        var speaker = Find.First<MusicPlayer>()!.audioSource;
        player.Expect(!speaker.IsPlaying, "silence before the first drive");
        player.GetIn();
        player.Wait(1);
        var first = speaker.Clip;
        player.Expect(speaker.IsPlaying, "the radio to start in the car");
        player.Press(Key.B);
        player.Press(Key.N);
        // The clip must differ from the one noted on getting in, so a radio that merely keeps
        // playing does not pass.
        player.Expect(speaker.IsPlaying && speaker.Clip != first, "another song, with the panel open");

        player.Slide("Song Position", 0.3f);
        // The song plays on after the drag, so the share played is compared with a margin: in a
        // song of 200 seconds, anything between 54 and 66 passes.
        player.Expect(MathF.Abs(speaker.Time / speaker.Clip!.Length - 0.3f) < 0.03f, "dragging to seek");
        player.Inspect("radio");

        player.GetOut();
        player.WaitFrames();
        // Taken a frame after getting out. The later comparison is exact, so even a slight advance
        // of the song on foot would fail it.
        var left = (speaker.Clip, speaker.Time);
        player.Press(Key.N, seconds: 2);
        player.Expect(!speaker.IsPlaying && (speaker.Clip, speaker.Time) == left, "the radio to wait while on foot");
        player.GetIn();
        player.Wait(0.5f);
        player.Expect(speaker.IsPlaying && speaker.Clip == left.Clip && speaker.Time > left.Time, "the song to go on from where it was");
    }

    static void FellATree(Player player)
    {
        var rig = PlayerRig.InScene;
        // Picks the nearest tree on the avenue's line that is more than 10 ahead in Z, which
        // leaves the car a run-up.
        var tree = Pavements.BreakableTrees.Select(place => place.Position)
            .Where(foot => MathF.Abs(foot.X - TreeLine) < 1 && foot.Z > rig.Position.Z + 10).MinBy(foot => foot.Z);
        // The route ends 3 past the trunk, so that the car is still driving when it hits the tree
        // instead of pulling up in front of it.
        var beyond = tree + (tree - rig.Position).Flat().Normalized() * 3;

        player.DriveAlong([rig.Position, beyond], until: () => Find.Active("Falling Tree") is not null, speed: 25);
        var falling = Find.Active("Falling Tree");
        player.Expect(falling is not null, "to hit a tree");
        player.StopCar();
        player.Shot("tree-falling");
        // An upright tree has Up.Y of 1; below 0.4 it leans more than about 66 degrees.
        player.WaitUntil("the tree to lie on the ground", () => falling.Transform.Up.Y < 0.4f, withinSeconds: 3);
    }

    /// <summary>Drives along the kerb, slowly enough to hurt nobody.</summary>
    static void StartleSomeone(Player player)
    {
        const float Kerb = CityPlan.RoadHalfWidth - 1.2f, Speed = 25, PullIn = 12;

        var rig = PlayerRig.InScene;
        var people = Find.All<NPCReaction>(includeInactive: true);
        NPCReaction? startled = null;
        // Keeps the first person found dodging. Later calls stay true after the dodge has ended,
        // and the checks below follow that same person.
        bool Startled() => (startled ??= people.Find(IsDodging)) is not null;

        // Both ends lie 1.2 inside the road's edge, and the run between them is 1.7 pitches long.
        Vector3 south = new(Kerb, 0, -2.7f * CityPlan.Pitch), north = south with { Z = -CityPlan.Pitch };
        for (int pass = 0; pass < 3 && !Startled(); pass++)
        {
            // Each pass starts again from the lane, then pulls in to the kerb over the first 12 of
            // the run. At most three passes are made.
            player.DriveTo(south with { X = CityPlan.LaneOffset });
            player.DriveAlong([rig.Position, south + Vector3.UnitZ * PullIn, north], Startled, Speed);
        }
        player.Expect(startled is not null, "someone to jump aside");
        player.Wait(0.25f);
        player.Shot("dodge");
        player.StopCar();
        player.WaitUntil("them to protest", () => startled.anim!.CurrentState() == FigureStates.Protest, withinSeconds: 2);
        player.Wait(0.4f);
        player.Shot("protest");
        player.WaitUntil("them to walk on", () => !startled.reacting, withinSeconds: 3);
    }

    /// <summary>
    /// The pattern takes in both dodges before the time is tested, so either one counts only in its
    /// first fifth. That way the picture taken a moment later still shows the jump.
    /// </summary>
    static bool IsDodging(NPCReaction person) =>
        person.anim!.CurrentState() is FigureStates.DodgeLeft or FigureStates.DodgeRight && person.anim.NormalisedTime() < 0.2f;

    static void ShelterInTheBazaar(Player player)
    {
        player.ChooseWeather(WeatherType.Rainy);
        player.DriveTo(CityPlayer.RoadsideNear(Places.BazaarGate));
        player.GetOut();
        player.WalkTo(Places.BazaarGate);
        // Fetched once and kept, because the checks below read whether this same object is active
        // at the gate, under the roof and outside again.
        var rain = Find.First<RainDetector>()!.rainChild!;
        player.Expect(rain.IsActive, "rain before the gate");
        player.Shot("bazaar-gate");

        player.WalkTo(Places.Bazaar);
        player.Face(-90);
        player.Wait(1);
        player.Expect(!rain.IsActive, "no rain under the bazaar's roof");
        player.Shot("bazaar");
        player.WalkTo(Places.BazaarGate);
        player.Wait(0.5f);
        player.Expect(rain.IsActive, "rain again outside");
        // The stages that follow would otherwise be played in the rain.
        player.ChooseWeather(WeatherType.Day);
    }
}
