namespace Tidelink.Game;

// The board of a designed level, which seldom fills its grid.
public abstract partial class ConnectParent
{
    /// <summary>As <see cref="dealBoard"/>, but with the plate and the camera on the design's outline.</summary>
    /// <param name="roll">The direction in which the board's lines turn, if they do. That way the plate spans the whole grid.</param>
    protected void dealDesign(BoardPlan plan, int divide, Func<int, Sprite[]> pictures, Point roll = default)
    {
        layOutCells(plan);
        Point[] used = [.. matrixLevel.AllCells().Where(cell => plan.CodeOf(cell) != CellCode.Empty)];
        var (top, bottom) = roll.x != 0 ? (1, rows - 2) : (used.Min(cell => cell.x), used.Max(cell => cell.x));
        var (left, right) = roll.y != 0 ? (1, columns - 2) : (used.Min(cell => cell.y), used.Max(cell => cell.y));
        var outline = Rect.Spanning(matrixVector3[top, left], matrixVector3[bottom, right]);

        Stage.Camera.HalfHeight = BoardPlan.MostVertical;
        BoardPlan.FitCamera(leastHalfWidth: BoardPlan.LevelHalfWidth);
        // A line takes the nearest free row or column, so none runs more than one cell outside the outline.
        showBoard(outline.Grown(0.5f), mustBeSeen: outline.Grown(1 + JoinLine.Thickness));
        fillBoard(plan, divide, pictures);
    }
}
