namespace Tidelink.Game.Match3Classic;

/// <summary>The rules that keep a board free of lines and never without a move.</summary>
public static class Match3Rules
{
    public const int lengthAnimal = 7;

    const int lengthLine = 3;

    /// <summary>The cells of the row and column lines through a cell; empty when there is none.</summary>
    public static List<Point> getListMatch(int[,] levels, Point cell) =>
        levels.At(cell) == Cells.Empty
            ? []
            : LineRules.Through(cell, lengthLine, levels.LineThrough(cell, Cells.Left), levels.LineThrough(cell, Cells.Up));

    /// <summary>The cells that a swap of two cells would remove. The board is left as it was.</summary>
    public static List<Point> getListMatchOfSwap(int[,] levels, Point a, Point b)
    {
        levels.Swap(a, b);
        List<Point> cells = [.. getListMatch(levels, a), .. getListMatch(levels, b)];
        levels.Swap(a, b);
        return cells;
    }

    /// <summary>Every swap that makes a line.</summary>
    public static IEnumerable<(Point From, Point To)> Moves(int[,] levels) =>
        from cell in levels.AllCells()
        from neighbour in new[] { cell + Cells.Down, cell + Cells.Right }
        where levels.Contains(neighbour) && getListMatchOfSwap(levels, cell, neighbour).Count > 0
        select (cell, neighbour);

    public static bool hasCanMatch(int[,] levels) => Moves(levels).Any();

    /// <summary>Gives a cell a kind that makes no line. Its neighbours rule out four kinds at most, so one always fits.</summary>
    public static void setLevelRandomNotMatch(int[,] levels, Point cell)
    {
        do
            levels.At(cell) = drawKind();
        while (getListMatch(levels, cell).Count > 0);
    }

    public static void initArrLevelNotMatch(int[,] levels)
    {
        do
        {
            foreach (var cell in levels.AllCells())
                setLevelRandomNotMatch(levels, cell);
        }
        while (!hasCanMatch(levels));
    }

    public static int drawKind() => Dice.Range(1, lengthAnimal + 1);
}
