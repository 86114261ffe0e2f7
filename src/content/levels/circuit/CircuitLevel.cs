/*
 * Builds the circuit level in one go. The constructor makes the car, its camera, the race, the
 * mission and the pit music, and AddTo then adds the HUD, three mission steps and the token
 * reward. Practice ends with the start button, the countdown ends after a fixed time and releases
 * the race, and the last step runs until the race is won or lost. The steps share the car, race
 * and mission fields, mostly through functions that read them during play.
 */
namespace Tavrin.Content;

/// <summary>A day at the circuit: free practice from the pits, the countdown, and three laps against the kit's drivers.</summary>
public sealed class CircuitLevel
{
    public const string StartButton = "Start Race", ShowroomButton = "Showroom";

    /// <summary>Less than a race takes, so that a newcomer meets the pump first.</summary>
    const float FirstFuel = 30;

    /// <summary>About the seconds of throttle in a race, and in a lap.</summary>
    const float RaceSeconds = 115, LapSeconds = 42;

    /// <summary>The countdown calls "Go!" after this long, a second before it clears itself away.</summary>
    const float CountSeconds = 3;

    /// <summary>
    /// MusicVolume is also what the pit music fades from, so its fade speed is derived from it.
    /// NitroWorthUsing is compared with the car's nitrusValue; at or below it, the nitro hint stays
    /// away.
    /// </summary>
    const float MusicVolume = 0.6f, NitroWorthUsing = 6;

    readonly SceneObject scene;
    readonly KitCar car;
    readonly KitCamera camera;
    readonly CircuitRace race;
    readonly Mission mission;
    readonly FadeMusic pitMusic;

    /// <summary>
    /// The order matters: the camera and the race are given the finished car, and the Add methods
    /// need the mission and the race to exist. The fade speed is 0.6 / 3 = 0.2, which spreads the
    /// pit music's fade over the countdown.
    /// </summary>
    CircuitLevel(SceneObject scene)
    {
        this.scene = scene;
        car = new KitCar(KitTuning.Racer, Circuit.FuelStop, FirstFuel);
        car.AddLooks();
        var dust = car.Root.AddEffect(Effects.TyreSmoke(), -Vector3.UnitZ * car.Tuning.Design.Wheelbase / 2);
        dust.Tint = TownColours.Adobe;
        car.Root.Add(new RoughVerges(car.Body, dust));
        scene.AddChild(car.Root);
        camera = KitCamera.AddTo(scene, car);
        race = new CircuitRace(scene, car);
        mission = Levels.Circuit.AddMission(scene);
        pitMusic = scene.AddChild("Pit Music")
            .Add(new FadeMusic { audioSource = AddMusic(scene, Tunes.BazaarDance), fadeSpeed = MusicVolume / CountSeconds });
    }

    /// <summary>
    /// The fuel level times the capacity, compared below with the throttle seconds of a race and of
    /// a lap.
    /// </summary>
    float SecondsOfFuel => car.Controller.fuelValue * car.Controller.fuelcapacity;

    /// <summary>
    /// Keep practice, countdown and race in this order, as each adds its step to the same mission.
    /// </summary>
    public static void AddTo(SceneObject scene)
    {
        var level = new CircuitLevel(scene);
        level.AddHud();
        level.AddPractice();
        level.AddCountdown();
        level.AddRace();
        level.AddTokens();
    }

    static AudioSource AddMusic(SceneObject parent, AudioClip tune) =>
        parent.AddChild("Music")
            .Add(new AudioSource(tune) { Group = MixerGroup.Music, Volume = MusicVolume, Loop = true, PlayOnStart = true });

    /// <summary>
    /// The rescue does nothing while the car's body is kinematic. Otherwise the camera cuts after
    /// the car has been put back, so it takes up the new place.
    /// </summary>
    void AddHud()
    {
        var marshal = car.Root.Add(new TrackMarshal(car.Body));
        var hud = new KitHud(scene, car, rescue: () =>
        {
            if (car.Body.Kinematic) return;
            marshal.PutBack();
            camera.Cut();
        });
        hud.FuelPanel.AddPitShop(car);

        var map = hud.Screen.AddCircuitMap();
        foreach (var rival in race.Rivals) map.AddDot(rival.Root, rival.Paint);
        map.AddDot(car.Root, Theme.Saffron, size: 15);
    }

    void AddPractice()
    {
        // The hint to fill up needs both an open station panel and less than 115 seconds of fuel,
        // so it goes away once there is enough for the race.
        var step = mission.Step(Texts.CircuitGetReady)
            .HintWhile(() => car.Controller.GasStationPanels!.ActiveSelf && SecondsOfFuel < RaceSeconds, Texts.CircuitFillUpFirst,
                FuelService.RefuelKey);
        var actions = step.Root.AddScreen("Practice", ScreenOrder.Hud).AddColumn("Actions")
            .At(Anchor.TopRight, Theme.Margin, y: 210, width: 250);
        actions.AddButton(StartButton, Texts.CircuitStart, Icons.Flag, ButtonKind.Primary, Key.Enter).OnClick(step.Finish);
        actions.AddButton(ShowroomButton, Texts.KitShowroom, Icons.Palette, key: Key.V).OnClick(() => Scenes.Load(SceneNames.Showroom));
    }

    void AddCountdown()
    {
        var screen = race.Root.AddScreen("Countdown", ScreenOrder.Hud);
        screen.Add(new CountdownManager
        {
            countdownText = screen.AddCountIn(),
            audioSource = screen.Add(new AudioSource { Group = MixerGroup.Interface }),
            beepSound = Sounds.Countdown,
            goSound = Sounds.CountdownGo,
        });

        var step = mission.Step(Texts.CircuitOnYourMarks);
        // The camera cuts only after race.LineUp has run. CountSeconds times both this step and
        // the music's fade, and ending the step is what calls race.Release.
        step.OnBegin(race.LineUp, camera.Cut, pitMusic.StartFade, HideTitle, () => mission.CallAfter(CountSeconds, step.Finish))
            .OnEnd(race.Release);
    }

    void HideTitle() => mission.Hud.Screen.Child("Title Card")?.Deactivate();

    void AddRace()
    {
        // Laps count from 0, so in a race of three the pit hint can show during laps 0 and 1 but
        // not in the last, when a stop no longer pays. The nitro hint belongs to the first lap.
        var step = mission.Step(Texts.CircuitWinIt).Until(() => race.IsWon).FailWhen(() => race.IsLost, Texts.CircuitBeaten)
            .HintWhile(IsFacingBack, Texts.CircuitWrongWay, Key.F)
            .HintWhile(() => SecondsOfFuel < LapSeconds && race.Progress.currentLap < CircuitRace.Laps - 1, Texts.CircuitPitNow)
            .HintWhile(() => race.Progress.currentLap == 0 && car.Controller.nitrusValue > NitroWorthUsing, Texts.CircuitUseNitro,
                Key.LeftShift);
        AddMusic(step.Root, Tunes.MountainRoad);

        step.Readouts.AddPosition(race.Rivals.Count + 1, () => race.Position);
        var lap = step.Readouts.AddReadout("Lap", Icons.Repeat);
        lap.Owner.Add(new PlayerUIManager { playerProgress = race.Progress, lapText = lap.Label });

        // Set again when the step begins, so the time counts from the release and leaves out
        // practice and the countdown.
        float began = 0;
        step.OnBegin(() => began = Clock.Time);
        step.Readouts.AddReadout("Race Time", Icons.Clock, label => label.ShowTime(Clock.Time - began));
    }

    /// <summary>
    /// Compares the car's forward direction with the track's at the nearest distance along it.
    /// Below -0.2 means more than about 101 degrees off, so a car that is merely sideways gets no
    /// warning.
    /// </summary>
    bool IsFacingBack() => Vector3.Dot(car.Root.Transform.Forward, Circuit.At(Circuit.DistanceOf(car.Body.Position)).Forward) < -0.2f;

    // Unlike the mission's pay, these come with every win.
    void AddTokens()
    {
        var line = mission.End.AddResultLine("Tokens");
        line.AddPrice(Prices.TokensForAWin, Icons.Ticket).Icon.Colour = Theme.Saffron;
        line.AddLabel("Caption", Texts.ShowroomTokens);
        // The balance is read at the moment of winning, not when the level is built, and is
        // flushed at once so the tokens are stored before the player moves on.
        mission.Won.Wire(() =>
        {
            Preferences.SetInt(CarUpgrades.CurrencyKey, Amounts.Plus(Preferences.GetInt(CarUpgrades.CurrencyKey), Prices.TokensForAWin));
            Preferences.Flush();
        });
    }
}
