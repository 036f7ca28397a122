namespace Tidelink.Game;

/// <summary>The first endless mode: all tiles drift to the right, towards one wall, and new ones grow at the left.</summary>
public sealed class EndlessGameManager() : EndlessParent(timeFirstTurn: 12, timeMinClickable: 7)
{
    const int columnsPlus = 5, movePerTurn = 3;
    const int amountUnitInitPerTurn = 15, amountUnitWhenStart = 25, amountSpread = 5, columnsWhenStart = 8;
    const float timeMove = 1;

    static readonly Wait waitMove = Wait.Seconds(timeMove + 0.1f);

    /// <summary>The first wall column.</summary>
    public int yPositionWall;

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenEndless();

    protected override void gameOver_BestScore()
    {
        recordScore(ref bestScore);
        After(waitMove, playEffectGameOver);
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

        initRandomUnitWhenStart(columnsWhenStart, drawAmount(amountUnitWhenStart));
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

    void initRandomUnit() => initRandomUnitWhenStart(movePerTurn, drawAmount(amountUnitInitPerTurn));

    void initRandomUnitWhenStart(int lengthColumn, int amountUnitInit)
    {
        Point[] entry = [.. matrixLevel.InnerCells().Where(cell => cell.y <= lengthColumn)];
        foreach (int index in GameStatic.createArrIntRandom(entry.Length).Take(amountUnitInit))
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
            endGame(gameOver_BestScore);
    }

    void playEffectGameOver()
    {
        base.gameOver_BestScore();
        Run(tumbleTiles(timeFall: 2));
    }
}
