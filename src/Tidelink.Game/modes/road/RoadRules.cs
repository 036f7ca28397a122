namespace Tidelink.Game.Zuma;

/// <summary>A road is its cells from start to end. A wave is both the tiles that enter in a turn and the cells that all advance.</summary>
public static class RoadRules
{
    const float SecondsLessPerTurn = 0.5f, MostSecondsLess = 4;

    /// <param name="turn">From 0.</param>
    public static float TurnSeconds(int wave, int turn) => wave - Math.Min(SecondsLessPerTurn * turn, MostSecondsLess);

    /// <summary>The places on the road that hold a tile, the foremost first, so that each can move up into a cell already left.</summary>
    public static int[] Occupied(int[,] levels, Point[] road) =>
        [.. Enumerable.Range(0, road.Length).Reverse().Where(index => levels.At(road[index]) > 0)];

    /// <summary>A tile at this place reaches the end with the next advance.</summary>
    public static bool IsLastStretch(Point[] road, int index, int wave) => index + wave >= road.Length - 1;

    /// <summary>The steps from a cell between start and end to the road cells before and after it, where those lie side by side with it.</summary>
    public static IEnumerable<Point> Connectors(Point[] road, int index) =>
        new[] { Cells.Left, Cells.Right, Cells.Up, Cells.Down }
            .Where(step => road[index] + step == road[index - 1] || road[index] + step == road[index + 1]);
}
