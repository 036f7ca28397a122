namespace Tidelink.Game;

/// <summary>A line from one cell to another through up to two turns. A turn that is not needed lies on the end.</summary>
public readonly record struct Route(Point Start, Point FirstTurn, Point SecondTurn, Point End)
{
    /// <summary>Fills the list with the cells of segment 0, 1 or 2 with both its ends; none for a segment that the route does not have.</summary>
    public void Segment(int index, List<Point> cells)
    {
        cells.Clear();
        var (from, to) = index switch { 0 => (Start, FirstTurn), 1 => (FirstTurn, SecondTurn), _ => (SecondTurn, End) };
        if (from == to)
            return;
        for (var step = JoinCheck.StepTowards(from, to); from != to; from += step)
            cells.Add(from);
        cells.Add(to);
    }
}

/// <summary>The rule of the game: two cells join along at most three straight segments through empty cells.</summary>
public static class JoinCheck
{
    /// <summary>The first route in a fixed order of shapes, not always the shortest. What the two cells hold does not matter.</summary>
    public static Route? Find(int[,] levels, Point a, Point b)
    {
        if (b.y < a.y)
            (a, b) = (b, a);

        if ((a.x == b.x || a.y == b.y) && IsClearBetween(levels, a, b))
            return b.x < a.x ? new(b, a, a, a) : new(a, b, b, b);

        return ViaCorner(levels, a, new(b.x, a.y), b) ?? ViaCorner(levels, a, new(a.x, b.y), b) ?? WithTwoTurns(levels, a, b);
    }

    /// <summary>The first two inner tiles, in reading order, that match and can be joined.</summary>
    public static (Point First, Point Second)? FirstPair(int[,] levels, Func<Point, Point, bool> match)
    {
        int lastRow = levels.GetLength(0) - 2, lastColumn = levels.GetLength(1) - 2;
        for (int row = 1; row <= lastRow; row++)
        {
            for (int column = 1; column <= lastColumn; column++)
            {
                if (levels[row, column] > 0 && PartnerAfter(levels, new(row, column), match) is { } partner)
                    return (new(row, column), partner);
            }
        }
        return null;
    }

    /// <summary>
    /// The tiles that walls part into groups of an odd size, each group in reading order. A pair is only ever joined within
    /// its group, since any other tile may be gone by then but a wall never is, so each such group always keeps a tile.
    /// </summary>
    public static List<Point[]> OddGroups(int[,] levels)
    {
        Point[] tiles = [.. levels.TileCells()];
        var alone = (int[,])levels.Clone();
        foreach (var tile in tiles)
            alone.At(tile) = Cells.Empty;
        int[] group = [.. Enumerable.Range(0, tiles.Length)];
        int Root(int tile) => group[tile] == tile ? tile : group[tile] = Root(group[tile]);

        for (int a = 0; a < tiles.Length; a++)
        {
            for (int b = a + 1; b < tiles.Length; b++)
            {
                if (Root(a) != Root(b) && CanMeetAlone(a, b))
                    group[Root(b)] = Root(a);
            }
        }
        return [.. tiles.Index().GroupBy(tile => Root(tile.Index), tile => tile.Item).Where(each => each.Count() % 2 != 0).Select(each => each.ToArray())];

        // The two tiles on a board that holds nothing else but the obstacles.
        bool CanMeetAlone(int a, int b)
        {
            alone.At(tiles[a]) = alone.At(tiles[b]) = levels.At(tiles[a]);
            bool canMeet = Find(alone, tiles[a], tiles[b]) != null;
            alone.At(tiles[a]) = alone.At(tiles[b]) = Cells.Empty;
            return canMeet;
        }
    }

    internal static Point StepTowards(Point from, Point to) => new(Math.Sign(to.x - from.x), Math.Sign(to.y - from.y));

    static Point? PartnerAfter(int[,] levels, Point a, Func<Point, Point, bool> match)
    {
        int lastRow = levels.GetLength(0) - 2, lastColumn = levels.GetLength(1) - 2;
        for (int row = a.x; row <= lastRow; row++)
        {
            for (int column = row == a.x ? a.y + 1 : 1; column <= lastColumn; column++)
            {
                var b = new Point(row, column);
                if (levels[row, column] > 0 && match(a, b) && Find(levels, a, b) != null)
                    return b;
            }
        }
        return null;
    }

    static Route? ViaCorner(int[,] levels, Point a, Point corner, Point b) =>
        levels.At(corner) == Cells.Empty && IsClearBetween(levels, a, corner) && IsClearBetween(levels, corner, b)
            ? new(a, corner, b, b)
            : null;

    // The middle segment can only lie on a row or column that both cells reach in a straight line.
    static Route? WithTwoTurns(int[,] levels, Point a, Point b)
    {
        int top = Math.Max(Reach(levels, a, Cells.Up).x, Reach(levels, b, Cells.Up).x);
        int bottom = Math.Min(Reach(levels, a, Cells.Down).x, Reach(levels, b, Cells.Down).x);
        int left = Math.Max(Reach(levels, a, Cells.Left).y, Reach(levels, b, Cells.Left).y);
        int right = Math.Min(Reach(levels, a, Cells.Right).y, Reach(levels, b, Cells.Right).y);
        int upper = Math.Min(a.x, b.x), lower = Math.Max(a.x, b.x), towardsB = a.x < b.x ? 1 : -1;

        return AlongRows(a.x + towardsB, b.x - towardsB, towardsB)
            ?? AlongColumns(a.y + 1, b.y - 1, 1)
            ?? AlongRows(upper - 1, top, -1)
            ?? AlongRows(lower + 1, bottom, 1)
            ?? AlongColumns(b.y + 1, right, 1)
            ?? AlongColumns(a.y - 1, left, -1);

        Route? AlongRows(int first, int last, int step)
        {
            for (int row = first; (last - row) * step >= 0; row += step)
            {
                if (row >= top && row <= bottom && IsClearBetween(levels, new(row, a.y), new(row, b.y)))
                    return new(a, new(row, a.y), new(row, b.y), b);
            }
            return null;
        }

        Route? AlongColumns(int first, int last, int step)
        {
            for (int column = first; (last - column) * step >= 0; column += step)
            {
                if (column >= left && column <= right && IsClearBetween(levels, new(a.x, column), new(b.x, column)))
                    return new(a, new(a.x, column), new(b.x, column), b);
            }
            return null;
        }
    }

    /// <summary>The farthest cell to which there are only empty cells in one direction.</summary>
    static Point Reach(int[,] levels, Point from, Point step)
    {
        while (levels.Contains(from + step) && levels.At(from + step) == Cells.Empty)
            from += step;
        return from;
    }

    static bool IsClearBetween(int[,] levels, Point from, Point to)
    {
        var step = StepTowards(from, to);
        for (from += step; from != to; from += step)
        {
            if (levels.At(from) != Cells.Empty)
                return false;
        }
        return true;
    }
}
