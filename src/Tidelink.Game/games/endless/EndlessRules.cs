namespace Tidelink.Game;

/// <summary>Each turn a row's tiles drift so many columns, to the right if positive, towards where its wall begins.</summary>
public readonly record struct Lane(int Row, int Drift, int WallColumn)
{
    public int Direction => Math.Sign(Drift);

    public Point After(Point cell) => cell + new Point(0, Drift);

    public bool IsWall(int column) => (column - WallColumn) * Direction >= 0;

    /// <summary>The tiles, nearest to the wall first: moved in this order, each finds its new cell empty.</summary>
    /// <remarks>Each cell is read as the walk reaches it, so that tiles may move on as they are visited.</remarks>
    public LaneTiles Tiles(int[,] levels) => new(this, levels);

    /// <summary>The next drift would take a tile into the wall.</summary>
    public bool IsInDanger(int[,] levels)
    {
        for (int column = WallColumn - Drift; column != WallColumn; column += Direction)
        {
            if (levels[Row, column] > 0)
                return true;
        }
        return false;
    }
}

/// <summary>A lane's tiles, walked by a foreach without an enumerator object, as every drift walks every lane.</summary>
public readonly struct LaneTiles(Lane lane, int[,] levels) : IEnumerable<Point>
{
    public Enumerator GetEnumerator() => new(lane, levels);

    IEnumerator<Point> IEnumerable<Point>.GetEnumerator() => GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(Lane lane, int[,] levels) : IEnumerator<Point>
    {
        Point cell = new(lane.Row, lane.WallColumn);

        public readonly Point Current => cell;

        readonly object System.Collections.IEnumerator.Current => cell;

        public bool MoveNext()
        {
            do
                cell.y -= lane.Direction;
            while (levels.Contains(cell) && levels.At(cell) <= 0);
            return levels.Contains(cell);
        }

        public void Reset() => cell = new(lane.Row, lane.WallColumn);

        public readonly void Dispose() { }
    }
}

public static class EndlessRules
{
    const int timeReductionWhenScoreEqual = 25, WideView = 10;

    /// <summary>The half width of the playing field, in cells. A wide view gives one back, to keep the walls in sight.</summary>
    public static int HalfWidthFor(int viewHalfWidth) => viewHalfWidth >= WideView ? viewHalfWidth - 1 : viewHalfWidth;

    /// <summary>The length of a turn once the score has gone up to this.</summary>
    public static float TurnTimeAt(int score, float seconds, float leastSeconds) =>
        score % timeReductionWhenScoreEqual == 0 ? Math.Max(leastSeconds, seconds - 1) : seconds;
}
