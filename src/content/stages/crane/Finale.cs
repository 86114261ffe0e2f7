namespace Tavrin.Content;

/// <summary>The closing cut-scene: the yard goes up, and the camera flies over the bazaar to the fireworks round the tower.</summary>
public sealed class Finale
{
    public const string SkipButton = "Skip Cut Scene";
    const float ShotSeconds = 6, Length = Lingering + 3 * ShotSeconds, BarHeight = 84;

    /// <summary>The view stays for this long on whatever the player has just done.</summary>
    const float Lingering = 1.6f;
    const float BlastInterval = 0.35f, RocketInterval = 0.4f;

    readonly TimelinePlayer film;
    readonly Transform camera;
    readonly Label caption;
    readonly SceneObject screen;
    float nextShot = Lingering;

    Finale(MissionStep step)
    {
        // The camera is not the step's own, so that the last shot stays behind the result.
        camera = step.Root.Parent!.AddChild("Film Camera").Hidden().Add(new Camera { FieldOfView = 50 }).Transform;
        film = step.Root.Add(new TimelinePlayer());
        screen = step.Root.AddScreen("Cut Scene", ScreenOrder.Menu).With(new HidesHud());
        AddBar(Anchor.Top);
        var bar = AddBar(Anchor.Bottom);
        caption = bar.AddLabel("Caption", "", Theme.HeadingSize, bold: true).Fill();
        bar.AddButton(SkipButton, Texts.SkipCutScene, Icons.Next, ButtonKind.Glass, Key.Escape).At(Anchor.Left, Theme.Margin)
            .OnClick(step.Root.Add(new TimelineSkipper { director = film, skipToTime = Length }).SkipTimeline);
    }

    /// <summary>Makes a step of it, which ends with the film.</summary>
    public static void AddTo(MissionStep step)
    {
        var finale = new Finale(step);
        finale.Script();
        step.OnBegin(finale.film.Play).Until(finale.film.Finished);
    }

    SceneObject AddBar(Vector2 edge) => screen.AddBox("Bar").Place(Element.Band(edge, BarHeight)).With(new Image { Colour = Colour.Black });

    void Script()
    {
        film.At(Lingering, () => Camera.Main?.Owner.Deactivate(), camera.Owner.Activate);
        Shot(Texts.FinaleYard, Places.Yard.Offset(8, 4).Raised(9), Places.Yard.Offset(-10, -4).Raised(7), Places.WarehouseDoor.Raised(5));
        for (int blast = 0; blast < 14; blast++)
        {
            var spot = Places.WarehouseDoor.Offset(right: (blast * 11 % 28) - 14, ahead: blast % 5 - 2).Raised(2 + blast * 7 % 13);
            Flourish(Lingering + BlastInterval * (blast + 1), () => MissionProps.Fireball(spot));
        }

        Shot(Texts.FinaleBazaar, Places.Bazaar.Offset(-70, -50).Raised(30), Places.Bazaar.Offset(-10, -78).Raised(42),
            Places.Bazaar.Raised(18));
        Shot(Texts.FinaleTower, Places.Tower.Offset(-3, -48).Raised(4), Places.Tower.Offset(3, -78).Raised(24), Places.Tower.Raised(24));
        for (float time = Length - ShotSeconds; time < Length; time += RocketInterval) Flourish(time, Rocket);
    }

    void Shot(string words, Vector3 from, Vector3 to, Vector3 subject)
    {
        film.At(nextShot, () => caption.Text = words).Tween(nextShot, ShotSeconds, progress =>
        {
            camera.Position = Vector3.Lerp(from, to, progress);
            camera.LookAt(subject);
        });
        nextShot += ShotSeconds;
    }

    /// <summary>Something that is left out when the film is skipped, or it would all go off at once.</summary>
    void Flourish(float time, Action show) => film.At(time, () =>
    {
        if (film.Time < Length) show();
    });

    static void Rocket()
    {
        var sky = Places.Tower.Offset(Chance.Between(-26, 26), Chance.Between(-14, 4)).Raised(Chance.Between(20, 40));
        Scenes.Spawn(Effects.Firework, sky, Quaternion.Identity);
        Audio.Play(Sounds.ImpactLight);
    }
}
