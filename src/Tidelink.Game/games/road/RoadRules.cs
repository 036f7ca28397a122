namespace Tidelink.Game.Zuma;

/// <summary>A road is its cells from start to end. A wave counts both the tiles that enter and the cells that all advance.</summary>
public static class RoadRules
{
    /// <summary>The places on the road that hold a tile, the foremost first, so that each can move up into a cell already left.</summary>
    public static int[] Occupied(int[,] levels, Point[] road) =>
        [.. Enumerable.Range(0, road.Length).Reverse().Where(index => levels.At(road[index]) > 0)];

    /// <summary>A tile at this place reaches the end with the next advance.</summary>
    public static bool IsLastStretch(Point[] road, int index, int wave) => index + wave >= road.Length - 1;

    public static bool IsLostByAdvance(int[,] levels, Point[] road, int wave) =>
        Occupied(levels, road).Any(index => IsLastStretch(road, index, wave));

    /// <summary>The steps from a cell to the road cells before and after it, where those lie side by side with it.</summary>
    public static IEnumerable<Point> Connectors(Point[] road, int index) =>
        new[] { Cells.Left, Cells.Right, Cells.Up, Cells.Down }
            .Where(step => road[index] + step == road[index - 1] || road[index] + step == road[index + 1]);
}
