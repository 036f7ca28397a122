/*
 * Holds the geometry of the drop-block board and builds its scene. The manager and cells use
 * PositionOf, QueuePositionOf and ColumnAt to turn cells into world points and back, so the whole
 * layout hangs on FirstCell and QueueY. Build creates the hand that marks the player's turn, gives
 * it to the manager and then frames the board and queue with the camera.
 */
namespace Tidelink.Game.DropBlock;

static class DropBlockScene
{
    const int Rows = DropBlockRules.rows, Columns = DropBlockRules.columns;
    const float QueueY = -5.8f, timeQueueGrows = 0.2f;

    static readonly Vector2 FirstCell = new(-3.5f, -4.5f);

    static readonly Phrase Rule = new(
        "Slide a block sideways to fill a row. Stay below the red row!",
        "Trượt khối sang ngang để lấp đầy hàng. Đừng chạm hàng đỏ!",
        "ブロックを横に動かして段をそろえよう。赤い段に届くと負け！");

    /// <summary>
    /// Spans the cell centres and adds half a cell all round: x from -4 to 4 and y from -5 to 6.
    /// </summary>
    static Rect BoardArea => Rect.Spanning(FirstCell, PositionOf(new(Rows - 1, Columns - 1))).Grown(0.5f);

    /// <summary>
    /// One queue cell is enough, as the queue is no wider than the board; it extends the area down
    /// to -6.3.
    /// </summary>
    static Rect BoardAndQueue => BoardArea.Union(Rect.Around(QueuePositionOf(0), Vector2.One));

    /// <summary>
    /// A cell's x is its row and its y the column, hence the swap. Row 0 is lowest, so y grows with
    /// the row.
    /// </summary>
    public static Vector2 PositionOf(Point cell) => FirstCell + new Vector2(cell.y, cell.x);

    public static Vector2 QueuePositionOf(int column) => new(FirstCell.X + column, QueueY);

    /// <summary>
    /// Undoes PositionOf for the column: -1.2 gives 2.3, so column 2. The result isn't clamped, so
    /// x must lie over the board.
    /// </summary>
    public static int ColumnAt(float x) => (int)MathF.Round(x - FirstCell.X);

    /// <summary>Where a freed animal waits beside the board, and where it leaves the screen.</summary>
    public static (Vector2 First, Vector2 Second) Exits(bool isLeft)
    {
        float side = isLeft ? -1 : 1;
        // The second point is one unit above the camera's view, read when this is called.
        return (new(6.9f * side, QueueY), new(9 * side, Stage.Camera.View.Max.Y + 1));
    }

    /// <summary>The board without its cells, and the queue row under it.</summary>
    public static SceneObject Grid()
    {
        var grid = new SceneObject().With(new FramedBoard(BoardAndQueue));
        // The strip lies at y = -5.15, midway in the 0.3 gap between row 0 and the queue.
        grid.Add(new Box(Palette.Cream.Bottom, Columns + 0.3f, 0.14f).At(0, (FirstCell.Y + QueueY) / 2).Ordered(-10));
        for (int column = 0; column < Columns; column++)
        {
            var cell = grid.Add(new BlockCell(Color.Black.WithAlpha(0.2f)).At(QueuePositionOf(column)));
            cell.Add(new Picture(Icons.Arrow, 0.36f) { Alpha = 0.25f }.Rotated(90));
            cell.Scaled(0).ScaleTo(1, timeQueueGrows);
        }
        return grid;
    }

    public static void Build(Scene scene)
    {
        // Made first because the manager needs it when constructed, while the panel that will hold
        // it comes only from GameScene.Build.
        var objectEventMove = SlidingHand();
        var start = new SupportStartGame { isSetTargetFrame = true };
        var panel = GameScene.Build(scene, new DropBlockManager(objectEventMove), Hud.Score | Hud.Beside, start);
        panel.panelTop.With(new RuleCard(Rule, Anchor.Left), objectEventMove.Anchored(Anchor.Right, -137));
        scene.Camera.Frame(BoardAndQueue.Grown(0.45f), panel.freeArea);
    }

    /// <summary>Says that it is the player's turn.</summary>
    static SceneObject SlidingHand()
    {
        var hand = new Picture(Icons.Finger, 64).At(-22, 0);
        // Swings between -22 and 22 in real time, independent of the game's time scale.
        hand.MoveXTo(22, 1.8f).Eased(Ease.Pulse).Looped().InRealTime();
        return new Box(Palette.Pill, 230, 96, 20)
            .With(new Picture(Icons.Arrow, 30).At(-84, 0).Rotated(180), new Picture(Icons.Arrow, 30).At(84, 0), hand);
    }

    public static readonly Mode Face = new(new("Drop Block", "Thả khối", "ブロックおとし"), Mode.Icon("dropBlock"), Palette.Teal);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["DropBlock"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.miniGamesSpec.DropBlock_BestScore),
            door => door.Router.OpenMiniGames_DropBlock));
}
