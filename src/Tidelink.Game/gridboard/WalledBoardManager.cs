namespace Tidelink.Game;

/// <summary>
/// A score game on a walled board. New pieces arrive where a preview showed them,
/// and a turn timer ends the game unless a feat restarts it.
/// </summary>
public abstract class WalledBoardManager<TGround> : ConnectParent where TGround : GroundCell
{
    protected const float timeMove = 0.2f;

    const float FrameWidth = 0.26f, RingWallScale = 0.21f, InnerWallScale = 0.92f;

    protected static readonly Wait waitMove = Wait.Seconds(timeMove);

    /// <summary>The spawn preview: its cells, and the level that each will get.</summary>
    public List<Point> arrNextPoint = [];
    public List<int> arrNextLevel = [];

    /// <summary>Holds the frame, the ground cells and the walls.</summary>
    public SceneObject groundParent = null!;

    protected TGround[,] arrGround = new TGround[0, 0];

    Routine? turnTimer;

    public bool takesTaps => isClickable && !GameStatic.isPause;

    protected abstract float timeProcessPerTurn { get; }
    protected abstract ref int bestScore { get; }
    protected override bool pauseStopsTime => true;

    public override void pauseGame()
    {
        groundParent.Visible = false;
        base.pauseGame();
    }

    public override void continueGame()
    {
        groundParent.Visible = true;
        base.continueGame();
    }

    protected override void gameOver_BestScore()
    {
        groundParent.Visible = false;
        recordScore(ref bestScore);
        base.gameOver_BestScore();
    }

    protected abstract TGround createGround(Point cell);

    /// <summary>Puts a new piece on an empty cell.</summary>
    protected abstract void createUnit(Point cell, int level);

    /// <summary>The level of a new piece.</summary>
    protected abstract int drawLevel();

    protected abstract void showPreview(TGround ground, int level);

    protected abstract void hidePreview(TGround ground);

    /// <summary>Chooses the cells of the next spawn and previews them.</summary>
    protected abstract void setNextPoint();

    /// <summary>Builds the board with its first pieces and preview, and opens it after a moment.</summary>
    protected void startGame(int horizontal, int numberStartWall, int numberStartUnit)
    {
        GameStatic.isPause = true;
        initGrid(horizontal);
        initRandom_WallStart(numberStartWall);
        chooseNextUnits(getListPositionEmptyRandom(numberStartUnit));
        initRandomUnit();
        setNextPoint();

        setBestScore(bestScore);
        audio.playAudioStartGame();
        After(GameStatic.wait05s, () =>
        {
            music.playMusic();
            (isClickable, GameStatic.isPause) = (true, false);
            restartTurnTimer();
        });
    }

    protected virtual void raiseInnerWall(Point cell) => placeWall(cell).Scaled(InnerWallScale);

    protected void preview(List<Point> cells)
    {
        chooseNextUnits(cells);
        foreach (var (cell, level) in arrNextPoint.Zip(arrNextLevel))
            showPreview(arrGround.At(cell), level);
    }

    /// <summary>The spawn, and the preview of the one after it.</summary>
    protected void createNextUnit()
    {
        hideAllGround();
        initRandomUnit();
        (arrNextPoint, arrNextLevel) = ([], []);
        if (hasPositionEmpty())
            setNextPoint();
    }

    /// <summary>Sends a piece along a path of cells, over the others.</summary>
    protected void travel(SceneObject unit, List<Point> listPath, Color trail)
    {
        Vector2[] vt3Path = [.. listPath.Select(cell => matrixVector3.At(cell))];
        GridLook.Trail(parentUnits, [unit.Position, .. vt3Path], trail);
        unit.Ordered(10).MoveAlong(vt3Path, timeMove).Then(() => unit.Order = 0);
        audio.playAudioQuickFly();
    }

    protected void scoreAt(Point cell, int points)
    {
        setDataTextWhenConnectSuccessfully(points);
        // From the cell's top edge, so as not to hide what has just happened on it.
        RisingPoints.Show(points, matrixVector3.At(cell) + Vector2.UnitY / 2);
    }

    protected void restartTurnTimer()
    {
        turnTimer?.Stop();
        turnTimer = Run(delayProcess());
    }

    protected void shrinkAllUnits()
    {
        foreach (var cell in matrixLevel.TileCells())
            popObject(cell.x, cell.y)?.ScaleTo(0, 0.5f);
    }

    void chooseNextUnits(List<Point> cells) => (arrNextPoint, arrNextLevel) = (cells, [.. cells.Select(_ => drawLevel())]);

    void hideAllGround() => arrNextPoint.ForEach(cell => hidePreview(arrGround.At(cell)));

    // A previewed piece whose cell has been taken meanwhile is lost.
    void initRandomUnit()
    {
        foreach (var (cell, level) in arrNextPoint.Zip(arrNextLevel))
        {
            if (isEmptyAt(cell.x, cell.y))
                createUnit(cell, level);
        }
    }

    IEnumerable<Wait> delayProcess()
    {
        panel.setFillProcessTime(timeProcessPerTurn);
        yield return Wait.Seconds(timeProcessPerTurn);
        endGame(gameOver_BestScore);
    }

    void initGrid(int horizontal)
    {
        const int vertical = BoardPlan.MostVertical;
        WallScript.randomSpriteWall();
        var plan = new BoardPlan(2 * vertical, 2 * horizontal, cell => new(cell.y - horizontal + 0.5f, vertical - cell.x - 1));
        layOutCells(plan);
        var innerCells = Rect.Spanning(matrixVector3[1, 1], matrixVector3[rows - 2, columns - 2]).Grown(0.5f);
        var board = new FramedBoard(innerCells, FrameWidth);
        groundParent = Stage.Scene.World.Add(new SceneObject().With(board));
        Stage.Camera.HalfHeight = 0;
        Stage.Camera.Frame(board.Area, panel.freeArea with { Min = panel.freeArea.Min + new Vector2(0, RuleCard.StripRoom) });

        arrGround = new TGround[rows, columns];
        foreach (var cell in matrixLevel.AllCells())
        {
            // Nothing is ever played on the ring, so its walls shrink to studs on the frame and leave their room to the cells.
            if (plan.CodeOf(cell) == CellCode.Empty)
                placeWall(cell).At(board.OnFrame(matrixVector3.At(cell))).Scaled(RingWallScale).Named($"{cell.x}_{cell.y}");
            else
                arrGround.At(cell) = groundParent.Add(createGround(cell).At(matrixVector3.At(cell)));
        }
    }

    void initRandom_WallStart(int count) => getListPositionEmptyRandom(count).ForEach(raiseInnerWall);

    SceneObject placeWall(Point cell)
    {
        var wall = groundParent.Add(GameStatic.Wall().At(matrixVector3.At(cell)).Ordered(-5));
        setObjectAndLevelAtPoint(cell.x, cell.y, wall, Cells.Wall);
        return wall;
    }
}
