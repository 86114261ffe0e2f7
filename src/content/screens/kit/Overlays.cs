namespace Tavrin.Content;

/// <summary>What comes and goes: dialogs, pages and messages.</summary>
public static class Overlays
{
    const float NoticeTop = 110;

    /// <summary>
    /// A closed dialog on a canvas of its own, so any object can be its parent. Without a height it is as tall as its content.
    /// </summary>
    public static Dialog AddDialog(this SceneObject parent, string name, string title, Icon icon, float width = 620, float height = 0)
    {
        var root = parent.AddModal(name);
        var panel = root.AddPanel("Panel").Sized(width, height).Opaque().With(new PopIn());

        var top = panel.AddRow("Top");
        var header = top.AddRow("Header").Grow();
        header.AddIcon(icon, 32, Theme.Saffron);
        var heading = header.AddHeading(title).Grow();
        var close = top.AddIconButton($"Close {name}", Icons.Close, key: Key.Escape, size: 42).OnClick(root.Deactivate);
        panel.AddBox("Rule", height: 6).AddBox("Line").Place(Element.Band(Anchor.Bottom, 1)).Add(new Image { Colour = Theme.Outline });
        return root.Add(new Dialog { Body = panel.AddColumn("Body").Grow(), Header = header, Title = heading, CloseButton = close });
    }

    /// <summary>
    /// A dialog that asks before something is done. Its buttons, "<paramref name="name"/> Yes" and "... No", both close it.
    /// </summary>
    public static Dialog AddConfirm(
        this SceneObject parent, string name, string title, string question, ButtonKind kind, params Action[] onYes)
    {
        var dialog = parent.AddDialog(name, title, Icons.Warning, width: 520);
        dialog.Body.AddText(question);
        var answers = dialog.Body.AddRow("Answers").Sized(height: Theme.ButtonHeight + Theme.Gap);
        answers.Require<RowLayout>().Across = Align.End;
        answers.AddButton($"{name} Yes", Texts.ConfirmYes, Icons.Check, kind, Key.Enter).Grow().OnClick([dialog.Close, .. onYes]);
        answers.AddButton($"{name} No", Texts.ConfirmNo, Icons.Close).Grow().OnClick(dialog.CloseButton.Clicked.Raise);
        return dialog;
    }

    /// <summary>A switched-off dimmed screen that frees the mouse and blocks all behind it, for a panel that has no close button.</summary>
    public static SceneObject AddModal(this SceneObject parent, string name)
    {
        var root = parent.AddChild(name).Hidden().With(new Canvas { SortOrder = ScreenOrder.Dialog, Disabled = Theme.Disabled }).With(new FreesMouse());
        root.AddBackdrop("Scrim", Theme.Scrim);
        return root;
    }

    /// <summary>Takes the room left in its column. Fill it with <see cref="Tabs.AddPage"/>.</summary>
    public static Tabs AddTabs(this SceneObject parent, string name)
    {
        var column = parent.AddColumn(name).Grow();
        return column.Add(new Tabs(column.AddRow("Tabs", spacing: 8), column.AddBox("Pages").Grow()));
    }

    /// <summary>A switched-off message near the top of its parent, for a component that shows and hides it by itself.</summary>
    public static Chip AddNotice(this SceneObject parent, string name, string text, Icon icon, Colour? accent = null)
    {
        var notice = parent.AddChip(name, text, icon, accent ?? Theme.Saffron).Hidden()
            .At(Anchor.Top, y: NoticeTop, height: Theme.ButtonHeight);
        var ground = notice.Get<Image>()!;
        (ground.Colour, ground.BorderColour, ground.BorderWidth, ground.ShadowWidth) = (Theme.Ink, accent ?? Theme.Saffron, 2, 12);
        notice.Get<RowLayout>()!.Padding.X = Theme.Padding;
        notice.Owner.Add(PopIn.Prompt());
        return notice;
    }

    /// <summary>A message in front of every dialog, which goes away by itself after <see cref="Toast.Show()"/>.</summary>
    public static Toast AddToast(this SceneObject parent, string name, string text, Icon icon, Colour? accent = null)
    {
        var screen = parent.AddScreen(name, ScreenOrder.Toast);
        return screen.Add(new Toast(screen.AddNotice("Message", text, icon, accent), screen.Add(new CanvasGroup())));
    }
}
