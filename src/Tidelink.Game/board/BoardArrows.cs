namespace Tidelink.Game;

/// <summary>
/// Arrows over a board that moves after every pair, with its rule card, so a player can plan for it. They stand until
/// the board first moves, which then shows the way by itself, and come back under the pause over the outline of the
/// hidden board.
/// </summary>
public sealed class BoardArrows : SceneObject
{
    const float Width = 0.12f, Outline = 0.08f, HeadSize = 0.3f, FadeSeconds = 0.25f;

    /// <summary>Above the tiles and the line of a pair.</summary>
    const int OverTheTiles = 50;

    /// <summary>The card is read under the pause panel, so it stands above the panel's shade.</summary>
    const int OverThePausePanel = 101;

    public static readonly Phrase Rule = new(
        "After every pair, the tiles move the way the arrows point.",
        "Sau mỗi cặp, các ô sẽ trượt theo hướng mũi tên.",
        "ペアを消すたびに、タイルは矢印の向きに動くよ。");

    readonly ConnectParent board;
    readonly Box outline;
    readonly RuleCard card;
    bool wasShowing = true;

    public BoardArrows(ConnectParent board, IEnumerable<MoveArrows.Arrow> arrows)
    {
        this.board = board;
        (Name, Order) = ("Board arrows", OverTheTiles);

        // The ring of some boards stands apart from the rest, so the steps are measured inside it.
        var inner = board.matrixVector3[1, 1];
        var (column, row) = (board.matrixVector3[1, 2] - inner, board.matrixVector3[2, 1] - inner);
        Vector2 At(Vector2 cell) => inner + (cell.X - 1) * column + (cell.Y - 1) * row;

        var cells = Rect.Spanning(inner, board.matrixVector3[board.rows - 2, board.columns - 2]).Grown(0.5f);
        outline = Add(Skin.Plate(cells));
        outline.Visible = false;
        foreach (var arrow in arrows)
            Draw(At(arrow.Tail), At(arrow.Head));
        card = Stage.Scene.Canvas.Add(RuleCard.Strip(Rule)).Ordered(OverThePausePanel);
    }

    /// <summary>Shown while the board has not moved yet, and under the pause.</summary>
    public bool isShowing => (!board.hasShifted || board.isPaused) && !board.isOver;

    void Draw(Vector2 tail, Vector2 head)
    {
        var along = Vector2.Normalize(head - tail);
        var across = new Vector2(-along.Y, along.X);
        float size = Math.Min(HeadSize, 0.45f * Vector2.Distance(tail, head));
        Vector2[] shaft = [tail, head], tip = [head - size * (along - across), head, head - size * (along + across)];
        foreach (var (color, width) in new[] { (Palette.Ink, Width + 2 * Outline), (Palette.Gold, Width) })
        {
            Add(new Polyline(color, width, shaft));
            Add(new Polyline(color, width, tip));
        }
    }

    protected override void OnUpdate()
    {
        outline.Visible = board.isPaused;
        if (isShowing == wasShowing)
            return;
        wasShowing = isShowing;
        foreach (var shown in new SceneObject[] { this, card })
            shown.FadeTo(isShowing ? 1 : 0, FadeSeconds).InRealTime();
    }
}
