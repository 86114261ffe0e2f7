/*
 * Sets up the popup manager with two columns and, for each type of event, one function that makes
 * its text line and one that makes its picture. Nothing is drawn here: the functions are only
 * stored, and each call to one makes a new object. Both lists are filled in the same pass, so an
 * event has the same index in each.
 */
using static Tavrin.Game.OnFoot.KillPopupManager;

namespace Tavrin.Content;

/// <summary>
/// The nine popups of a kill. They stack to the right of the crosshair, the pictures in one column and the texts beside it.
/// </summary>
public static class KillPopups
{
    const float Right = 150, Up = 130, TextWidth = 216, LineHeight = 38, Spacing = 4, MostHeight = 190;

    /// <summary>
    /// Indexed by the number of the event type, so the rows must keep the enum's order. A type
    /// without a row would throw while the popups are being set up.
    /// </summary>
    static readonly (string Text, Icon Icon, Colour Colour)[] Looks =
    [
        (Texts.KillFromTheAir, Icons.Jump, Theme.Turquoise),
        (Texts.KillFromACrouch, Icons.Crouch, Theme.Turquoise),
        (Texts.KillCloseUp, Icons.Hand, Theme.Turquoise),
        (Texts.KillFromAfar, Icons.ZoomIn, Theme.Turquoise),
        (Texts.KillAtLowHealth, Icons.Heart, Theme.Danger),
        (Texts.KillOfADrone, Icons.Drone, Theme.Saffron),
        (Texts.KillOfAMine, Icons.Bomb, Theme.Saffron),
        (Texts.KillByBodyShot, Icons.Target, Theme.Text),
        (Texts.KillByHeadShot, Icons.Skull, Theme.Saffron),
    ];

    public static KillPopupManager AddTo(SceneObject parent, SceneObject player)
    {
        var screen = parent.AddScreen(ObjectName, ScreenOrder.Hud);
        // The texts start where the pictures end, plus a gap: 150 + 38 + 4 = 192 to the right of
        // the centre.
        var manager = screen.Add(new KillPopupManager
        {
            imageParent = AddStack(screen, "Kill Pictures", Right, LineHeight),
            textParent = AddStack(screen, "Kill Texts", Right + LineHeight + Spacing, TextWidth),
            playerRoot = player.Transform,
            playerObjectName = player.Name,
            playerSearchDelay = 0,
            displayTime = 2.2f,
            popupDelay = 0.3f,
        });

        foreach (var type in Enum.GetValues<PopupEventType>())
        {
            var (text, icon, colour) = Looks[(int)type];
            // The score is asked for when the line is made, not now.
            manager.popupTextGOs.Add(() => Words(type.ToString(), text, manager.ScoreOf(type)));
            manager.popupImageGOs.Add(() => Picture(icon, colour));
        }

        return manager;
    }

    /// <summary>
    /// The position given is the column's middle, hence the halves. The pictures centre on 150 + 19
    /// = 169, and both columns reach from 130 above the screen's centre to 60 below it, enough for
    /// four lines: 4 * 38 + 3 * 4 = 164.
    /// </summary>
    static Transform AddStack(SceneObject screen, string name, float right, float width) =>
        screen.AddColumn(name, spacing: Spacing).At(Anchor.Centre, right + width / 2, Up - MostHeight / 2, width, MostHeight).Transform;

    static SceneObject Words(string name, string text, int score)
    {
        // Lines and pictures share one height, which keeps the two columns level row by row.
        var line = new SceneObject(name).Sized(height: LineHeight).With(Containers.Outlined(Theme.Glass, Image.Round))
            .With(new RowLayout { Spacing = 8, Padding = new(14, 0) });
        // The reason takes up the spare width and so pushes the score to the far end.
        line.AddLabel("Reason", text, align: Align.Start, bold: true).Grow();
        line.AddLabel("Score", $"+{score}", colour: Theme.Saffron, bold: true);
        return line.With(new PopIn { FromScale = 0.85f });
    }

    static SceneObject Picture(Icon icon, Colour colour)
    {
        var disc = new SceneObject("Kill Picture").Sized(LineHeight, LineHeight).With(new PopIn { FromScale = 1.4f });
        disc.AddIcon(icon, LineHeight * 0.62f, Theme.Ink);
        return disc.With(new Image { Colour = colour, BottomColour = colour.Shaded(0.8f), CornerRadius = Image.Round, ShadowWidth = 6 });
    }
}
