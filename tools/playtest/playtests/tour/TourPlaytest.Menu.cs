/*
 * Pictures the main menu's dialogs with their tabs, and the garage with its sections. Both walk
 * through buttons found by the ending of their names, so what is pictured follows from how the
 * buttons are named.
 */
namespace Tavrin.Playtest;

// The main menu with its dialogs, and the garage.
public sealed partial class TourPlaytest
{
    const float GlideSeconds = 1.5f;

    static readonly string[] MenuDialogs =
        ["Profile", "Levels", "Settings", "Rate", "Daily Rewards", "Wheel", "Battle Pass", "Free Rewards", "Bank", "Offers"];

    static void SeeTheMenu(Player player)
    {
        player.InspectPanel("welcome");
        player.Click(WelcomePanel.StartButton);
        // Set only after the welcome panel has had its picture.
        player.SkipsWelcome = true;
        player.InspectPanel("menu");
        foreach (string dialog in MenuDialogs)
        {
            player.Click(dialog);
            player.InspectPanel(dialog);
            // The first tab found is left out, the dialog's own picture standing for it: three
            // tabs give three pictures in all.
            foreach (string tab in ButtonsEndingIn(" Tab").Skip(1))
            {
                player.Click(tab);
                player.InspectPanel(tab);
            }
            player.Press(Key.Escape);
        }
    }

    static void SeeTheGarage(Player player)
    {
        player.Restart();
        player.EnterGarage();
        foreach (var tab in GarageScene.Tabs)
        {
            player.Click($"{tab.Name} Tab");
            string[] sections = ButtonsEndingIn(" Section");
            // A tab without sections is tried on as a whole.
            if (sections.Length == 0) TryOn(player, tab.Name);
            foreach (string section in sections)
            {
                player.Click(section);
                TryOn(player, section);
            }
        }
    }

    static void TryOn(Player player, string place)
    {
        // Clicks each match in turn, then takes one picture of them together.
        foreach (string item in ButtonsEndingIn(" 2")) player.Click(item);
        player.Wait(GlideSeconds);
        player.Inspect(place);
    }

    static string[] ButtonsEndingIn(string ending) =>
        [.. Find.All<Button>().Select(button => button.Owner.Name).Where(name => name.EndsWith(ending, StringComparison.Ordinal))];
}
