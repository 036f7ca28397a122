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

    // When the turn runs out; not a routine, which every feat would make anew. The end of the game drops it.
    double turnEndsAt = double.NaN;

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
        for (int i = 0; i < arrNextPoint.Count; i++)
            showPreview(arrGround.At(arrNextPoint[i]), arrNextLevel[i]);
    }

    /// <summary>The spawn, and the preview of the one after it.</summary>
    protected void createNextUnit()
    {
        hideAllGround();
        initRandomUnit();
        arrNextPoint.Clear();
        arrNextLevel.Clear();
        if (hasPositionEmpty())
            setNextPoint();
    }

    /// <summary>Sends a piece along a path of cells, over the others.</summary>
    protected void travel(SceneObject unit, List<Point> listPath, Color trail)
    {
        wayOfCells.Clear();
        foreach (var cell in listPath)
            wayOfCells.Add(matrixVector3.At(cell));
        GridLook.Trail(parentUnits, unit.Position, wayOfCells, trail);
        freeJourney().start(unit, wayOfCells, timeMove);
        audio.playAudioQuickFly();
    }

    readonly List<Vector2> wayOfCells = new(4 * BoardPlan.MostVertical * BoardPlan.MostHorizontal);
    readonly List<Journey> journeys = [new()];

    Journey freeJourney()
    {
        foreach (var journey in journeys)
        {
            if (!journey.isUnderWay)
                return journey;
        }
        journeys.Add(new Journey());
        return journeys[^1];
    }

    /// <summary>A piece on its way along a path, over the others; kept and used again, so that a move makes no garbage.</summary>
    sealed class Journey
    {
        readonly Track track = new(4 * BoardPlan.MostVertical * BoardPlan.MostHorizontal);
        readonly Action<float> step;
        readonly Action arrived;
        SceneObject unit = null!;

        public Journey() => (step, arrived) = (t => unit.Position = track.PointAt(t * track.Length), () => (unit.Order, isUnderWay) = (0, false));

        public bool isUnderWay { get; private set; }

        public void start(SceneObject piece, List<Vector2> way, float seconds)
        {
            (unit, isUnderWay) = (piece, true);
            track.Clear();
            track.Add(piece.Position);
            foreach (var point in way)
                track.Add(point);
            piece.Ordered(10).Animate(seconds, step).Eased(Ease.Linear).Then(arrived);
        }
    }

    protected void scoreAt(Point cell, int points)
    {
        setDataTextWhenConnectSuccessfully(points);
        // From the cell's top edge, so as not to hide what has just happened on it.
        RisingPoints.Show(points, matrixVector3.At(cell) + Vector2.UnitY / 2);
    }

    protected void restartTurnTimer()
    {
        panel.setFillProcessTime(timeProcessPerTurn);
        turnEndsAt = Clock.Now + timeProcessPerTurn;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOver)
            turnEndsAt = double.NaN;
        else if (Clock.HasCome(turnEndsAt))
            endGame(gameOver_BestScore);
    }

    protected void shrinkAllUnits()
    {
        foreach (var cell in matrixLevel.TileCells())
            popObject(cell.x, cell.y)?.ScaleTo(0, 0.5f);
    }

    // Into the lists that the board keeps, which the cells may be.
    void chooseNextUnits(List<Point> cells)
    {
        if (cells != arrNextPoint)
        {
            arrNextPoint.Clear();
            arrNextPoint.AddRange(cells);
        }
        arrNextLevel.Clear();
        for (int i = 0; i < arrNextPoint.Count; i++)
            arrNextLevel.Add(drawLevel());
    }

    void hideAllGround()
    {
        foreach (var cell in arrNextPoint)
            hidePreview(arrGround.At(cell));
    }

    // A previewed piece whose cell has been taken meanwhile is lost.
    void initRandomUnit()
    {
        for (int i = 0; i < arrNextPoint.Count; i++)
        {
            var cell = arrNextPoint[i];
            if (isEmptyAt(cell.x, cell.y))
                createUnit(cell, arrNextLevel[i]);
        }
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
