namespace Tavrin.Content;

/// <summary>The card that names a mission as it begins.</summary>
public static class TitleCard
{
    public const float Seconds = 3.5f;

    const float Top = 128, Width = 560, IconSize = 60;

    public static SceneObject Build(MissionBrief brief) => Build(brief.Caption, brief.Title, brief.Summary, brief.Icon);

    public static SceneObject Build(string caption, string title, string summary, Icon icon)
    {
        var card = new SceneObject("Title Card").With(new Element()).With(new CanvasGroup { BlocksPointer = false });
        var panel = card.AddPanel("Panel", padding: 16).At(Anchor.Top, y: Top, width: Width).With(PopIn.Prompt());
        var row = panel.AddRow("Row", Align.Centre, spacing: 18);
        row.AddIcon(icon, IconSize, Theme.Turquoise);
        var words = row.AddColumn("Words", spacing: 0);
        words.AddLabel("Caption", caption, Theme.SmallSize, Theme.MutedText, Align.Start);
        words.AddTitle(title, Align.Start);
        panel.AddNote(summary, Align.Centre).Colour = Theme.Text;
        return card;
    }
}
