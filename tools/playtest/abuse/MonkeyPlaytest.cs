namespace Tavrin.Playtest;

/// <summary>
/// Left to itself a monkey would seldom leave the menu and never get far into a mission. So a player who knows the game sets it down
/// somewhere, lets it loose for a while, and must then find the way back to the menu from wherever it has got to.
/// </summary>
public sealed class MonkeyPlaytest : Playtest
{
    const float Seconds = 600, ShortestOuting = 15, LongestOuting = 48, LongestHeadStart = 100;
    const float HotelForecourt = 18;
    const int LongestAbsenceHours = 60;

    static readonly int[] Fortunes = [0, 1, 99, 450, 2000, 30_000, 2_000_000];

    /// <summary>Where the city has something to sell.</summary>
    static readonly Place[] Errands = [Places.FuelStation, Places.BlackMarket, Places.GarageBay, Places.HotelEntrance];

    static readonly Action<Player>[] Outings =
    [
        StayInTheMenu, StayInTheMenu, StayInTheMenu, Menus.EnterGarage, Menus.EnterGarage, Menus.EnterCity, Menus.EnterCity,
        GoToTheShowroom, GoToABay, GoToABay, GoToABay,
        .. Levels.All.Select(level => (Action<Player>)(player => player.EnterLevel(level))),
    ];

    public override string Name => "monkey";

    public override string Summary => "Ten minutes of random keys and clicks everywhere: nothing breaks, and there is a way out.";

    public override void Play(Player player)
    {
        var dice = new RandomSource(player.Options.Seed);
        var monkey = new Monkey(player, dice);
        var outings = Outings.OrderBy(_ => dice.Fraction()).ToList();
        outings.Insert(dice.Index(outings.Count / 2), _ => RunAnErrand(player, dice));

        BeginAMission(player, dice);
        for (int next = 0; ; next++)
        {
            monkey.Romp(MathF.Min(dice.Between(ShortestOuting, LongestOuting), Seconds - monkey.SecondsLoose));
            player.FindTheWayToTheMenu();
            monkey.Watch.CheckThoroughly();
            if (monkey.SecondsLoose >= Seconds) break;

            // The saved game that the monkey has left is played on, unless it has erased the way to the levels.
            if (dice.Roll(0.5f) || !Levels.All.All(level => level.IsCompleted))
                player.Restart(TimeSpan.FromHours(dice.Between(0, LongestAbsenceHours)), () => VaryHome(dice));
            outings[next % outings.Count](player);
        }

        monkey.Watch.Report();
    }

    /// <summary>The seed picks a stage or level, and its own playtest plays part of the way, or up to the result.</summary>
    static void BeginAMission(Player player, RandomSource dice)
    {
        var missions = Catalogue.Playtests.Where(playtest => playtest is StagePlaytest or LevelPlaytest).ToList();
        var mission = missions[(int)((uint)player.Options.Seed % missions.Count)];
        player.Restart(prepareHome: mission.PrepareHome);
        float handOverAt = dice.Roll(0.3f) ? float.PositiveInfinity : dice.Between(0, LongestHeadStart);
        player.PlayUntil(() => player.SecondsPlayed >= handOverAt || IsWon(), mission.Play);
        player.Say($"The monkey takes over from {mission.Name}.");
    }

    static bool IsWon() => Clock.Scale == 0 && Player.CanClick(MissionEnd.ContinueButton);

    /// <summary>In the open city, where no mission can cut the drive short.</summary>
    static void RunAnErrand(Player player, RandomSource dice)
    {
        var place = dice.Pick(Errands);
        player.Restart(prepareHome: () => Preferences.SetInt(StageManager.DefaultSaveKey, Stages.All.Count));
        player.EnterCity();
        bool endsOnFoot = place == Places.HotelEntrance;
        player.DriveTo(place, until: () => endsOnFoot && PlayerRig.InScene.Position.FlatDistanceTo(place) < HotelForecourt);
        player.StopCar();
        if (!endsOnFoot) return;
        player.GetOut();
        player.WalkTo(place);
        player.Press(CityHotel.DeskKey);
    }

    static void VaryHome(RandomSource dice)
    {
        InfoFile.Save(SaveFiles.Wallet, new PlayerData_Storage { money = dice.Pick(Fortunes), Gem = dice.Pick(Fortunes) / 10 });
        Preferences.SetInt(CarUpgrades.CurrencyKey, dice.Pick(Fortunes));
        Preferences.SetInt(StageManager.DefaultSaveKey, dice.Index(Stages.All.Count + 1));
        foreach (var level in Levels.All) Preferences.SetInt(LevelManager.KeyOf(level.Index), 1);
    }

    static void StayInTheMenu(Player player) { }

    static void GoToABay(Player player)
    {
        player.EnterProvingGround();
        player.Click(ProvingGroundScene.Bays[player.FramesPlayed % ProvingGroundScene.Bays.Count].Name);
    }

    static void GoToTheShowroom(Player player)
    {
        player.EnterLevel(Levels.Circuit);
        player.GoBy(CircuitLevel.ShowroomButton, SceneNames.Showroom);
    }
}
