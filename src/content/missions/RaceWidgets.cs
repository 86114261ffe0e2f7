/*
 * Builds the race's pieces of the screen and hands back what the caller goes on driving. The
 * count-in returns its label and the board its RankingUI, while the position chip keeps itself fed
 * from a callback in each frame. AddBoard lays out numbered, empty slots through AddSlot; Row
 * makes a racer's strip on its own, with no parent, so the caller has to place it.
 */
namespace Tavrin.Content;

/// <summary>What a race puts on the screen: the count-in, the lap, the place and the ranking board.</summary>
static class RaceWidgets
{
    const float BoardTop = 372, RowWidth = 132, RowHeight = 30;
    const float CountSize = 72, CountTop = 114, CountWidth = 170, CountHeight = 100;

    /// <summary>On a plate of its own, or it would be lost against the banner and the snow behind it.</summary>
    public static Label AddCountIn(this SceneObject screen)
    {
        var plate = screen.AddBox("Count-In").Hidden().At(Anchor.Top, y: CountTop, width: CountWidth, height: CountHeight);
        plate.Add(Containers.Outlined(Theme.Panel, Theme.PanelRadius));
        // The label sits on the hidden plate itself, so activating the label's Owner is what
        // brings both into view.
        return plate.Add(new Label { Size = CountSize, Colour = Theme.Saffron, Align = Align.Centre, Bold = true });
    }

    /// <param name="position">The player's, counted from 1.</param>
    public static void AddPosition(this SceneObject row, int racers, Func<int> position)
    {
        var chip = row.AddReadout("Position", Icons.Trophy);
        // The player counts as last until the first frame's callback replaces currentpos.
        var standing = new PositionMasnagerRace { car_postions = new float[racers], currentpos = racers, postext = chip.Label };
        chip.Owner.With(standing).Add(new EachFrame(() => standing.currentpos = position()));
    }

    public static RankingUI AddBoard(this SceneObject screen, int places)
    {
        var board = screen.AddColumn("Ranking", spacing: 4).At(Anchor.TopLeft, Theme.Margin, BoardTop);
        // Slots run in order of place, so rankSlots[0] is place 1.
        return board.Add(new RankingUI { rankSlots = [.. Enumerable.Range(1, places).Select(place => AddSlot(board, place))] });
    }

    public static SceneObject Row(string name, Colour colour, bool isPlayer = false)
    {
        var row = new SceneObject(name).With(new Element()).With(new RowLayout { Spacing = 8, Padding = new(10, 0) });
        // The player's row is filled with the given colour and written in ink; a rival's stays
        // glass and shows the colour only on its car icon.
        row.Add(Containers.Outlined(isPlayer ? colour : Theme.Glass, Image.Round));
        row.AddIcon(Icons.Car, 20, isPlayer ? Theme.Ink : colour);
        row.AddLabel("Name", name, Theme.SmallSize, isPlayer ? Theme.Ink : Theme.Text, Align.Start, bold: true).Grow();
        return row;
    }

    static Transform AddSlot(SceneObject board, int place)
    {
        var line = board.AddRow($"Place {place}", spacing: 4);
        line.AddHudText("Number", $"{place}", Theme.BodySize).Sized(width: 22);
        return line.AddBox("Slot", RowWidth, RowHeight).Transform;
    }
}
