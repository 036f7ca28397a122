/*
 * Plays a road game in turns that nextTurn drives as a routine, each run starting the next. A turn
 * waits for the last removal, checks whether the coming advance would carry a tile to the end,
 * moves the tiles on the road, sends in a new wave and lets the clock run. maxAnimalPerTurn is
 * both the size of a wave and the length of an advance, so an advance clears just the cells the
 * wave needs. setUp must choose it and read the road before the road is drawn.
 */
namespace Tidelink.Game.Zuma;

/// <summary>The road game: every turn a wave of tiles pushes all others along the road. Join them before one reaches its end.</summary>
public sealed class ZumaManagerScript : TurnManager
{
    public const int amountLevelZumaDesign = 18;

    const int animalDifferent = 12, smallestWave = 11;
    const float deviationX = 8.5f, deviationY = 5;
    const float timeLayRoad = 1.5f, timeMoveUnit = 1, timeSwallow = 0.3f;
    const float timeReducedPerTurnm = 0.5f, mostSecondsLess = 4;

    /// <summary>
    /// A wave of 14 gives 14 seconds at first and half a second less each turn, down to 10 from the
    /// ninth turn on.
    /// </summary>
    float timeClickablePerTurn, timeMinClickablePerTurn;
    /// <summary>
    /// Makes the first turn send two waves, so that play opens with more tiles.
    /// </summary>
    bool isStart = true;

    /// <summary>The cells of the road from its start to its end.</summary>
    public Point[] road { get; private set; } = [];

    /// <summary>The tiles of a wave, and the cells of an advance.</summary>
    public int maxAnimalPerTurn { get; private set; }

    protected override ref int bestScore => ref GameStatic.dataSpec.bestScoreZuma;

    int lengthRoad => road.Length;

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenZumaGame();

    public override void gameOver()
    {
        recordScore(ref bestScore);
        panel.deactivePanelTop();
        Run(delayGameOver());
    }

    protected override void setUp()
    {
        // From 11 to 17. A playable road is longer than 17 cells, so the foremost tile of a wave
        // has a cell to stand on.
        maxAnimalPerTurn = Dice.Range(smallestWave, ZumaDataJson.largestWave + 1);
        (timeClickablePerTurn, timeMinClickablePerTurn) = (maxAnimalPerTurn, maxAnimalPerTurn - mostSecondsLess);
        var zumaDataJson = getRandomLevel();
        setDataWhenStart();
        initGrid(zumaDataJson);
        initRoad();
        startScoring(heartEvery: 100, hintEvery: 30, shuffleEvery: 60);
        Run(delayWhenStart());
    }

    static ZumaDataJson getRandomLevel() => ZumaDataJson.readPlayable(Dice.Range(1, amountLevelZumaDesign + 1));

    static void setDataWhenStart()
    {
        WallScript.randomSpriteWall();
        BoardPlan.FitCamera(leastHalfWidth: deviationX);
    }

    void initGrid(ZumaDataJson zumaDataJson)
    {
        GameStatic.setRandomModeGameSelected();
        spriteAnimalNeed = GameStatic.getSpriteNeed(animalDifferent);

        // Cells hold the row in x and the column in y, so they swap here: row 0, column 0 lies at
        // (-8.5, -5). Road cells count as empty, since their tiles come only with the waves.
        var plan = new BoardPlan(ZumaDataJson.rows, ZumaDataJson.columns, cell => new(cell.y - deviationX, cell.x - deviationY))
        {
            CodeOf = cell => zumaDataJson.codeAt(cell) < 0 ? CellCode.Wall : CellCode.Empty,
        };
        layOutBoard(plan);
        spawnCells(plan, []);
        road = zumaDataJson.getRoad();
    }

    void initRoad()
    {
        // Under the board's holder, so that whatever hides the board hides the road too.
        var roadsParent = parentUnits.Add(new SceneObject());
        foreach (var (index, cell) in road.Index())
        {
            // The ends are handled apart because Connectors reads the cells before and after its
            // index. On a road of 40 cells with a wave of 11, pieces 28 to 38 show as the last
            // stretch.
            var piece = index == 0 ? ZumaRoadScript.Begin()
                : index == lengthRoad - 1 ? ZumaRoadScript.End()
                : ZumaRoadScript.Between(RoadRules.Connectors(road, index), pointAt(index + 1) - pointAt(index),
                    RoadRules.IsLastStretch(road, index, maxAnimalPerTurn));
            roadsParent.Add(piece.Named($"{cell.x}_{cell.y}").At(pointAt(index)));
        }
    }

    IEnumerable<Wait> delayWhenStart()
    {
        yield return Wait.Seconds(timeLayRoad);
        Run(nextTurn());
    }

    IEnumerable<Wait> nextTurn()
    {
        closeTurn();
        // The last pair's removal plays out before anything moves.
        yield return Wait.Seconds(GameStatic.timeEffectDestroy + 0.01f);
        for (int wave = 0; wave < (isStart ? 2 : 1); wave++)
        {
            // Checked before anything moves, so that moveAllUnitToUp never goes past the road's
            // last cell.
            if (RoadRules.IsLostByAdvance(matrixLevel, road, maxAnimalPerTurn))
            {
                endGame(gameOver);
                yield break;
            }
            // The sound plays once, even when the first turn sends two waves.
            if (wave == 0)
                audio.playAudioFly();
            moveAllUnitToUp();
            sendWave();
            yield return Wait.Seconds(timeMoveUnit);
        }
        isStart = false;

        yield return setTimeProgressImage(timeClickablePerTurn);
        // Lowered after the clock has run, so the first turn gets its full time.
        timeClickablePerTurn = Math.Max(timeMinClickablePerTurn, timeClickablePerTurn - timeReducedPerTurnm);
        Run(nextTurn());
    }

    void moveAllUnitToUp()
    {
        // Foremost first: with a wave of 11, the tile on 12 leaves for 23 before the tile on 1
        // takes its cell.
        foreach (int index in RoadRules.Occupied(matrixLevel, road))
        {
            runAlong(getUnitAt(road[index])!, index, index + maxAnimalPerTurn);
            upUnit(road[index], road[index + maxAnimalPerTurn]);
        }
    }

    void upUnit(Point from, Point to)
    {
        setUnitParentToNewPosition(from.x, from.y, to.x, to.y);
        MoveObjectTo(from.x, from.y, to.x, to.y);
    }

    void sendWave()
    {
        for (int index = maxAnimalPerTurn; index >= 1; index--)
            initUnit(index);
    }

    /// <summary>
    /// The tile belongs to its target cell from the start; only its picture is set back to the
    /// road's beginning and runs in. Cell 0 itself gets no tile.
    /// </summary>
    void initUnit(int indexInit)
    {
        var unit = spawnTile(road[indexInit], Dice.Range(1, animalDifferent + 1));
        runAlong(unit.At(pointAt(0)), 0, indexInit);
    }

    // The run takes the place of the fatal advance, so each tile sets out from the cell where it is seen and keeps to the road.
    IEnumerable<Wait> delayGameOver()
    {
        foreach (int index in RoadRules.Occupied(matrixLevel, road))
        {
            var unit = getUnitAt(road[index])!;
            runAlong(unit, index, lengthRoad - 1);
            // The delay lets each tile reach the end before it shrinks, and the wait below covers
            // both.
            unit.ScaleTo(0, timeSwallow).Delayed(timeMoveUnit);
        }
        yield return Wait.Seconds(timeMoveUnit + timeSwallow);
        base.gameOver();
        GameStatic.pauseAllTween();
    }

    Vector2 pointAt(int index) => matrixVector3.At(road[index]);

    /// <summary>
    /// Leaves out the starting cell and includes the last: from 3 to 6 passes 4, 5 and 6.
    /// </summary>
    void runAlong(UnitParent unit, int from, int to) =>
        unit.MoveAlong(Enumerable.Range(from + 1, to - from).Select(pointAt), timeMoveUnit);
}
