namespace Tidelink.Game;

/// <summary>The sixteen ways in which tiles close the gaps that a removed pair leaves.</summary>
public enum PackingRule
{
    move0_toLeft,
    move1_toRight,
    move2_toUp,
    move3_toDown,
    move4_Up_Down,
    move5_Left_Right,
    move6_Left_Up,
    move7_Up_Right,
    move8_Down_Right,
    move9_Left_Down,
    move10_LeftRight_ToCenter,
    move11_UpDown_ToCenter,
    move12_EvenToUp_OddToDown,
    move13_EvenToDown_OddToUp,
    move14_EvenToLeft_OddToRight,
    move15_EvenToRight_OddToLeft,
}

public static class Packing
{
    public const int RuleCount = 16;

    static readonly Point Left = Cells.Left, Right = Cells.Right, Up = Cells.Up, Down = Cells.Down;

    static readonly Dictionary<PackingRule, Sweep[]> Rules = new()
    {
        [PackingRule.move0_toLeft] = [new(Left)],
        [PackingRule.move1_toRight] = [new(Right)],
        [PackingRule.move2_toUp] = [new(Up)],
        [PackingRule.move3_toDown] = [new(Down)],
        [PackingRule.move4_Up_Down] = [new(Up, Share.FirstHalf), new(Down, Share.SecondHalf)],
        [PackingRule.move5_Left_Right] = [new(Left, Share.FirstHalf), new(Right, Share.SecondHalf)],
        [PackingRule.move6_Left_Up] = [new(Left, Share.FirstHalf), new(Up, Lines: Share.SecondHalf)],
        [PackingRule.move7_Up_Right] = [new(Up, Lines: Share.FirstHalf), new(Right, Share.SecondHalf)],
        [PackingRule.move8_Down_Right] = [new(Down, Lines: Share.FirstHalf), new(Right, Share.SecondHalf)],
        [PackingRule.move9_Left_Down] = [new(Left, Share.FirstHalf), new(Down, Lines: Share.SecondHalf)],
        [PackingRule.move10_LeftRight_ToCenter] = [new(Right, Share.FirstHalf), new(Left, Share.SecondHalf)],
        [PackingRule.move11_UpDown_ToCenter] = [new(Down, Share.FirstHalf), new(Up, Share.SecondHalf)],
        [PackingRule.move12_EvenToUp_OddToDown] = [new(Up, Lines: Share.Even), new(Down, Lines: Share.Odd)],
        [PackingRule.move13_EvenToDown_OddToUp] = [new(Up, Lines: Share.Odd), new(Down, Lines: Share.Even)],
        [PackingRule.move14_EvenToLeft_OddToRight] = [new(Left, Lines: Share.Even), new(Right, Lines: Share.Odd)],
        [PackingRule.move15_EvenToRight_OddToLeft] = [new(Left, Lines: Share.Odd), new(Right, Lines: Share.Even)],
    };

    enum Share
    {
        All,
        FirstHalf,
        SecondHalf,
        Even,
        Odd,
    }

    /// <summary>Packs a stretch of the pair's rows or columns towards a side, in those of them that are among the lines.</summary>
    readonly record struct Sweep(Point Towards, Share Stretch = Share.All, Share Lines = Share.All);

    /// <param name="move">Must carry the level from the first cell to the second. Tiles pass over walls and keep their order.</param>
    public static void Apply(int[,] levels, PackingRule rule, Point a, Point b, Action<Point, Point> move)
    {
        foreach (var sweep in Rules.GetValueOrDefault(rule, []))
        {
            Pack(levels, LineOf(levels, sweep, a), move);
            Pack(levels, LineOf(levels, sweep, b), move);
        }
    }

    /// <summary>Which way each inner cell of a board packs, for a tile that finds a gap there.</summary>
    public static IEnumerable<(Point Cell, Point Towards)> Directions(PackingRule rule, int rows, int columns) =>
        from cell in new int[rows, columns].InnerCells()
        from sweep in Rules.GetValueOrDefault(rule, [])
        where Sweeps(sweep, cell, rows, columns)
        select (cell, sweep.Towards);

    /// <summary>The cells that a sweep packs in one cell's line, starting at the side they are packed against.</summary>
    static List<Point> LineOf(int[,] levels, Sweep sweep, Point through)
    {
        int rows = levels.GetLength(0), columns = levels.GetLength(1);
        var line = levels.InnerCells().Where(cell => (sweep.Towards.x == 0 ? cell.x == through.x : cell.y == through.y)
            && Sweeps(sweep, cell, rows, columns));
        return [.. sweep.Towards == Left || sweep.Towards == Up ? line : line.Reverse()];
    }

    static bool Sweeps(Sweep sweep, Point cell, int rows, int columns) => sweep.Towards.x == 0
        ? Includes(sweep.Lines, cell.x, rows) && Includes(sweep.Stretch, cell.y, columns)
        : Includes(sweep.Lines, cell.y, columns) && Includes(sweep.Stretch, cell.x, rows);

    static bool Includes(Share share, int index, int length) => share switch
    {
        Share.FirstHalf => index < length / 2,
        Share.SecondHalf => index >= length / 2,
        Share.Even => index % 2 == 0,
        Share.Odd => index % 2 == 1,
        _ => true,
    };

    static void Pack(int[,] levels, List<Point> line, Action<Point, Point> move)
    {
        int gap = 0;
        for (int i = 1; i < line.Count; i++)
        {
            if (levels.At(line[i]) <= 0)
                continue;
            while (gap < i && levels.At(line[gap]) != Cells.Empty)
                gap++;
            if (gap < i)
                move(line[i], line[gap++]);
        }
    }
}
