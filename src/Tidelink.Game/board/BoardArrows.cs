namespace Tidelink.Game;

/// <summary>
/// Shows how a board moves after every pair, so a player can plan for it: arrows over the board with the rule on a
/// strip under it until the board first moves, which then shows the way by itself, and a small picture of the board with
/// the same arrows on a rule card in the pause panel, which hides the board.
/// </summary>
public sealed class BoardArrows : SceneObject
{
    const float Width = 0.12f, Outline = 0.08f, HeadSize = 0.3f, FadeSeconds = 0.25f;

    /// <summary>Above the tiles and the line of a pair.</summary>
    const int OverTheTiles = 50;

    /// <summary>The size of a cell in the pause panel's picture, at most, and the widest that picture may be.</summary>
    const float CardCell = 18, CardBoardWidth = 300;

    /// <summary>Lines as thin as those over the board would be hard to see in so small a picture.</summary>
    const float CardBoldness = 1.8f;

    public static readonly Phrase Rule = new(
        "After every pair, the tiles move the way the arrows point.",
        "Sau mỗi cặp, các ô sẽ trượt theo hướng mũi tên.",
        "ペアを消すたびに、タイルは矢印の向きに動くよ。");

    readonly ConnectParent board;
    readonly RuleCard strip;
    bool wasShowing = true;

    public BoardArrows(ConnectParent board, PanelParent panel, List<MoveArrows.Arrow> arrows)
    {
        this.board = board;
        (Name, Order) = ("Board arrows", OverTheTiles);

        // The ring of some boards stands apart from the rest, so the steps are measured inside it.
        var inner = board.matrixVector3[1, 1];
        var (column, row) = (board.matrixVector3[1, 2] - inner, board.matrixVector3[2, 1] - inner);
        Draw(this, arrows, cell => inner + (cell.X - 1) * column + (cell.Y - 1) * row, unit: 1, boldness: 1);

        strip = panel.Add(RuleCard.Strip(Rule));
        panel.panelPause.Body.Add(RuleCard.Showing(Picture(arrows), Rule));
    }

    /// <summary>Over the board while it has not moved yet; the pause panel has its own picture.</summary>
    public bool isShowing => !board.hasShifted && !board.isPaused && !board.isOver;

    /// <summary>The inner cells on a plate, seen from far, with the arrows on them.</summary>
    SceneObject Picture(List<MoveArrows.Arrow> arrows)
    {
        var (columns, rows) = (board.columns - 2, board.rows - 2);
        float unit = Math.Min(CardCell, CardBoardWidth / columns);
        var picture = new SceneObject().Sized(columns * unit, rows * unit);
        picture.Add(new Box(Palette.Plate, picture.Size.X, picture.Size.Y, unit / 2));
        var middle = new Vector2(board.columns - 1, board.rows - 1) / 2;
        Draw(picture, arrows, cell => (cell - middle) * new Vector2(unit, -unit), unit, CardBoldness);
        return picture;
    }

    /// <param name="at">Where a point of the cells' grid (X along the columns, Y down the rows) is drawn.</param>
    /// <param name="unit">The size of a cell where it is drawn.</param>
    static void Draw(SceneObject on, List<MoveArrows.Arrow> arrows, Func<Vector2, Vector2> at, float unit, float boldness)
    {
        foreach (var arrow in arrows)
        {
            Vector2 tail = at(arrow.Tail), head = at(arrow.Head);
            var along = Vector2.Normalize(head - tail);
            var across = new Vector2(-along.Y, along.X);
            float size = Math.Min(HeadSize * unit, 0.45f * Vector2.Distance(tail, head));
            Vector2[] shaft = [tail, head], tip = [head - size * (along - across), head, head - size * (along + across)];
            foreach (var (color, width) in new[] { (Palette.Ink, Width + 2 * Outline), (Palette.Gold, Width) })
            {
                on.Add(new Polyline(color, width * unit * boldness, shaft));
                on.Add(new Polyline(color, width * unit * boldness, tip));
            }
        }
    }

    protected override void OnUpdate()
    {
        if (isShowing == wasShowing)
            return;
        wasShowing = isShowing;
        this.FadeTo(isShowing ? 1 : 0, FadeSeconds).InRealTime();
        strip.FadeTo(isShowing ? 1 : 0, FadeSeconds).InRealTime();
    }
}
