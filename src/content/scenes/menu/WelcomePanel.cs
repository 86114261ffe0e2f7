/*
 * Builds a modal with a greeting, three promises and a name field, and gives it to a
 * FirstTimePanel whose ClosePanel is wired to the start button. Submitting the name field raises
 * that button's click, so both ways in save the name and close the panel.
 */
namespace Tavrin.Content;

/// <summary>Greets a new player, and takes the one name that costs nothing.</summary>
public static class WelcomePanel
{
    public const string StartButton = "Welcome Start";

    const float Width = 620;

    public static void AddWelcomePanel(this SceneObject scene)
    {
        var modal = scene.AddModal("Welcome");
        var firstRun = scene.AddChild("First Run").Add(new FirstTimePanel { firstTimePanel = modal });

        var panel = modal.AddPanel("Panel", padding: 30).Sized(Width).Opaque().With(new PopIn());
        panel.AddTitle(Texts.WelcomeTitle);
        panel.AddText(Texts.WelcomeText, Align.Centre);

        var promises = panel.AddRow("Promises").Sized(height: 124);
        promises.AddPromise(Texts.WelcomeDrive, Icons.SteeringWheel);
        promises.AddPromise(Texts.WelcomeEarn, Icons.Flag);
        promises.AddPromise(Texts.WelcomeBuild, Icons.Wrench);

        var name = ProfileDialog.AddNameField(panel, "Welcome Name", Texts.WelcomeName);
        // The field is read at the click, not while building, so the handler sees what the player
        // typed.
        var start = panel.AddButton(StartButton, Texts.WelcomeStart, Icons.Play, ButtonKind.Primary, Key.Enter)
            .OnClick(() => TakeName(name.Text.Trim()), firstRun.ClosePanel);
        name.Submitted.Wire(_ => start.Clicked.Raise());
    }

    static void AddPromise(this SceneObject row, string text, Icon icon)
    {
        var card = row.AddCard("Promise").Grow();
        card.AddIcon(icon, 46, Theme.Turquoise);
        card.AddLabel("Caption", text, bold: true);
    }

    static void TakeName(string name)
    {
        // A name of nothing but spaces is trimmed to length 0 and leaves the current name alone.
        // Without a manager the name is dropped quietly.
        if (name.Length > 0) PlayerNameManager.Instance?.SetName(name);
    }
}
