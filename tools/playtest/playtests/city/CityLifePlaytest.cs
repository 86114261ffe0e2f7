/*
 * Plays a long session in the city: a fixed series of stages on foot and at the wheel, then a tour
 * of distant sights that fills the remaining time. A TrafficWatch made before the first stage
 * supplies the figures for the closing checks on how much the traffic moved and how often the
 * streets were empty.
 */
namespace Tavrin.Playtest;

public sealed partial class CityLifePlaytest : Playtest
{
    const float Duration = 300, ShortestTour = 150, TouringSpeed = 85;

    /// <summary>Each is a long way from the last, so that the tour takes in the avenues, the roundabout and the back streets.</summary>
    static readonly Vector3[] Sights =
        [new(2.5f, 0, 250), new(-250, 0, 146.5f), new(250, 0, -2.5f), new(-180, 0, -213.5f), new(146.5f, 0, 250), new(-2.5f, 0, -250)];

    public override string Name => "city-life";

    public override string Summary => "Five minutes of driving and walking among the town's traffic and people.";

    /// <summary>With every stage done, nothing interrupts the tour.</summary>
    public override void PrepareHome() => Preferences.SetInt(StageManager.DefaultSaveKey, Stages.All.Count);

    public override void Play(Player player)
    {
        player.EnterCity();
        var traffic = new TrafficWatch(player);
        float end = player.SecondsPlayed + Duration;

        // Waits until a second after the spawner's delay, so that people are about before the
        // first stage.
        player.Wait(NPCSpawner.StartDelay + 1);
        player.SeeEveryWeather("on-foot");
        // Ends with the player at the wheel, which the next round of weathers needs.
        ListenToTheRadio(player);
        player.SeeEveryWeather("in-the-car");
        FellATree(player);
        StartleSomeone(player);
        ShelterInTheBazaar(player);
        ParkInTheLane(player);
        StandInTheRoad(player);
        // The tour gets at least 150 seconds. If the stages took 200 of the 300, it runs until 350
        // and not for the 100 left over.
        Tour(player, MathF.Max(end, player.SecondsPlayed + ShortestTour));

        player.Say(traffic.ToString());
        player.Expect(traffic.MovingShare > 0.6f, "the traffic to be moving most of the time");
        player.Expect(traffic.EmptyShare < 0.2f, "the streets ahead to be busy");
    }

    static void Tour(Player player, float end)
    {
        for (int i = 0; player.SecondsPlayed < end; i++)
        {
            // The sights repeat from the first after the last, and a drive is broken off as soon
            // as the time is up.
            player.DriveTo(Sights[i % Sights.Length], () => player.SecondsPlayed >= end, TouringSpeed);
            player.Shot("tour");
        }
    }
}
