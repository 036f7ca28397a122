namespace Tidelink.Game;

/// <summary>What both endless modes share: rows that drift towards a wall, tiles of random kinds, and turns that shorten.</summary>
public abstract class EndlessParent(float timeFirstTurn, float timeMinClickable) : TurnManager
{
    /// <summary>Under the warning signs, and under a tile that crashes into them.</summary>
    protected const int WallOrder = -2;

    const int amountDifferentLevels = 12;

    /// <summary>The room that the view keeps under the board for the rule, in cells.</summary>
    const float RoomForRule = 1.1f;

    static readonly Phrase Rule = new(
        "When the bar runs out, the tiles drift on. Keep them off the red, or they hit the wall!",
        "Khi thanh thời gian cạn, các ô sẽ trôi. Đừng để ô nằm ở vùng đỏ kẻo đâm vào tường!",
        "時間のバーがなくなると、タイルが流れるよ。赤いマスに残すと、壁にぶつかっちゃう！");

    /// <summary>The seconds of the next turn.</summary>
    public float timeClickable = timeFirstTurn;

    /// <summary>One for each inner row, from the top.</summary>
    public Lane[] lanes = [];

    /// <summary>The half sizes of the board.</summary>
    protected int vertical, horizontal;

    protected override ref int bestScore => ref GameStatic.dataSpec.bestScore;

    public static void Build<T>(Scene scene) where T : EndlessParent, new() =>
        BuildScene(scene, new T()).panelTop.Add(new RuleCard(Rule, Anchor.Bottom, width: 900, height: 44));

    public override void setDataTextWhenConnectSuccessfully(int plusScore)
    {
        base.setDataTextWhenConnectSuccessfully(plusScore);
        timeClickable = EndlessRules.TurnTimeAt(score, timeClickable, timeMinClickable);
    }

    /// <summary>An empty board that is wider than the camera's measure by some columns on each side, and the pictures for it.</summary>
    /// <param name="depthOf">How far a row lies below the board's half height.</param>
    protected void layOutField(int columnsPlus, Func<int, float> depthOf)
    {
        GameStatic.setRandomModeGameSelected();
        spriteAnimalNeed = GameStatic.getSpriteNeed(amountDifferentLevels);
        WallScript.randomSpriteWall();

        var view = BoardPlan.FitCamera();
        vertical = Math.Min(view.Vertical, BoardPlan.MostVertical);
        horizontal = EndlessRules.HalfWidthFor(view.Horizontal) + columnsPlus;
        layOutCells(new(2 * vertical, 2 * horizontal, cell => new(cell.y - horizontal + 0.5f, vertical - depthOf(cell.x))));
    }

    /// <summary>Lays the lanes out. They are wide, so the view takes in no more than it must.</summary>
    /// <param name="seenFrom">The left edge of the view, in columns; <paramref name="seenTo"/> is the right one.</param>
    protected void showLanes(Func<int, Lane> laneOf, int firstTileColumn, float seenFrom, float seenTo)
    {
        lanes = [.. Enumerable.Range(1, rows - 2).Select(laneOf)];
        crashes = [.. lanes.Select(lane => (Action)(() =>
            Effects.Burst(parentUnits, matrixVector3[lane.Row, lane.WallColumn], LaneMarkings.Crash)))];
        var cells = Rect.Spanning(matrixVector3[1, firstTileColumn], matrixVector3[rows - 2, columns - 1]).Grown(0.5f);
        var topLeft = matrixVector3[0, 0] + new Vector2(seenFrom, 0.5f);
        var bottomRight = matrixVector3[rows - 1, 0] + new Vector2(seenTo, -RoomForRule);
        // The plate and the lanes' bands lie two or three deep over half the window: painted once, they are blended once.
        var ground = parentUnits.Add(new Baked().Ordered(-20));
        ground.Add(showBoard(cells, Rect.Spanning(topLeft, bottomRight)));
        foreach (var lane in lanes)
        {
            int length = lane.Direction > 0 ? lane.WallColumn - firstTileColumn : columns - 1 - lane.WallColumn;
            ground.Add(LaneMarkings.Ground(lane, length, matrixVector3[lane.Row, lane.WallColumn]).Ordered(1));
            parentUnits.Add(new LaneMarkings(lane, length, this).At(matrixVector3[lane.Row, lane.WallColumn]));
        }
    }

    // Tiles come in every turn and leave in pairs, so they are used again.
    Pool<UnitParent>? tiles;

    Pool<UnitParent> tilePool => tiles ??= new(() => (UnitParent)tileTemplate());

    protected UnitParent spawnRandomTile(Point cell) => spawnTile(cell, Dice.Range(0, amountDifferentLevels) + 1, tilePool);

    const int tilesLeaving = 8;

    int cellsForTiles => lanes.Sum(lane => Enumerable.Range(0, columns).Count(column => !lane.IsWall(column)));

    // A full board shows a tile, and what it is drawn with, on every cell that can hold one.
    protected override int objectsToCome =>
        parentUnits.Children.OfType<UnitParent>().FirstOrDefault() is { } tile ? (cellsForTiles + tilesLeaving) * tile.Descendants().Count() : 0;

    /// <summary>Makes a tile ahead for every cell that can hold one, and for those of the pairs that are leaving.</summary>
    protected override void warmUp()
    {
        base.warmUp();
        if (lanes.Length == 0)
            return;
        int cellsForTiles = this.cellsForTiles;
        tilePool.Reserve(cellsForTiles + tilesLeaving);
        parentUnits.ReserveChildren(parentUnits.Children.Count + cellsForTiles + tilesLeaving + lanes.Length);
        // The game's end: every lane may crash at once, every tile tumbles, and the panel of the loss opens.
        Effects.Reserve(LaneMarkings.Crash, lanes.Length);
        prepareTumble(cellsForTiles);
        panel.panelGameOver.paintAhead();
    }

    // Each lane's sparks, made with the lanes, so that a crash makes nothing in play.
    Action[] crashes = [];

    protected override IEnumerable<Color> tintsInPlay => LaneMarkings.Crash.Colors;

    /// <summary>Sparks where a drifting tile meets the wall.</summary>
    protected void showCrash(Lane lane, float timeMove) =>
        // The lanes are the rows inside the border, from the first, in order.
        parentUnits.Delay(timeMove / 2).Then(crashes[lane.Row - 1]);
}
