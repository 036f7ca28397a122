/*
 * Runs a drag and drop puzzle in which pieces fill free cells and completed lines vanish. A held
 * piece calls showLanding as it moves; on release it asks canLand, then either hands itself to
 * onDropInGrid or returns to its slot. onDropInGrid fills the cells, clears lines, tests the
 * waiting pieces again, refills the slot and ends the game when no piece fits. These steps share
 * matrixLevel, which must be up to date before a fit is tested. A Point holds the row in x and the
 * column in y.
 */
namespace Tidelink.Game.BlockPuzzle;

/// <summary>The block puzzle: drag pieces onto the grid and fill rows and columns, until no piece fits.</summary>
public sealed class BlockPuzzleManager : BlockGameManager
{
    public const int size = 9;

    const float timeEffectClearLine = 0.2f, alphaLanding = 0.8f, alphaBlocked = 0.2f;
    const int spinsOfClearedTile = 3;

    /// <summary>
    /// Centre of cell (0, 0). Columns run right and rows run down, so cell (2, 5) lies at (1.5,
    /// 1.5).
    /// </summary>
    static readonly Vector2 firstCell = new(-3.5f, 3.5f);
    static readonly AudioClip audioDrop = AudioStatic.clip("drop"), audioMoveBack = AudioStatic.clip("moveBack");
    static readonly AudioClip audioError = AudioStatic.clip("error");

    public readonly BlockPuzzleParentUnit[] arrParentUnit = new BlockPuzzleParentUnit[BlockPuzzleScene.positionInit.Count];
    public readonly Box[,] arrCell = new Box[size, size];

    readonly SceneObject objectInitParentUnits = BlockPuzzleScene.SlotArea();

    /// <summary>Frames the lines that the held piece would clear.</summary>
    readonly SceneObject promisedLines = new SceneObject().Ordered(4);
    /// <summary>
    /// Grid cell under the held piece's first unit when the colours were last drawn, or null when
    /// none are shown.
    /// </summary>
    Point? shownLanding;

    public static Rect gridArea => Rect.Spanning(positionOf(new(0, 0)), positionOf(new(size - 1, size - 1))).Grown(0.5f);

    protected override ref int bestScore => ref GameStatic.miniGamesSpec.BlockPuzzle_BestScore;

    /// <summary>
    /// Inverse of positionOf, rounded to the nearest cell: (1.4, 1.7) gives row 2, column 5. The
    /// result is not clamped, so callers must expect cells off the grid.
    /// </summary>
    public static Point cellAt(Vector2 position) => new((int)MathF.Round(firstCell.Y - position.Y), (int)MathF.Round(position.X - firstCell.X));

    protected override void setUp()
    {
        // Comes first, because the loops below write matrixVector3 and test pieces against
        // matrixLevel.
        createBoard(size, size);
        parentUnits.With(objectInitParentUnits, promisedLines);
        Add(new FramedBoard(gridArea));
        foreach (var cell in arrCell.AllCells())
        {
            matrixVector3.At(cell) = positionOf(cell);
            arrCell.At(cell) = Add(Cell(colorEmptyCell).At(positionOf(cell)));
        }
        for (int slot = 0; slot < arrParentUnit.Length; slot++)
            initParentUnit(slot);
    }

    public bool checkCanDrop(int x, int y) => BlockPuzzleRules.isFree(matrixLevel, new(x, y));

    public bool canLand(BlockPuzzleParentUnit piece) => targetsOf(piece).All(cell => checkCanDrop(cell.x, cell.y));

    public void playAudioMoveBack() => audio.playAudioAny(audioMoveBack);

    /// <summary>Colours the cells under the held piece: strongly where it can land, faintly where it cannot.</summary>
    public void showLanding(BlockPuzzleParentUnit piece)
    {
        var first = piece.locationDrop(piece.arrUnit[0]);
        // All units move together, so while the first stays over the same cell the colours are
        // still right.
        if (first == shownLanding)
            return;
        clearLanding();
        shownLanding = first;
        bool fits = canLand(piece);
        // Part of a piece may hang over the edge, and those cells have no box to tint.
        foreach (var cell in targetsOf(piece).Where(cell => arrCell.Contains(cell)))
            arrCell.At(cell).Tint = piece.arrUnit[0].colors.Top.WithAlpha(fits ? alphaLanding : alphaBlocked);
        foreach (var line in fits ? BlockPuzzleRules.linesCompletedBy(matrixLevel, targetsOf(piece)) : [])
        {
            var area = Rect.Spanning(positionOf(line[0]), positionOf(line[^1])).Grown(0.55f);
            promisedLines.Add(new Box(Color.White.WithAlpha(0.3f), area.Size.X, area.Size.Y, 0.24f).At(area.Center))
                .Add(new Box(Palette.Gold, area.Size.X, area.Size.Y, 0.22f) { Border = 0.08f });
        }
    }

    public void clearLanding()
    {
        shownLanding = null;
        promisedLines.DestroyChildren();
        foreach (var cell in arrCell)
            cell.Tint = colorEmptyCell;
    }

    public void onDropInGrid(BlockPuzzleParentUnit piece)
    {
        audio.playAudioAny(audioDrop);
        clearLanding();
        // Worked out once from the drop position and kept, since the line check needs the cells
        // after the piece is gone.
        var targets = targetsOf(piece);
        foreach (var (unit, cell) in piece.arrUnit.Zip(targets))
        {
            // A unit may still be growing from the pick-up, and that tween would compete with the
            // scaling below.
            unit.KillTweens();
            setObjectAndLevelAtPoint(cell.x, cell.y, parentUnits.Add(unit).At(positionOf(cell)), 1);
            unit.ScaleTo(1, 0.18f).Eased(Ease.OutBack);
        }
        piece.Destroy();

        // The preview asks this before the cells are filled and the drop asks it after, so
        // linesCompletedBy has to give the same lines in both cases.
        if (BlockPuzzleRules.linesCompletedBy(matrixLevel, targets) is { Length: > 0 } lines)
        {
            clearRowColFul(lines);
            addScore(lines.Length, lines.Length, piece.Position);
        }
        // Tested after clearing, so that freed cells count. The dropped piece is skipped because
        // it stays in the array until its slot is refilled below.
        foreach (var other in arrParentUnit.Where(other => other != piece))
            testFit(other);
        initParentUnit(piece.indexInit);
        if (!arrParentUnit.Any(each => each.canDropSomewhere))
            endGame(gameOver);
    }

    public override void gameOver()
    {
        recordResult(audioError);
        Stage.Scene.Canvas.Add(BlockPuzzleScene.NoRoomNotice()).Destroy(2);
        // The result is recorded at once, but the slots stay and the base ending waits while the
        // notice is on screen.
        After(GameStatic.wait2s, () =>
        {
            objectInitParentUnits.Visible = false;
            base.gameOver();
            setActiveParentUnits(true);
        });
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_BlockPuzzle();

    static Vector2 positionOf(Point cell) => firstCell + new Vector2(cell.y, -cell.x);

    static Point[] targetsOf(BlockPuzzleParentUnit piece) => [.. piece.arrUnit.Select(piece.locationDrop)];

    void initParentUnit(int slot)
    {
        // The shape is drawn without regard to the room left, so a new piece can arrive dimmed.
        var shape = Dice.Pick(BlockPuzzleRules.shapes);
        var (colors, animal) = drawLook();
        testFit(arrParentUnit[slot] = objectInitParentUnits.Add(new BlockPuzzleParentUnit(this, slot, shape, colors, animal)));
    }

    void testFit(BlockPuzzleParentUnit piece) => piece.canDropSomewhere = BlockPuzzleRules.checkCanDropIntoGrid(matrixLevel, piece.arrRow);

    void clearRowColFul(Point[][] lines)
    {
        foreach (var line in lines)
            flashLine(positionOf(line[0]), positionOf(line[^1]));
        // A cell where a row and a column cross is in both lines; removing it twice would find no
        // tile the second time.
        foreach (var cell in lines.SelectMany(line => line).Distinct())
        {
            // The level goes now and only the picture lingers, for 3 × 0.2 = 0.6 seconds, so the
            // fit tests that follow see a free cell.
            var tile = removeObjectLevelAtPoint(cell.x, cell.y)!.Ordered(6);
            tile.RotateTo(360, timeEffectClearLine).Eased(Ease.Linear).Looped(spinsOfClearedTile);
            tile.ScaleTo(0.1f, spinsOfClearedTile * timeEffectClearLine).Eased(Ease.In).Then(tile.Destroy);
        }
    }
}
