namespace Tidelink.Game.Nonstop;

public static class NonstopRules
{
    public const int amountBoom = 3, amountBoomTime = 3, lengthBoom = amountBoom + amountBoomTime;

    // The maxima are never drawn.
    const int turnMin = 16, turnMax = 27, timeMin = 110, timeMax = 226;
    const int amountUnderX = 90, reducedd_Turn_WhenCouple_UnderX = 6, reducedd_Time_WhenCouple_UnderX = 40;
    const int mostRows = 2 * BoardPlan.MostVertical + 2, mostColumns = 2 * BoardPlan.MostHorizontal;

    static readonly int[] groupSizes = [4, 4, 4, 4, 4, 4, 4, 4, 6, 2];

    /// <summary>A full board of these half sizes, with its bombs.</summary>
    public static NonstopSpec Deal(int vertical, int horizontal)
    {
        int rows = Math.Min(2 * vertical + 2, mostRows), columns = Math.Min(2 * horizontal, mostColumns);
        int[] levels = DealKinds((rows - 2) * (columns - 2));
        var bombCells = randomPointBoom(rows, columns);
        GameStatic.sortRandomInt(levels);
        return new()
        {
            rows = rows,
            coloumns = columns,
            animalNeed = levels.Max(),
            arrData = levels,
            arrX = [.. bombCells.Select(cell => cell.x)],
            arrY = [.. bombCells.Select(cell => cell.y)],
            arrTimes = [.. Enumerable.Range(0, lengthBoom).Select(bomb => DrawCounter(bomb, isSmall: levels.Length <= amountUnderX))],
        };
    }

    /// <summary>The ring lies on the tiles' outer edges, which lets the board be as tall as the window.</summary>
    public static BoardPlan Plan(int rows, int columns)
    {
        var half = new Vector2(columns - 2, rows - 2) / 2;
        return new(rows, columns, cell => Vector2.Clamp(new(cell.y - 0.5f - half.X, half.Y + 0.5f - cell.x), -half, half));
    }

    /// <summary>One of the chosen themes that has a picture for every kind; failing that, the first theme, which always has.</summary>
    public static int DrawTheme(int[] chosenThemes, int kinds)
    {
        int[] largeEnough = [.. chosenThemes.Where(theme => GameStatic.themes[theme].Count >= kinds)];
        return largeEnough.Length > 0 ? Dice.Pick(largeEnough) : 0;
    }

    /// <summary>What keeps a saved record from being played to its end, if anything.</summary>
    public static string? FindFault(NonstopSpec saved) => saved switch
    {
        { arrData: [] } => null,
        { rows: < 3 or > mostRows } or { coloumns: < 3 or > mostColumns } => "no board has that size",
        _ when saved.arrData?.Length != (saved.rows - 2) * (saved.coloumns - 2) => "its cells do not fill the board",
        not { arrX.Length: lengthBoom, arrY.Length: lengthBoom, arrTimes.Length: lengthBoom } => $"it does not list {lengthBoom} bombs",
        _ when !AllWithin(saved.arrX, 1, saved.rows - 2) || !AllWithin(saved.arrY, 1, saved.coloumns - 2) => "a bomb is off the board",
        _ when !AllWithin(saved.arrTimes, 0, timeMax) => "a bomb's counter is out of range",
        _ when saved.animalNeed > GameStatic.themes[0].Count || !AllWithin(saved.arrData, 0, saved.animalNeed) => "a kind is out of range",
        _ when saved.arrData.All(level => level == Cells.Empty) => "it has no tiles",
        _ when saved.arrData.CountBy(level => level).Any(kind => kind.Key > 0 && kind.Value % 2 == 1) => "a tile has no partner",
        _ => null,
    };

    /// <summary>Levels from 1, in groups of an even size.</summary>
    static int[] DealKinds(int couples)
    {
        int[] levels = new int[couples];
        for (int dealt = 0, level = 1; dealt < couples; level++)
        {
            int group = Math.Min(Dice.Pick(groupSizes), couples - dealt);
            Array.Fill(levels, level, dealt, group);
            dealt += group;
        }
        return levels;
    }

    /// <summary>A cell may be drawn twice.</summary>
    static Point[] randomPointBoom(int rows, int columns) =>
        [.. Enumerable.Range(0, lengthBoom).Select(_ => new Point(Dice.Range(1, rows - 1), Dice.Range(1, columns - 1)))];

    static int DrawCounter(int bomb, bool isSmall) => bomb < amountBoom
        ? Dice.Range(turnMin, turnMax) - (isSmall ? reducedd_Turn_WhenCouple_UnderX : 0)
        : Dice.Range(timeMin, timeMax) - (isSmall ? reducedd_Time_WhenCouple_UnderX : 0);

    static bool AllWithin(int[] values, int least, int most) => values.All(value => value >= least && value <= most);
}
