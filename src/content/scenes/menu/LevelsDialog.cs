/*
 * Builds a dialog with one tile for each entry of Levels.All, a note, and a button for the first
 * level not yet completed. A single MainMenuManager on the dialog's body receives the tile buttons
 * and their lock icons, and each tile's click calls back into it with that level's index.
 */
namespace Tavrin.Content;

/// <summary>The main menu's list of the levels that stand apart from the city.</summary>
public static class LevelsDialog
{
    const float BadgeSize = 26, BadgeInset = 8;

    public static Dialog AddLevelsDialog(this SceneObject scene)
    {
        var dialog = scene.AddDialog("Levels Dialog", Texts.MenuLevels, Icons.Levels, width: 860);
        var grid = dialog.Body.AddGrid("Level List", cellWidth: 150, cellHeight: 190, columns: Levels.All.Count);
        var locks = dialog.Body.Add(new MainMenuManager());
        // The manager exists before its tiles because their click handlers capture it.
        locks.levelButtons = [.. Levels.All.Select(level => grid.AddLevel(level).OnClick(() => locks.LoadLevel(level.Index)))];
        // Locks are made from the finished buttons, so a lock and its button share the same
        // position in the two collections.
        locks.lockIcons = [.. locks.levelButtons.Select(button => button.AddCornerIcon("Lock", Icons.Lock, Theme.Saffron))];

        dialog.Body.AddNote(Texts.LevelsNote, Align.Centre);
        // With all levels completed this finds null, and the dialog simply has no such button.
        if (Levels.All.FirstOrDefault(level => !level.IsCompleted) is { } next)
        {
            dialog.Body.AddButton("Next Level", Texts.PlayLevel(next.Title), Icons.Play, ButtonKind.Primary, Key.Enter)
                .OnClick(dialog.Body.Add(next.Switcher()).playGame);
        }

        return dialog;
    }

    static Button AddLevel(this SceneObject grid, LevelDefinition level)
    {
        var tile = grid.AddTile($"Level {level.Scene}", level.Title, level.Icon, iconSize: 60);
        // Index counts from zero, so the level with index 0 is labelled 1.
        tile.Owner.AddLabel("Number", $"{level.Index + 1}", Theme.HeadingSize, Theme.MutedText, bold: true)
            .At(Anchor.TopRight, BadgeInset, 0, width: BadgeSize);
        if (level.IsCompleted) tile.AddCornerIcon("Completed", Icons.Check, Theme.Success);
        else tile.Owner.AddRow("Prize", Align.Centre).AddPrice(level.Pay.Money);
        return tile;
    }

    /// <summary>
    /// Badges made here land on the same top left spot, so two visible on one tile would overlap.
    /// </summary>
    static SceneObject AddCornerIcon(this Button tile, string name, Icon icon, Colour colour) =>
        tile.Owner.AddIcon(icon, BadgeSize, colour).At(Anchor.TopLeft, BadgeInset, BadgeInset).Named(name).Owner;
}
