namespace Tidelink.Game;

/// <summary>One step of a board shift: what a cell holds goes to another.</summary>
/// <param name="Entry">Where a tile that wraps round the board reappears, to slide in from there.</param>
public readonly record struct CellMove(Point From, Point To, Point? Entry = null)
{
    /// <summary>Turns a row or a column by one place: each cell goes to the next, and the last comes in again at the entry.</summary>
    public static IEnumerable<CellMove> Rotate(IReadOnlyList<Point> line, Point entry) =>
        line.Select((cell, i) => i < line.Count - 1 ? new CellMove(cell, line[i + 1]) : new(cell, line[0], entry));

    /// <summary>Turns every inner row or column one cell in a direction, coming in from the ring.</summary>
    public static IEnumerable<CellMove> RotateAll(int rows, int columns, Point direction)
    {
        static int Wrapped(int index, int length) => index == 0 ? length - 2 : index == length - 1 ? 1 : index;

        foreach (var cell in new int[rows, columns].InnerCells())
        {
            var next = cell + direction;
            var to = new Point(Wrapped(next.x, rows), Wrapped(next.y, columns));
            yield return new(cell, to, to == next ? null : new Point(to.x - direction.x, to.y - direction.y));
        }
    }
}
