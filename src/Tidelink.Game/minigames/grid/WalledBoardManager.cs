namespace Tidelink.Game;

/// <summary>
/// A score game on a walled board. New pieces arrive where a preview showed them,
/// and a turn timer ends the game unless a feat restarts it.
/// </summary>
public abstract class WalledBoardManager<TGround> : ConnectParent where TGround : GroundCell
{
    protected const float timeMove = 0.2f;

    protected static readonly Wait waitMove = Wait.Seconds(timeMove);

    /// <summary>The spawn preview: its cells, and the level that each will get.</summary>
    public List<Point> arrNextPoint = [];
    public List<int> arrNextLevel = [];

    /// <summary>Holds the plate, the ground cells and the walls.</summary>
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

    public override void gameOver_BestScore()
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
        foreach (var cell in getListPositionEmptyRandom(numberStartUnit))
            createUnit(cell, drawLevel());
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

    protected virtual void raiseInnerWall(Point cell) => placeWall(cell);

    protected void preview(List<Point> cells)
    {
        (arrNextPoint, arrNextLevel) = (cells, [.. cells.Select(_ => drawLevel())]);
        foreach (var (cell, level) in arrNextPoint.Zip(arrNextLevel))
            showPreview(arrGround.At(cell), level);
    }

    /// <summary>The spawn. A previewed piece whose cell has been taken meanwhile is lost.</summary>
    protected void createNextUnit()
    {
        foreach (var (cell, level) in arrNextPoint.Zip(arrNextLevel))
        {
            hidePreview(arrGround.At(cell));
            if (isEmptyAt(cell.x, cell.y))
                createUnit(cell, level);
        }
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
        GridLook.ShowPoints(arrGround.At(cell), points);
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
        BoardPlan.FitCamera(widerThan: horizontal - 1);
        var plan = new BoardPlan(2 * vertical, 2 * horizontal, cell => new(cell.y - horizontal + 0.5f, vertical - cell.x - 1));
        layOutCells(plan);
        var cells = Rect.Spanning(matrixVector3[0, 0], matrixVector3[rows - 1, columns - 1]).Grown(0.5f);
        groundParent = Stage.Scene.World.Add(new SceneObject());
        groundParent.Add(showBoard(cells, cells.Grown(0.26f))).Tint = GridLook.Plate;

        arrGround = new TGround[rows, columns];
        foreach (var cell in matrixLevel.AllCells())
        {
            if (plan.CodeOf(cell) == CellCode.Empty)
                placeWall(cell).Named($"{cell.x}_{cell.y}");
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
