namespace Tidelink.Game;

/// <summary>The second endless mode: odd rows drift right and even rows left, each towards a wall of its own.</summary>
public sealed class EndlessGameManager2 : EndlessParent
{
    const int columnsPlus = 3, movePerTurn = 4, amountUnitPerRowWhenStart = 10, percentSpwanUnit = 75;
    const float timeMove = 0.9f;

    /// <summary>The first wall column of the odd rows, and the last of the even rows.</summary>
    public int columnWallRight, columnWallLeft;

    // Kept, so that the end of the game makes nothing in play: a second's wait after the crash, then the loss.
    readonly Action ending, loss;

    public EndlessGameManager2() : base(timeFirstTurn: 22, timeMinClickable: 12)
    {
        loss = gameOver_BestScore;
        ending = () => this.Delay(secondsToLoss).Then(loss);
    }

    const float secondsToLoss = 1;

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenEndless2();

    protected override void gameOver_BestScore()
    {
        base.gameOver_BestScore();
        recordScore(ref bestScore);
        tumbleTiles(timeFall: 1.5f);
    }

    protected override void setUp()
    {
        layOutField(columnsPlus, row => row + 1.1f);
        initWall1();
        startScoring(heartEvery: 100, hintEvery: 65, shuffleEvery: 30);
        Run(setUp1());
    }

    void initWall1()
    {
        (columnWallLeft, columnWallRight) = (columnsPlus, columns - 1 - columnsPlus);
        showLanes(row => row % 2 == 1 ? new(row, movePerTurn, columnWallRight) : new(row, -movePerTurn, columnWallLeft),
            firstTileColumn: 0, seenFrom: -1, seenTo: columns);
        foreach (var lane in lanes)
        {
            foreach (int column in Enumerable.Range(0, columns).Where(lane.IsWall))
                place(new(lane.Row, column), GameStatic.Wall().Ordered(WallOrder), Cells.Wall);
        }
    }

    IEnumerable<Wait> setUp1()
    {
        for (int entering = amountUnitPerRowWhenStart; !isOver; entering = movePerTurn)
        {
            spawnUnit1(entering);
            yield return GameStatic.wait1s;
            yield return setTimeProgressImage(timeClickable);
            closeTurn();
            delayMove1();
        }
    }

    /// <summary>Tiles slide in from each row's outer edge, onto most of its first cells.</summary>
    void spawnUnit1(int cellsPerRow)
    {
        foreach (var lane in lanes)
        {
            var edge = new Point(lane.Row, lane.Direction > 0 ? 0 : columns - 1);
            for (int step = 0; step < cellsPerRow; step++)
            {
                var cell = edge + new Point(0, step * lane.Direction);
                if (Dice.Range(0, 100) < percentSpwanUnit)
                    spawnRandomTile(cell).At(matrixVector3.At(edge)).MoveTo(matrixVector3.At(cell), timeMove);
            }
        }
    }

    // The first tile to hit a wall stops the drift, so that it alone is seen to end the game.
    void delayMove1()
    {
        audio.playAudioFly();
        foreach (var lane in lanes)
        {
            foreach (var cell in lane.Tiles(matrixLevel))
            {
                var target = lane.After(cell);
                moveObject(cell.x, cell.y, target.x, target.y, timeMove);
                if (lane.IsWall(target.y))
                {
                    showCrash(lane, timeMove);
                    endGame(ending);
                    return;
                }
                setUnitParentToNewPosition(cell.x, cell.y, target.x, target.y);
                swap2Point(cell.x, cell.y, target.x, target.y);
            }
        }
    }
}
