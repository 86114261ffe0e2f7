namespace Tavrin.Content;

/// <summary>Planting a bomb, and getting away from it.</summary>
public static class BombSites
{
    public const string PlantButton = "Plant Bomb", ArmButton = "Arm Bomb";
    const float Reach = 2.2f, ToWall = 1, BombScale = 1.6f, PanelWidth = 320, PanelHeight = 40, FuseDial = 84;

    /// <summary>
    /// A spot at which the character holds a button until a gauge is full, and then arms the bomb. The site switches itself off then.
    /// </summary>
    public static SceneObject AddBombSite(this SceneObject parent, Place place, SceneObject leftIn, Action onArmed)
    {
        var site = parent.AddRoundZone("Bomb Site", place, Reach);
        site.AddHalo(Reach, Theme.Saffron);
        var screen = site.AddScreen("Planting", ScreenOrder.Hud).Hidden();
        site.Add(new TriggerActivator { targetObject = screen });

        // Someone who dies or drives off is never seen to leave the trigger.
        var panel = screen.AddPanel("Panel", padding: Theme.Gap).At(Anchor.Bottom, y: PanelHeight, width: PanelWidth);
        var player = new PlayerFinder();
        screen.Add(new ShownWhile(
            panel, () => player.Rig!.Character.Input.HasControl && player.Position.FlatDistanceTo(place) < 2 * Reach));

        var bomb = leftIn.AddModel(PropModels.Bomb, place.Offset(0, ToWall), place.Yaw).Hidden();
        bomb.Transform.LocalScale = new Vector3(BombScale);
        var arm = panel.AddButton(ArmButton, Texts.ArmTheBomb, Icons.Bomb, ButtonKind.Primary, Key.F).Hidden()
            .OnClick(site.Deactivate, bomb.Owner.Activate, () => Audio.Play(Sounds.BombBeep), onArmed);
        var gauge = panel.AddMeter("Gauge", Theme.Saffron, max: plantbomb.Full);
        var hold = panel.AddButton(PlantButton, Texts.HoldToPlant, Icons.Hand, key: Key.E).Owner.Add(new Mybutton());
        hold.Owner.Add(new PointerSignals()).Down.Wire(hold.onClickDown);
        panel.Add(new plantbomb
        {
            slider = gauge,
            Plantbutton = hold,
            plantingBomb = panel.Add(new AudioSource(Sounds.WheelTick) { Volume = 0.35f }),
            dobombbutton = arm.Owner,
        });
        return site;
    }

    /// <summary>A fuse that burns during a step, and fails the mission if it burns down.</summary>
    public static MissionStep Fuse(this MissionStep step, float seconds)
    {
        var dial = step.Readouts.AddProgressRing("Fuse", FuseDial, Theme.Danger);
        var burntDown = step.Root.AddChild("Burnt Down").Hidden();
        step.Root.Add(new Countdown
        {
            _duration = seconds,
            _time = dial,
            _timeText = dial.Owner.AddHudText("Seconds", "", Theme.TitleSize).Fill(),
            panel = burntDown,
        });
        step.Root.Add(new AudioSource(Sounds.Alarm) { Loop = true, PlayOnStart = true, Volume = 0.35f });
        return step.FailWhen(() => burntDown.ActiveSelf, Texts.CaughtInTheBlast);
    }

    /// <summary>A last step, in which the player watches from a distance as a building blows up.</summary>
    /// <param name="collapse">Called when the fireballs hide the building best.</param>
    public static MissionStep Demolish(this Mission mission, Place front, float width, float height, Action? collapse = null)
    {
        const int Blasts = 9;
        const float Interval = 0.3f, Seconds = 3.4f;
        var camera = mission.Owner.AddChild("Blast Camera", front.Offset(width / 10, -width).Raised(height * 0.8f))
            .Hidden().With(new Camera());
        camera.Transform.LookAt(front.Raised(height / 2));

        var step = mission.Step(Texts.WellDone);
        step.Root.Add(new HidesHud());
        var film = step.Root.Add(new TimelinePlayer { Duration = Seconds });
        for (int blast = 0; blast < Blasts; blast++)
        {
            float above = height * (blast % 3) / 2.5f;
            var spot = front.Offset(width * (blast * 4 % Blasts / (Blasts - 1f) - 0.5f), -0.5f).Raised(above);
            var fire = mission.Owner.AddEffect(Effects.Fire(), spot.Raised(-above * 2 / 3)).Owner.Hidden();
            film.At(Interval * (blast + 1), () => MissionProps.Fireball(spot), fire.Activate);
        }

        if (collapse is not null) film.At(Interval * Blasts * 2 / 3, collapse);
        return step.OnBegin(() => PlayerRig.InScene.StandDown(), camera.Activate, film.Play).Until(film.Finished);
    }

    /// <summary>Takes the controls and the view from the player, and keeps him from harm, for the rest of the scene.</summary>
    public static void StandDown(this PlayerRig rig)
    {
        if (rig.IsDriving) rig.Car!.Manager.ExitCar();
        (rig.Character.Input.Locked, rig.Health.Immortal) = (true, true);
        rig.OnFoot.Screen.Deactivate();
        rig.Character.Camera.Owner.Deactivate();
    }
}
