/*
 * Clicks through the garage's tabs and their sections, tries on items at each stop and inspects
 * the screen there. Names come from the buttons in the scene, so a new tab or section is visited
 * without a change here.
 */
namespace Tavrin.Playtest;

public sealed class GarageTourPlaytest : Playtest
{
    const float GlideSeconds = 1.5f;

    public override string Name => "garage-tour";

    public override string Summary => "Looks at every tab and section of the garage, and tries on something in each.";

    public override bool IsCheck => false;

    public override void Play(Player player)
    {
        player.Click("Garage");
        player.WaitForScene(SceneNames.Garage);
        foreach (var tab in GarageScene.Tabs)
        {
            player.Click($"{tab.Name} Tab");
            // Names is lazy, so the array fixes the list before the clicks below change the
            // screen.
            string[] sections = [.. Names(name => name.EndsWith(" Section", StringComparison.Ordinal))];
            if (sections.Length == 0) TryOn(player, tab.Name);
            foreach (string section in sections)
            {
                player.Click(section);
                TryOn(player, section);
            }
        }
    }

    static IEnumerable<string> Names(Func<string, bool> wanted) => Find.All<Button>().Select(button => button.Owner.Name).Where(wanted);

    static void TryOn(Player player, string place)
    {
        // The leading space matters: "Wheel 2" matches, "Wheel 12" does not.
        foreach (string item in Names(name => name.EndsWith(" 2", StringComparison.Ordinal)).ToList()) player.Click(item);
        player.Wait(GlideSeconds);
        player.Inspect(place);
    }
}
