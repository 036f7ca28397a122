/*
 * Runs the block puzzle on a 9 by 9 grid, where matrixLevel says which cells are taken and arrCell
 * holds the cells that pieces are dragged over. setUp builds the grid and deals a piece to each
 * slot. While a piece is held, its units take targets from the cells and showPromisedLines tries
 * them out. On release, onDropInGrid fixes the units in the grid, clears full lines, tests the
 * waiting pieces again and deals a new one into the slot. initParentUnit ends the game once no
 * slot holds a piece that fits.
 */
namespace Tidelink.Game.BlockPuzzle;

/// <summary>The block puzzle: drag pieces onto the grid and fill rows and columns, until no piece fits.</summary>
public sealed class BlockPuzzleManager : BlockGameManager
{
    public const int size = 9;

    const float timeEffectClearLine = 0.2f, timeSettle = 0.18f;
    const int spinsOfClearedTile = 3, Filled = 1;
    const int OverTheTiles = 4, OverTheFlash = 6;

    static readonly AudioClip audioDrop = AudioStatic.clip("drop"), audioMoveBack = AudioStatic.clip("moveBack");
    static readonly AudioClip audioError = AudioStatic.clip("error");

    public readonly BlockPuzzleParentUnit[] arrParentUnit = new BlockPuzzleParentUnit[BlockPuzzleScene.positionInit.Count];
    public readonly BlockPuzzleCell[,] arrCell = new BlockPuzzleCell[size, size];

    /// <summary>
    /// By slot, whether its piece fits somewhere on the grid; stale after any change to matrixLevel
    /// until testFit runs again.
    /// </summary>
    readonly bool[] arrCanDropParentUnit = new bool[BlockPuzzleScene.positionInit.Count];
    readonly SceneObject objectInitParentUnits = BlockPuzzleScene.SlotArea();

    /// <summary>Frames the lines that the held piece would clear.</summary>
    readonly SceneObject promisedLines = new SceneObject().Ordered(OverTheTiles);

    public static Rect gridArea => new Location(0, 0).areaTo(new(size - 1, size - 1));

    protected override ref int bestScore => ref GameStatic.miniGamesSpec.BlockPuzzle_BestScore;

    protected override void setUp()
    {
        createBoard(size, size);
        parentUnits.With(objectInitParentUnits, promisedLines);
        Add(new FramedBoard(gridArea));
        foreach (var cell in arrCell.AllCells())
        {
            arrCell.At(cell) = Add(new BlockPuzzleCell(this, new(cell.x, cell.y)));
            matrixVector3.At(cell) = arrCell.At(cell).Position;
        }
        // Slots not yet dealt still read false here, but the first piece fits the empty grid, so
        // the game does not end halfway through the deal.
        for (int slot = 0; slot < arrParentUnit.Length; slot++)
            initParentUnit(slot);
    }

    public bool checkCanDrop(int x, int y) => BlockPuzzleRules.isFree(matrixLevel, new(x, y));

    public bool checkRowFull(int indexRow) => isFull(rowAt(indexRow));

    public bool checkColumnFull(int indexColumn) => isFull(columnAt(indexColumn));

    public void playAudioMoveBack() => audio.playAudioAny(audioMoveBack);

    /// <summary>Tries the held piece on its targets, and frames the lines that it would clear.</summary>
    public void showPromisedLines(BlockPuzzleUnit[] arrUnit)
    {
        var targets = targetsOf(arrUnit);
        // The targets were empty when the units took them, so filling them for the check and
        // emptying them afterwards leaves matrixLevel as it was. checkRowCol returns finished
        // arrays, so it has read the levels before they are reset.
        setLevels(targets, Filled);
        promisedLines.With(checkRowCol(targets).Select(line => BlockPuzzleScene.LineFrame(line[0].areaTo(line[^1]))));
        setLevels(targets, Cells.Empty);
    }

    public void clearLanding()
    {
        promisedLines.DestroyChildren();
        foreach (var cell in arrCell)
            cell.resetColor();
    }

    public void onDropInGrid(BlockPuzzleUnit[] arrUnitDrop, int indexInit)
    {
        audio.playAudioAny(audioDrop);
        clearLanding();
        var piece = arrParentUnit[indexInit];
        var targets = targetsOf(arrUnitDrop);
        foreach (var (unit, cell) in arrUnitDrop.Zip(targets))
        {
            unit.KillTweens();
            // The unit goes under parentUnits because its piece destroys itself as soon as this
            // method returns.
            setObjectAndLevelAtPoint(cell.x, cell.y, parentUnits.Add(unit).At(cell.position), Filled);
            unit.ScaleTo(1, timeSettle).Eased(Ease.OutBack);
        }

        if (checkRowCol(targets) is { Length: > 0 } lines)
        {
            clearRowColFul(lines);
            addScore(lines.Length, lines.Length, piece.Position);
        }
        // Runs after the clearing, so that freed cells count, and before the new piece is dealt,
        // because initParentUnit decides from all the flags whether the game is over.
        foreach (var other in arrParentUnit.Where(other => other != piece))
            testFit(other);
        initParentUnit(indexInit);
    }

    public override void gameOver()
    {
        recordResult(audioError);
        Stage.Scene.Canvas.Add(BlockPuzzleScene.NoRoomNotice()).Destroy(2);
        After(GameStatic.wait2s, () =>
        {
            objectInitParentUnits.Visible = false;
            base.gameOver();
            setActiveParentUnits(true);
        });
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_BlockPuzzle();

    /// <summary>
    /// Throws if a unit has no target, so callers first check that every unit can drop.
    /// </summary>
    static Location[] targetsOf(BlockPuzzleUnit[] arrUnit) => [.. arrUnit.Select(unit => unit.locationDrop!.Value)];

    static Location[] rowAt(int x) => [.. Enumerable.Range(0, size).Select(y => new Location(x, y))];

    static Location[] columnAt(int y) => [.. Enumerable.Range(0, size).Select(x => new Location(x, y))];

    /// <summary>
    /// A cell outside the grid is not free and would count as filled, so pass only lines that lie
    /// on the grid.
    /// </summary>
    bool isFull(Location[] line) => !line.Any(cell => checkCanDrop(cell.x, cell.y));

    void setLevels(Location[] cells, int level)
    {
        foreach (var (x, y) in cells)
            matrixLevel[x, y] = level;
    }

    /// <summary>The full rows and then the full columns through these cells.</summary>
    Location[][] checkRowCol(Location[] cells) =>
    [
        .. cells.Select(cell => cell.x).Distinct().Where(checkRowFull).Select(rowAt),
        .. cells.Select(cell => cell.y).Distinct().Where(checkColumnFull).Select(columnAt),
    ];

    void initParentUnit(int slot)
    {
        var shape = Dice.Pick(BlockPuzzleRules.shapes);
        var (colors, animal) = drawLook();
        arrParentUnit[slot] = objectInitParentUnits.Add(new BlockPuzzleParentUnit(this, slot, shape, colors, animal));
        testFit(arrParentUnit[slot]);
        if (!arrCanDropParentUnit.Contains(true))
            endGame(gameOver);
    }

    void testFit(BlockPuzzleParentUnit piece)
    {
        arrCanDropParentUnit[piece.indexInit] = BlockPuzzleRules.checkCanDropIntoGrid(matrixLevel, piece.arrRow);
        piece.showFit(arrCanDropParentUnit[piece.indexInit]);
    }

    void clearRowColFul(Location[][] lines)
    {
        foreach (var line in lines)
            flashLine(line[0].position, line[^1].position);
        // A row and a column that clear together share a cell, which must be removed only once:
        // one of each gives 9 + 9 - 1 = 17 tiles.
        foreach (var cell in lines.SelectMany(line => line).Distinct())
        {
            var tile = removeObjectLevelAtPoint(cell.x, cell.y)!.Ordered(OverTheFlash);
            tile.RotateTo(360, timeEffectClearLine).Eased(Ease.Linear).Looped(spinsOfClearedTile);
            // Shrinking takes 3 * 0.2 = 0.6 seconds, as long as the three spins, and only then is
            // the tile destroyed.
            tile.ScaleTo(0.1f, spinsOfClearedTile * timeEffectClearLine).Eased(Ease.In).Then(tile.Destroy);
        }
    }
}
