namespace Tidelink.Game;

/// <summary>
/// Shows how a board moves after every pair, so a player can plan for it: the <see cref="RuleMarks"/> in the margin
/// round the board for as long as it plays, and on the pause panel, which hides the board, a small board before and
/// after one pair. The marks never change while the board plays.
/// </summary>
public sealed class BoardMarks : SceneObject
{
    /// <summary>Faint, so that the tiles keep the eye.</summary>
    static readonly Color MarkInk = Palette.Cream.Top.WithAlpha(0.62f), MarkOutline = Palette.Ink.WithAlpha(0.28f),
        ReturnInk = Palette.Gold.WithAlpha(0.7f);

    const float OutlineWidth = 0.05f;

    /// <summary>Strokes as thin as those round the board would be hard to see in the pause panel's small picture.</summary>
    const float CardBoldness = 1.6f;

    public static readonly Phrase Rule = new(
        "After every pair, the board moves like this.",
        "Sau mỗi cặp, bàn chơi chuyển động như thế này.",
        "ペアを消すたびに、タイルはこう動くよ。");

    /// <param name="shift">Makes the rule's shift on a matrix of levels after the pair of two cells has gone.</param>
    public BoardMarks(ConnectParent board, PanelParent panel, List<RuleMarks.Mark> marks, Action<int[,], Point, Point> shift)
    {
        Name = "Board marks";
        // The ring of some boards stands apart from the rest, so the steps are measured inside it.
        var inner = board.matrixVector3[1, 1];
        var (column, row) = (board.matrixVector3[1, 2] - inner, board.matrixVector3[2, 1] - inner);
        Draw(this, marks, cell => inner + (cell.X - 1) * column + (cell.Y - 1) * row, strokeWidthUnit: 1);

        panel.panelPause.showRule(RuleCard.Showing(
            ShiftPicture.Of(board.rows, board.columns, shift, marks, (on, shown, where, cell) => Draw(on, shown, where, cell * CardBoldness)), Rule));
    }

    /// <param name="at">Where a point of the cells' grid (X along the columns, Y down the rows) is drawn.</param>
    /// <param name="strokeWidthUnit">What a stroke's width is measured in where it is drawn: the size of a cell, or more.</param>
    static void Draw(SceneObject on, List<RuleMarks.Mark> marks, Func<Vector2, Vector2> at, float strokeWidthUnit)
    {
        foreach (var mark in marks)
        {
            var ink = mark.Kind == RuleMarks.Kind.Returns ? ReturnInk : MarkInk;
            foreach (var stroke in mark.Strokes)
                on.Add(new Polyline(MarkOutline, (mark.Width + 2 * OutlineWidth) * strokeWidthUnit, [.. stroke.Select(at)]));
            foreach (var stroke in mark.Strokes)
                on.Add(new Polyline(ink, mark.Width * strokeWidthUnit, [.. stroke.Select(at)]));
        }
    }
}
