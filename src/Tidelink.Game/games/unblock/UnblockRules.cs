namespace Tidelink.Game.unblock;

public static class UnblockRules
{
    static readonly Point[] Steps = [Cells.Left, Cells.Right, Cells.Up, Cells.Down];

    public static Point StepOf(int arrow) => Steps[arrow - UnblockCode.Left];

    /// <summary>Where the block comes to rest: on the exit, before any other obstacle, or at the edge of the board.</summary>
    public static Point Slide(int[,] levels, Point block, int arrow)
    {
        var step = StepOf(arrow);
        var end = levels.Run(block, step, UnblockCode.Empty).LastOrDefault(block);
        return levels.Contains(end + step) && levels.At(end + step) == UnblockCode.Exit ? end + step : end;
    }
}
