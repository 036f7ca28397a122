namespace Tidelink.Game.DropBlock;

/// <summary>The rules over a board whose row 0 is at the bottom, and whose cells hold the length of the block that covers them.</summary>
public static class DropBlockRules
{
    public const int rows = 11, columns = 8, maxUnit = 4;

    const int percentOneGap = 55, Unassigned = -1;

    /// <summary>The highest draw that gives each length.</summary>
    static readonly int[] rateCreateUnit = [10, 30, 50, 100];

    /// <summary>A new row, which always has a gap.</summary>
    public static int[] createLineData()
    {
        int[] line = [.. Enumerable.Repeat(Unassigned, columns)];
        bool hasOneGap = Dice.Range(0, 100) < percentOneGap;
        int gap = Dice.Range(1, hasOneGap ? 4 : 3);
        Array.Fill(line, Cells.Empty, Dice.Range(0, columns - gap + 1), gap);
        if (!hasOneGap)
            line[Dice.Pick([.. Enumerable.Range(0, columns).Where(column => line[column] == Unassigned)])] = Cells.Empty;

        while (Array.IndexOf(line, Unassigned) is >= 0 and var start)
        {
            int length = getUnitRandom(line.Skip(start).Take(maxUnit).TakeWhile(value => value == Unassigned).Count());
            Array.Fill(line, length, start, length);
        }
        return line;
    }

    /// <summary>The leftmost column of each block of a row.</summary>
    public static IEnumerable<int> blocksOf(int[] line)
    {
        for (int column = 0; column < line.Length; column += Math.Max(1, line[column]))
        {
            if (line[column] != Cells.Empty)
                yield return column;
        }
    }

    /// <summary>The row where a block comes to rest when it is let go with its leftmost cell here.</summary>
    public static int landingRow(int[,] levels, Point cell, int length)
    {
        int row = cell.x;
        while (row > 0 && Enumerable.Range(cell.y, length).All(column => levels[row - 1, column] == Cells.Empty))
            row--;
        return row;
    }

    public static void move(int[,] levels, Point from, Point to, int length)
    {
        fill(levels, from, length, Cells.Empty);
        fill(levels, to, length, length);
    }

    public static void fill(int[,] levels, Point first, int length, int level)
    {
        for (int column = first.y; column < first.y + length; column++)
            levels[first.x, column] = level;
    }

    /// <summary>One pass of gravity from the bottom up. Returns the moves in the order they were made.</summary>
    public static List<(Point From, Point To)> fall(int[,] levels) =>
        moveRows(levels, Enumerable.Range(1, levels.GetLength(0) - 1), cell => landingRow(levels, cell, levels.At(cell)));

    /// <summary>Raises everything by one row; the top row must be empty.</summary>
    public static List<(Point From, Point To)> pushUp(int[,] levels) =>
        moveRows(levels, Enumerable.Range(0, levels.GetLength(0) - 1).Reverse(), cell => cell.x + 1);

    public static int scoreFor(int fullRows) => fullRows == 1 ? 8 : 9 * fullRows + 1;

    static int getUnitRandom(int run)
    {
        int draw = Dice.Range(0, rateCreateUnit[run - 1] + 1);
        return Array.FindIndex(rateCreateUnit, rate => draw <= rate) + 1;
    }

    static List<(Point From, Point To)> moveRows(int[,] levels, IEnumerable<int> order, Func<Point, int> newRow)
    {
        List<(Point, Point)> moves = [];
        foreach (int row in order)
        {
            int[] line = [.. Enumerable.Range(0, levels.GetLength(1)).Select(column => levels[row, column])];
            foreach (int column in blocksOf(line))
            {
                Point from = new(row, column), to = new(newRow(from), column);
                if (to == from)
                    continue;
                move(levels, from, to, levels.At(from));
                moves.Add((from, to));
            }
        }
        return moves;
    }
}
