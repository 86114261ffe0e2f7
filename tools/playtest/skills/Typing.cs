namespace Tavrin.Playtest;

/// <summary>Filling in text fields.</summary>
public static class Typing
{
    /// <summary>Clicks a field, rubs out what is in it, types and presses Enter.</summary>
    public static void FillIn(this Player player, string fieldName, string text)
    {
        var field = player.Reach(fieldName).Require<InputField>();
        player.Click(field.Owner);
        for (int left = field.Text.Length; left > 0; left--) player.Press(Key.Backspace);
        player.Type(text);
        player.Press(Key.Enter);
    }

    /// <summary>Inspects a screen once it has finished opening.</summary>
    public static void InspectPanel(this Player player, string screen)
    {
        player.Wait(0.25f);
        player.Inspect(screen);
    }
}
