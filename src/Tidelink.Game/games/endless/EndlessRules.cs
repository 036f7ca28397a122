namespace Tidelink.Game;

/// <summary>Each turn a row's tiles drift so many columns, to the right if positive, towards where its wall begins.</summary>
public readonly record struct Lane(int Row, int Drift, int WallColumn)
{
    public int Direction => Math.Sign(Drift);

    public Point After(Point cell) => cell + new Point(0, Drift);

    public bool IsWall(int column) => (column - WallColumn) * Direction >= 0;

    /// <summary>The tiles, nearest to the wall first: moved in this order, each finds its new cell empty.</summary>
    public IEnumerable<Point> Tiles(int[,] levels)
    {
        for (var cell = new Point(Row, WallColumn - Direction); levels.Contains(cell); cell.y -= Direction)
        {
            if (levels.At(cell) > 0)
                yield return cell;
        }
    }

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

public static class EndlessRules
{
    const int timeReductionWhenScoreEqual = 25, WideView = 10;

    /// <summary>The half width of the playing field, in cells. A wide view gives one back, to keep the walls in sight.</summary>
    public static int HalfWidthFor(int viewHalfWidth) => viewHalfWidth >= WideView ? viewHalfWidth - 1 : viewHalfWidth;

    /// <summary>The length of a turn once the score has gone up to this.</summary>
    public static float TurnTimeAt(int score, float seconds, float leastSeconds) =>
        score % timeReductionWhenScoreEqual == 0 ? Math.Max(leastSeconds, seconds - 1) : seconds;
}
