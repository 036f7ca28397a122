namespace Tidelink.Game;

/// <summary>Finds the lines of equal pieces that a game removes.</summary>
public static class LineRules
{
    /// <summary>The cells of every line through a piece that is long enough, and last the piece's own. Empty when there is none.</summary>
    /// <param name="runs">For each direction, the equal pieces on both sides of the cell.</param>
    public static List<Point> Through(Point cell, int leastLength, params List<Point>[] runs)
    {
        List<Point> others = [.. runs.Where(run => run.Count + 1 >= leastLength).SelectMany(run => run)];
        return others.Count > 0 ? [.. others, cell] : [];
    }
}
