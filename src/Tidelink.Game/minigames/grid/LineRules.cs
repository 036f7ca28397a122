namespace Tidelink.Game;

/// <summary>Finds the lines of equal pieces that a game removes.</summary>
public static class LineRules
{
    public static readonly Point[] Straight = [Cells.Left, Cells.Up];
    public static readonly Point[] StraightAndDiagonal = [.. Straight, new(-1, -1), new(-1, 1)];

    /// <summary>The cells of every line through a piece that is long enough, and last the piece's own. Empty when there is no such line.</summary>
    public static List<Point> Through(int[,] levels, Point cell, int leastLength, Point[] directions)
    {
        if (levels.At(cell) <= 0)
            return [];
        List<Point> others =
            [.. directions.Select(step => levels.LineThrough(cell, step)).Where(run => run.Count + 1 >= leastLength).SelectMany(run => run)];
        return others.Count > 0 ? [.. others, cell] : [];
    }
}
