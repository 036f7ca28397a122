using System.Text.Json.Serialization;

namespace Tidelink.Game.Zuma;

/// <summary>One designed road.</summary>
public sealed class ZumaDataJson(int[] arrValue, int lengthRoad)
{
    public const int rows = PuzzleStatic.rows, columns = PuzzleStatic.columns;
    public const int largestWave = 17;
    public const string levelFolder = "LevelDesign/ZumaDataLevel";

    /// <summary>Row by row from the bottom: 0 is free, below 0 a wall, and from 1 on the cells of the road from its start.</summary>
    public int[] arrValue = arrValue;
    public int lengthRoad = lengthRoad;

    /// <exception cref="LevelFileException">The level cannot be played.</exception>
    public static ZumaDataJson readPlayable(int level) =>
        LevelFile.Read($"{levelFolder}/{level}", ZumaJson.Default.ZumaDataJson, data => data.findFault());

    public int codeAt(Point cell) => arrValue[cell.x * columns + cell.y];

    /// <summary>The cells of the road from its start to its end.</summary>
    public Point[] getRoad() => [.. new int[rows, columns].AllCells().Where(cell => codeAt(cell) > 0).OrderBy(codeAt)];

    /// <summary>Why the level cannot be played, or null.</summary>
    public string? findFault()
    {
        if (arrValue?.Length != rows * columns)
            return $"arrValue must hold {rows * columns} codes";
        if (lengthRoad is <= largestWave or > rows * columns)
            return $"the road must be longer than {largestWave} cells and fit the grid";
        var road = getRoad();
        if (!road.Select(codeAt).SequenceEqual(Enumerable.Range(1, lengthRoad)))
            return "each number from 1 to lengthRoad must occur once";
        // A tile moves straight from one piece to the next, so a gap would carry it over the board.
        int apart = road.Zip(road.Skip(1), (from, to) => Math.Abs(from.x - to.x) + Math.Abs(from.y - to.y)).ToList().FindIndex(steps => steps != 1);
        return apart < 0 ? null : $"road pieces {apart + 1} and {apart + 2} are not neighbours";
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(ZumaDataJson))]
public sealed partial class ZumaJson : JsonSerializerContext;
