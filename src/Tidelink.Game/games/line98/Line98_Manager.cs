namespace Tidelink.Game.Line98;

/// <summary>Move balls along free paths to line up five of a kind; every move that does not brings three more.</summary>
public sealed class Line98_Manager : WalledBoardManager<Line98_Ground>
{
    const int maxLevel = 7, numberStartWall = 2, numberStartUnit = 10, numberNextUnit = 3, lengthLine = 5;
    const float timeGrow = 0.49f, timeUntilCheck = 0.5f;

    public Sprite[] arrSpriteAnimal = [];

    // Balls come three a move and leave five a line, so they are used again.
    readonly Pool<Line98_Unit> balls = new(() => new Line98_Unit());

    /// <summary>The new balls, each to be checked for lines once it has grown, in the order they came.</summary>
    readonly Queue<(Point Cell, double Due)> grown = new();

    // The ball on its way, and when it lands; not a routine, which every move would make anew.
    Line98_Unit? moving;
    Point landing;
    double landsAt = double.NaN;

    protected override float timeProcessPerTurn => 45;
    protected override ref int bestScore => ref GameStatic.dataSpec.bestScoreLine98;

    Line98_Unit? selected => isOneClicked() ? (Line98_Unit?)getObjectClickedOne() : null;

    /// <summary>The cells of the lines of five or more through a ball; empty when there is none, or no ball.</summary>
    /// <remarks>The list is kept, and holds until the next call.</remarks>
    public List<Point> getListMatch(int x, int y)
    {
        match.Clear();
        if (!hasValueAt(x, y))
            return match;
        foreach (var step in lineSteps)
        {
            run.Clear();
            matrixLevel.AddLineThrough(new(x, y), step, run);
            if (run.Count + 1 >= lengthLine)
                match.AddRange(run);
        }
        if (match.Count > 0)
            match.Add(new(x, y));
        return match;
    }

    // Across, down and along both diagonals, in the order that the lines are removed.
    static readonly Point[] lineSteps = [Cells.Left, Cells.Up, new(-1, -1), new(-1, 1)];

    readonly List<Point> match = [], run = [];

    public void clickUnit(int x, int y)
    {
        if (hasValueAt(x, y))
        {
            if (!isOneClickIt(x, y))
                select(x, y);
        }
        else if (selected is { } ball)
        {
            if (findWay(firstPick, new(x, y)) is [_, ..] way)
                move(ball, way);
            else
                refuseMove(ball, arrGround[x, y]);
        }
    }

    protected override void gameOver_BestScore()
    {
        base.gameOver_BestScore();
        After(GameStatic.wait05s, shrinkAllUnits);
        After(GameStatic.wait1s, GameStatic.pauseAllTween);
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_Line98();

    protected override void setUp()
    {
        arrSpriteAnimal = GridLook.DrawKawaii(maxLevel);
        setDataStartGameBestScore(plusHeartWhenEqual: 200, plusHintsWhenEqual: 85, plusRefreshWhenEqual: 120);
        startGame(horizontal: 8, numberStartWall, numberStartUnit);
    }

    protected override void warmUp()
    {
        const int ballsAhead = 40, trailsAtOnce = 4, mostInALine = 2 * lengthLine - 1, figuresAtOnce = 2;
        base.warmUp();
        balls.Reserve(ballsAhead);
        GridLook.ReserveTrails(trailsAtOnce);
        Effects.Reserve(Effects.Sparkle, mostInALine);
        GridLook.ReservePops(mostInALine, Line98_Unit.kindTints);
        RisingPoints.Reserve(figuresAtOnce);
        parentUnits.ReserveChildren(matrixLevel.Length + ballsAhead + 3 * mostInALine);
        grown.EnsureCapacity(matrixLevel.Length);
        match.EnsureCapacity(matrixLevel.Length);
        run.EnsureCapacity(matrixLevel.Length);
        Stage.PrepareForPlay(ballsAhead, Line98_Unit.tints);
        prepareWays();
        // The halo of a picked ball is first drawn at the first pick, and a kind may first come long after the opening.
        Effects.Dot.Decode();
        foreach (var sprite in arrSpriteAnimal)
            sprite.Decode();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (isOver)
            (moving, landsAt) = (null, double.NaN);
        if (moving != null && Clock.HasCome(landsAt))
            land();
        while (!isOver && grown.TryPeek(out var ball) && Clock.HasCome(ball.Due))
            checkMatch(grown.Dequeue().Cell);
        if (isOver)
            grown.Clear();
    }

    protected override Line98_Ground createGround(Point cell) => new(cell, this);

    protected override void raiseInnerWall(Point cell)
    {
        base.raiseInnerWall(cell);
        arrGround.At(cell).Destroy();
    }

    protected override int drawLevel() => Dice.Range(1, maxLevel + 1);

    protected override void createUnit(Point cell, int level)
    {
        place(cell, balls.Take(parentUnits).setKind(level, arrSpriteAnimal[level - 1]), level).Scaled(0).ScaleTo(1, timeGrow).Eased(Ease.OutBack);
        grown.Enqueue((cell, Clock.Now + timeUntilCheck));
    }

    protected override void showPreview(Line98_Ground ground, int level) =>
        ground.setSprite(arrSpriteAnimal[level - 1], Line98_Unit.colorOf(level));

    protected override void hidePreview(Line98_Ground ground) => ground.emptySprite();

    protected override void setNextPoint()
    {
        if (getListPositionEmptyRandom(numberNextUnit) is { Count: numberNextUnit } cells)
            preview(cells);
        else
            endGame(gameOver_BestScore);
    }

    static void refuseMove(Line98_Unit ball, Line98_Ground target)
    {
        audio.playAudioBlockMove();
        ball.ShakeRotation(0.4f, 24);
        target.flash(Palette.Alert);
    }

    void select(int x, int y)
    {
        deselect();
        justSetClickOne(x, y);
        selected!.effectSelect(true);
        audio.playAudioTap();
    }

    void deselect()
    {
        selected?.effectSelect(false);
        justResetClickOne();
    }

    void move(Line98_Unit ball, List<Point> way)
    {
        var (from, to) = (firstPick, way[^1]);
        isClickable = false;
        deselect();
        MoveObjectTo(from.x, from.y, to.x, to.y);
        travel(ball, way, Line98_Unit.colorOf(matrixLevel.At(to)));
        (moving, landing, landsAt) = (ball, to, Clock.Now + timeMove);
    }

    void land()
    {
        moving!.ShakeScale(0.25f, 0.5f);
        (moving, landsAt) = (null, double.NaN);
        if (!checkMatch(landing))
            createNextUnit();
        isClickable = true;
    }

    /// <summary>Removes the lines through a cell, and tells whether there were any.</summary>
    bool checkMatch(Point center)
    {
        var cells = getListMatch(center.x, center.y);
        if (cells.Count == 0)
            return false;

        // A new ball may complete a line with the very ball that the player has just picked.
        if (cells.Contains(firstPick))
            deselect();
        var color = Line98_Unit.colorOf(matrixLevel.At(center));
        foreach (var cell in cells)
        {
            var ball = removeObjectLevelAtPoint(cell.x, cell.y)!;
            ball.ScaleTo(0, timeMove).Eased(GridLook.Vanish);
            ball.Destroy(timeMove + 0.05f);
            arrGround.At(cell).flash(color);
            GridLook.Pop(parentUnits, matrixVector3.At(cell), color);
        }
        audio.playAudioCollect();
        scoreAt(center, cells.Count);
        restartTurnTimer();
        return true;
    }
}
