namespace Tavrin.Platform;

/// <summary>Sets children in equal cells from the top right. As many fit a line as can, and they widen to fill it.</summary>
public sealed class GridLayout : Layout
{
    /// <summary>The least width of a cell, and its height.</summary>
    public Vector2 Cell = new(100, 100);

    /// <summary>Fixes the number of cells in a line; 0 leaves it to the width.</summary>
    public int Columns;

    private protected override float ContentWidth()
    {
        int columns = Columns > 0 ? Columns : Members.Count;
        return columns * Cell.X + Gaps(columns);
    }

    private protected override float ContentHeight(float width)
    {
        int columns = ColumnsIn(width), rows = (Members.Count + columns - 1) / columns;
        return rows * Cell.Y + Gaps(rows);
    }

    private protected override void Arrange(Rect room)
    {
        int columns = ColumnsIn(room.Size.X), count = Members.Count, index = 0;
        var cell = Cell with { X = (room.Size.X - Gaps(columns)) / columns };
        foreach (var member in Members)
        {
            var (row, column) = Math.DivRem(index++, columns);
            float indent = Math.Max((row + 1) * columns - count, 0) * Lead(Justify);
            var corner = room.Max - new Vector2(column + indent, row) * (cell + new Vector2(Spacing));
            member.Slot = new Rect(corner - cell, corner);
        }
    }

    int ColumnsIn(float width) => Columns > 0 ? Columns : Math.Max((int)((width + Spacing + 0.01f) / (Cell.X + Spacing)), 1);
}
