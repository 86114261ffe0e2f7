namespace Tavrin.Playtest;

/// <summary>Leaving any screen as someone would who has never seen it.</summary>
public static class WayOut
{
    /// <summary>Long enough to sit through an advert or a loading screen or two.</summary>
    const float Patience = 60;

    static readonly string[] MenuButtons = ["Main Menu", "Mission Menu"];

    /// <summary>Takes a button to the menu if there is one, else Esc if anything answers to it, else Enter.</summary>
    public static void FindTheWayToTheMenu(this Player player)
    {
        bool found = player.TryUntil(StaysInTheMenu, Patience, () =>
        {
            if (!Input.MouseCaptured && Reachable().FirstOrDefault(button => MenuButtons.Contains(button.Owner.Name)) is { } exit)
                player.ClickAt(Interface.ScreenRect(exit.Owner).Centre);
            else if (Interface.Focus is not null || Reachable().Any(button => button.Key == Key.Escape)) player.Press(Key.Escape);
            else player.Press(Key.Enter);
            player.Wait(0.3f);
        });
        player.Expect(found, $"a way to the menu, but there is only: {string.Join(", ", Reachable().Select(button => button.Owner.Path))}");
        player.Expect(Clock.Scale == 1 && !Input.MouseCaptured, "time to run and the mouse to be free in the menu");

        // A load that was asked for a moment ago may not show yet.
        bool StaysInTheMenu() => IsInTheMenu() && !player.TryUntil(() => !IsInTheMenu(), withinSeconds: 0.5f);
    }

    static bool IsInTheMenu() => Scenes.ActiveName == SceneNames.MainMenu && Player.CanClick("Play");

    static IEnumerable<Button> Reachable() => Interface.Shown<Button>().Where(button => Interface.CanReach(button.Owner));
}
