namespace Tidelink.Game;

/// <summary>What a cell of a puzzle level holds; the numbers are those of the file.</summary>
public enum CellCode
{
    Empty,
    Tile,
    Wall,
    Clock,
}

/// <summary>One designed puzzle level.</summary>
public sealed class PuzzleDataJson(
    int level, int rewardHeart, int rewardSearch, int rewardRefresh, int timeSeconds, int amountAnimalDifferent,
    bool isAllowSearch, bool isAllowRefresh, float minHalfHeightCamera, int amountUnit, int[] grids)
{
    public int level = level;
    public int rewardHeart = rewardHeart;
    public int rewardSearch = rewardSearch;
    public int rewardRefresh = rewardRefresh;
    public int timeSeconds = timeSeconds;

    /// <summary>The copies of each picture.</summary>
    public int amountAnimalDifferent = amountAnimalDifferent;
    public bool isAllowSearch = isAllowSearch;
    public bool isAllowRefresh = isAllowRefresh;
    public float minHalfHeightCamera = minHalfHeightCamera;
    public int amountUnit = amountUnit;

    /// <summary>The cell codes, row by row from the top.</summary>
    public int[] grids = grids;

    public CellCode codeAt(int row, int column) => (CellCode)grids[row * PuzzleStatic.columns + column];

    public int count(CellCode code) => grids.Count(cell => cell == (int)code);

    public int getStars() => (amountAnimalDifferent, isAllowSearch && isAllowRefresh) switch
    {
        (4, var helped) => helped ? 4 : 5,
        (6, var helped) => helped ? 3 : 4,
        ( >= 7, false) => 2,
        _ => 1,
    };

    /// <summary>Why the level cannot be played, or null.</summary>
    public string? findFault()
    {
        const int rows = PuzzleStatic.rows, columns = PuzzleStatic.columns;
        if (grids?.Length != rows * columns || grids.Any(code => !Enum.IsDefined((CellCode)code)))
            return $"grids must hold {rows * columns} codes from 0 to 3";
        if (grids.Where((_, i) => i / columns is 0 or rows - 1 || i % columns is 0 or columns - 1).Any(code => code != 0))
            return "the outer ring must be empty";
        if (amountUnit != count(CellCode.Tile) || amountUnit % 2 != 0 || count(CellCode.Clock) % 2 != 0)
            return "amountUnit must count the tiles, and tiles and clocks must come in pairs";
        if (amountAnimalDifferent < 2 || amountAnimalDifferent > amountUnit
            || (amountUnit + count(CellCode.Clock)) / amountAnimalDifferent > GameStatic.themes.Min(theme => theme.Count))
        {
            return "amountAnimalDifferent must give at least one kind, and no more kinds than the smallest theme has pictures";
        }
        if (timeSeconds <= 0)
            return "timeSeconds must be above 0";

        // Where two tiles can meet, the first tile on their way meets one of them, so a board that passes has a first move too.
        var groups = JoinCheck.OddGroups(boardAsDealt());
        return groups.Count == 0 ? null : $"walls shut off tiles that can never all be joined: {string.Join("; ", groups.Select(describeGroup))}";
    }

    /// <summary>Rows and columns from 0 at the top left, the ring included, as in <see cref="grids"/>.</summary>
    static string nameOf(Point cell) => $"row {cell.x} column {cell.y}";

    static string describeGroup(Point[] group)
    {
        const int mostNamed = 4;
        if (group is [var alone])
            return $"the tile at {nameOf(alone)} meets no other";
        string[] names = [.. group.Take(mostNamed).Select(nameOf)];
        string more = group.Length > mostNamed ? $" and {group.Length - mostNamed} more" : "";
        string listed = more == "" ? $"{string.Join(", ", names[..^1])} and {names[^1]}" : $"{string.Join(", ", names)}{more}";
        return $"the {group.Length} tiles at {listed} meet only each other";
    }

    // A shuffle may put any kind anywhere, so every tile is as good as any other here.
    int[,] boardAsDealt()
    {
        var board = new int[PuzzleStatic.rows, PuzzleStatic.columns];
        foreach (var cell in board.AllCells())
            board.At(cell) = codeAt(cell.x, cell.y) switch { CellCode.Tile => 1, CellCode.Clock => Cells.Clock, CellCode.Wall => Cells.Wall, _ => 0 };
        return board;
    }
}
