namespace Tidelink.Game;

/// <summary>A board before it is dealt: its size with the outer ring, where each cell lies, and what each cell gets.</summary>
public sealed record BoardPlan(int Rows, int Columns, Func<Point, Vector2> PositionOf)
{
    public const int MostVertical = 5, MostHorizontal = 11;

    /// <summary>From the middle of a designed level to the cells of its ring.</summary>
    public const float LevelHalfWidth = 8.5f;

    /// <summary>By default a tile on every inner cell.</summary>
    public Func<Point, CellCode> CodeOf { get; init; } =
        cell => cell.x > 0 && cell.x < Rows - 1 && cell.y > 0 && cell.y < Columns - 1 ? CellCode.Tile : CellCode.Empty;

    /// <summary>The full board that fits the camera.</summary>
    public static BoardPlan Classic()
    {
        var (vertical, horizontal) = FitCamera();
        return Full(Math.Min(vertical, MostVertical), Math.Min(horizontal, MostHorizontal));
    }

    /// <summary>A full board of these half sizes. The top of the ring lies a little closer, to keep its lines under the bar.</summary>
    public static BoardPlan Full(int vertical, int horizontal) =>
        new(2 * vertical, 2 * horizontal, cell => new(cell.y - horizontal + 0.5f, vertical - (cell.x == 0 ? 1.2f : cell.x + 0.9f)));

    /// <summary>The layout of a designed level. A mode may read its walls and its clocks as something else.</summary>
    public static BoardPlan FromLevel(PuzzleDataJson level, CellCode wall = CellCode.Wall, CellCode clock = CellCode.Clock) =>
        new(PuzzleStatic.rows, PuzzleStatic.columns, PositionInLevel)
        {
            CodeOf = cell => level.codeAt(cell.x, cell.y) switch
            {
                CellCode.Wall => wall,
                CellCode.Clock => clock,
                var code => code,
            },
        };

    /// <summary>Where a cell of a designed level lies, in the game and in the level maker.</summary>
    public static Vector2 PositionInLevel(Point cell) => new(cell.y - LevelHalfWidth, PuzzleStatic.rows / 2 - cell.x - 1.2f);

    /// <summary>Draws the camera back until it is more than so many whole cells wide on each side, and returns its half sizes.</summary>
    /// <param name="leastHalfWidth">A camera still narrower than this goes back one more step, without changing the result.</param>
    public static (int Vertical, int Horizontal) FitCamera(int widerThan = 7, float leastHalfWidth = 0)
    {
        const float Step = 0.5f;
        var camera = Stage.Camera;
        int Horizontal() => (int)(camera.Aspect * (int)camera.HalfHeight);

        while (Horizontal() <= widerThan)
            camera.HalfHeight += Step;
        var sizes = ((int)camera.HalfHeight, Horizontal());
        if (camera.HalfWidth < leastHalfWidth)
            camera.HalfHeight += Step;
        return sizes;
    }

    /// <summary>Kinds from 0, dealt two at a time round and round, then shuffled.</summary>
    public static int[] DealPairs(int tiles, int kinds)
    {
        int[] deal = [.. Enumerable.Range(0, tiles).Select(index => index / 2 % kinds)];
        GameStatic.sortRandomInt(deal);
        return deal;
    }

    public int Count(CellCode code) => new int[Rows, Columns].AllCells().Count(cell => CodeOf(cell) == code);
}
