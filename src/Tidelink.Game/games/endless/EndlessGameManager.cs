namespace Tidelink.Game;

/// <summary>The first endless mode: all tiles drift to the right, towards one wall, and new ones grow at the left.</summary>
public sealed class EndlessGameManager : EndlessParent
{
    const int columnsPlus = 5, movePerTurn = 3;
    const int amountUnitInitPerTurn = 15, amountUnitWhenStart = 25, amountSpread = 5, columnsWhenStart = 8;
    const float timeMove = 1;

    static readonly Wait waitMove = Wait.Seconds(timeMove + 0.1f);

    /// <summary>The first wall column.</summary>
    public int yPositionWall;

    // The cells that a turn's new tiles are drawn from, and the order that draws them, kept from turn to turn.
    Point[] turnEntry = [];
    int[] drawOrder = [];

    // Kept, so that the end of the game makes nothing in play.
    readonly Action ending, effectGameOver;

    public EndlessGameManager() : base(timeFirstTurn: 12, timeMinClickable: 7) =>
        (ending, effectGameOver) = (gameOver_BestScore, playEffectGameOver);

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenEndless();

    protected override void gameOver_BestScore()
    {
        recordScore(ref bestScore);
        this.Delay(timeMove + 0.1f).Then(effectGameOver);
    }

    protected override void setUp()
    {
        layOutField(columnsPlus, row => row == 0 ? 1.2f : row + 0.9f);
        yPositionWall = columns - columnsPlus;
        // No line goes further than the first wall column, so the rest of the wall may run off the screen.
        showLanes(row => new(row, movePerTurn, yPositionWall),
            firstTileColumn: 1, seenFrom: -JoinLine.Thickness, seenTo: yPositionWall + 0.5f);

        // These walls are only drawn: their cells stay empty, so that a line can go round the foremost tiles.
        foreach (var cell in matrixLevel.AllCells().Where(cell => cell.y >= yPositionWall))
            parentUnits.Add(GameStatic.Wall().At(matrixVector3.At(cell)).Ordered(WallOrder));

        turnEntry = entryCells(movePerTurn);
        var startEntry = entryCells(columnsWhenStart);
        drawOrder = new int[Math.Max(startEntry.Length, turnEntry.Length)];
        initRandomUnitWhenStart(startEntry, drawAmount(amountUnitWhenStart));
        startScoring(heartEvery: 100, hintEvery: 33, shuffleEvery: 55);
        Run(delayMove());
    }

    static int drawAmount(int around) => Dice.Range(around - amountSpread, around + amountSpread);

    IEnumerable<Wait> delayMove()
    {
        yield return GameStatic.wait1s;
        for (bool isStartGame = true; ; isStartGame = false)
        {
            moveMatrixToRight(isStartGame);
            if (isOver)
                yield break;
            initRandomUnit();
            yield return waitMove;
            yield return setTimeProgressImage(timeClickable);
            closeTurn();
        }
    }

    void initRandomUnit() => initRandomUnitWhenStart(turnEntry, drawAmount(amountUnitInitPerTurn));

    Point[] entryCells(int lengthColumn) => [.. matrixLevel.InnerCells().Where(cell => cell.y <= lengthColumn)];

    void initRandomUnitWhenStart(Point[] entry, int amountUnitInit)
    {
        var order = drawOrder.AsSpan(0, entry.Length);
        for (int i = 0; i < order.Length; i++)
            order[i] = i;
        GameStatic.sortRandomInt(order);
        foreach (int index in order[..Math.Min(amountUnitInit, order.Length)])
            spawnRandomTile(entry[index]).Scaled(0).ScaleTo(1, timeMove + 0.5f);
    }

    void moveMatrixToRight(bool isStartGame)
    {
        audio.playAudioFly();
        bool isEndGame = false;
        foreach (var lane in lanes)
        {
            if (lane.IsInDanger(matrixLevel))
            {
                isEndGame = true;
                showCrash(lane, timeMove);
            }
            foreach (var cell in lane.Tiles(matrixLevel))
            {
                if (cell.y <= movePerTurn && !isStartGame)
                    getUnitAt(cell)!.Scaled(0).ScaleTo(1, timeMove);
                MoveUnitTo(cell, lane.After(cell), timeMove);
            }
        }
        if (isEndGame)
            endGame(ending);
    }

    void playEffectGameOver()
    {
        base.gameOver_BestScore();
        tumbleTiles(timeFall: 2);
    }
}
