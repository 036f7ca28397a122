/*
 * Holds the geometry of the sliding block game and builds its scene. Board cells, the queue below
 * them and the pointer's column are all measured from FirstCell, so moving it shifts them
 * together. Build makes the hand, passes it to the manager and hangs the same object in the top
 * panel, then frames the camera on board and queue.
 */
namespace Tidelink.Game.DropBlock;

static class DropBlockScene
{
    const int Rows = DropBlockRules.rows, Columns = DropBlockRules.columns;
    const float QueueY = -5.8f;

    /// <summary>
    /// Centre of the bottom left cell. Rows count upwards here, so row 3, column 5 lies at (1.5,
    /// -1.5).
    /// </summary>
    static readonly Vector2 FirstCell = new(-3.5f, -4.5f);

    static readonly Phrase Rule = new(
        "Slide a block sideways to fill a row. Stay below the red row!",
        "Trượt khối sang ngang để lấp đầy hàng. Đừng chạm hàng đỏ!",
        "ブロックを横に動かして段をそろえよう。赤い段に届くと負け！");

    public static Rect BoardArea => Rect.Spanning(FirstCell, PositionOf(new(Rows - 1, Columns - 1))).Grown(0.5f);

    /// <summary>
    /// One queue cell is enough to stretch the area down, as the board already spans the full
    /// width.
    /// </summary>
    static Rect BoardAndQueue => BoardArea.Union(Rect.Around(QueuePositionOf(0), Vector2.One));

    public static Vector2 PositionOf(Point cell) => FirstCell + new Vector2(cell.y, cell.x);

    public static Vector2 QueuePositionOf(int column) => new(FirstCell.X + column, QueueY);

    /// <summary>
    /// Nearest column, not clamped: x = 0.7 gives 4.2, so column 4.
    /// </summary>
    public static int ColumnAt(float x) => (int)MathF.Round(x - FirstCell.X);

    /// <summary>Where a freed animal waits beside the board, and where it leaves the screen.</summary>
    public static (Vector2 First, Vector2 Second) Exits(bool isLeft)
    {
        float side = isLeft ? -1 : 1;
        // The second point lies one unit above the camera's view as it is at the time of the call,
        // so the camera must be framed first.
        return (new(6.9f * side, QueueY), new(9 * side, Stage.Camera.View.Max.Y + 1));
    }

    public static SceneObject Grid()
    {
        var grid = new SceneObject().With(new FramedBoard(BoardAndQueue));
        grid.Add(new Box(Palette.Cream.Bottom, Columns + 0.3f, 0.14f).At(0, (FirstCell.Y + QueueY) / 2).Ordered(-10));
        for (int column = 0; column < Columns; column++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var color = row == Rows - 1 ? Palette.Alert.WithAlpha(0.75f) : BlockGameManager.colorEmptyCell;
                grid.Add(BlockGameManager.Cell(color).At(PositionOf(new(row, column))));
            }
            grid.Add(BlockGameManager.Cell(Color.Black.WithAlpha(0.2f)).At(QueuePositionOf(column)).Scaled(0)
                .With(new Picture(Icons.Arrow, 0.36f) { Alpha = 0.25f }.Rotated(90))).ScaleTo(1, 0.2f);
        }
        return grid;
    }

    public static void Build(Scene scene)
    {
        var objectEventMove = SlidingHand();
        var panel = GameScene.Build(scene, new DropBlockManager(objectEventMove), Hud.Score | Hud.Beside, new() { isSetTargetFrame = true });
        panel.panelTop.With(new RuleCard(Rule, Anchor.Left), objectEventMove.Anchored(Anchor.Right, -137));
        // Comes last because the free area is known only once the panel is built.
        scene.Camera.Frame(BoardAndQueue.Grown(0.45f), panel.freeArea);
    }

    /// <summary>Says that it is the player's turn.</summary>
    static SceneObject SlidingHand()
    {
        var hand = new Picture(Icons.Finger, 64).At(-22, 0);
        hand.MoveXTo(22, 1.8f).Eased(Ease.Pulse).Looped().InRealTime();
        return new Box(Palette.Pill, 230, 96, 20)
            .With(new Picture(Icons.Arrow, 30).At(-84, 0).Rotated(180), new Picture(Icons.Arrow, 30).At(84, 0), hand);
    }
}
