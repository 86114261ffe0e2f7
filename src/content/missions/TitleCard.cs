/*
 * Builds the card without a parent, so the caller must put it on a screen and take it away again;
 * the overload for a brief only unpacks its fields into the other one.
 */
namespace Tavrin.Content;

/// <summary>The card that names a mission as it begins. It stands to the right, and leaves the way ahead in view.</summary>
public static class TitleCard
{
    public const float Seconds = 3.5f;

    const float Top = 334, Right = 92, Width = 420, IconSize = 52;

    public static SceneObject Build(MissionBrief brief) => Build(brief.Caption, brief.Title, brief.Summary, brief.Icon);

    public static SceneObject Build(string caption, string title, string summary, Icon icon)
    {
        // The card is only for reading, so its group must not catch presses meant for what lies
        // behind.
        var card = new SceneObject("Title Card").With(new Element()).With(new CanvasGroup { BlocksPointer = false });
        var panel = card.AddPanel("Panel", padding: 16).At(Anchor.TopRight, Right, Top, Width).With(PopIn.Prompt())
            .With(new KeepsPointersClear());
        panel.Require<ColumnLayout>().Spacing = 2;
        var row = panel.AddRow("Row", spacing: 16);
        row.AddIcon(icon, IconSize, Theme.Turquoise);
        var words = row.AddColumn("Words", spacing: 0);
        words.AddLabel("Caption", caption, Theme.SmallSize, Theme.MutedText, Align.Start);
        words.AddTitle(title, Align.Start);
        // Added to the panel, not the row, so the summary runs under the icon too.
        panel.AddNote(summary).Colour = Theme.Text;
        return card;
    }
}
