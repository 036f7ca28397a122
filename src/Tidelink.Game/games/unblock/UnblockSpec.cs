using System.Text.Json.Serialization;

namespace Tidelink.Game.unblock;

/// <summary>What a cell of an unblock level holds; the numbers are those of the file and of the board.</summary>
public static class UnblockCode
{
    public const int Wall = Cells.Wall, Empty = Cells.Empty, Left = 1, Right = 2, Up = 3, Down = 4, Block = 5, Exit = 6;

    public static bool IsArrow(int code) => code is >= Left and <= Down;
}

/// <summary>One designed unblock level.</summary>
public sealed class UnblockSpec(int[] arrData)
{
    public const int rows = 8, columns = 16;
    public const string levelFolder = "LevelDesign/UnblockLevel";

    public int level;

    /// <summary>The pairs that the player may remove.</summary>
    public int moves = 1;

    /// <summary>In seconds.</summary>
    public int time = 120;

    /// <summary>The <see cref="UnblockCode"/> of each cell, row by row from the top.</summary>
    public int[] arrData = arrData;

    /// <summary>The packaged level as it is written, playable or not; null if its file is missing, empty or no such record.</summary>
    public static UnblockSpec? loadDataUnblockSpec(int level) =>
        Resources.LoadText($"{levelFolder}/{level}") is { } text ? Storage.Parse(text, UnblockJson.Default.UnblockSpec, null).Record : null;

    /// <exception cref="LevelFileException">The level cannot be played.</exception>
    public static UnblockSpec readPlayable(int level) =>
        LevelFile.Read($"{levelFolder}/{level}", UnblockJson.Default.UnblockSpec, spec => spec.findFault());

    public int codeAt(Point cell) => arrData[cell.x * columns + cell.y];

    public int count(int code) => arrData.Count(cell => cell == code);

    /// <summary>Why the level cannot be played, or null.</summary>
    public string? findFault()
    {
        if (arrData?.Length != rows * columns || arrData.Any(code => code is < UnblockCode.Wall or > UnblockCode.Exit))
            return $"arrData must hold {rows * columns} codes from {UnblockCode.Wall} to {UnblockCode.Exit}";
        if (count(UnblockCode.Block) != 1 || count(UnblockCode.Exit) == 0)
            return "there must be exactly one block, and an exit";
        if (arrData.Where(UnblockCode.IsArrow).CountBy(code => code).Any(direction => direction.Value % 2 != 0))
            return "the arrows of each direction must come in pairs";
        return moves > 0 && time > 0 ? null : "moves and time must be above 0";
    }
}

[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(UnblockSpec))]
public sealed partial class UnblockJson : JsonSerializerContext;
