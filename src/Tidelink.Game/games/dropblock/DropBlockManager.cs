/*
 * Runs the drop-block turns. matrixLevel holds block lengths for the rules, matrixObject holds
 * each unit at its leftmost cell, and matrixVector3 holds the cells' positions; the first two must
 * change together. A drop calls moveUnitAt, which locks input and starts handleMoveCompleted:
 * blocks fall and full rows clear, the queued row is pushed in from below, and a new one is drawn.
 * Input returns once the stack is high enough, unless a block has reached the top row, which ends
 * the game.
 */
namespace Tidelink.Game.DropBlock;

/// <summary>Drop-block: slide a block, let the stack fall and clear its full rows, and then it rises by a row.</summary>
public sealed class DropBlockManager(SceneObject objectEventMove) : BlockGameManager
{
    const float timeMoveUp = 0.2f, timeUntilPanel = 1.5f, alphaInQueue = 0.75f;

    /// <summary>Rows are pushed in until the stack is this high.</summary>
    const int minRow = 4;

    /// <summary>
    /// As long as the tweens in place, so a step begins when the blocks of the last one have
    /// arrived.
    /// </summary>
    static readonly Wait waitMove = Wait.Seconds(timeMoveUp);
    static readonly AudioClip audioMoveBlock = AudioStatic.clip("moveBlock"), audioGameOver = AudioStatic.clip("gameOver");

    /// <summary>
    /// A unit sits at its leftmost column and the rest of its columns stay null: blocks of 2 and 3
    /// at the start of a row are at 0 and 2. arrValueQueue holds the length in every covered column
    /// instead.
    /// </summary>
    public readonly DropBlockUnit?[] arrObjectQueue = new DropBlockUnit?[DropBlockRules.columns];

    readonly SceneObject grid = DropBlockScene.Grid();
    readonly DropBlockCell[,] arrCell = new DropBlockCell[DropBlockRules.rows, DropBlockRules.columns];
    int[] arrValueQueue = [];

    protected override ref int bestScore => ref GameStatic.miniGamesSpec.DropBlock_BestScore;

    protected override void setUp()
    {
        createBoard(DropBlockRules.rows, DropBlockRules.columns);
        GameStatic.isPause = false;
        Add(grid);
        foreach (var cell in arrCell.AllCells())
        {
            arrCell.At(cell) = grid.Add(new DropBlockCell(cell));
            matrixVector3.At(cell) = arrCell.At(cell).Position;
        }
        onStartMove();
        createLineQueue();
        // The opening stack comes from the normal turn: on an empty board it pushes rows in until
        // the stack is high enough, then unlocks input.
        Run(heldByPauses(handleMoveCompleted()));
    }

    public void onStartMove() => isClickable = parentUnits.Interactable = objectEventMove.Visible = false;

    public void onEndMove() => isClickable = parentUnits.Interactable = objectEventMove.Visible = true;

    public float getXPositionMove_Left(int row, int col) => getVector3AtPoint(row, col - getAmountEmpty_Left(row, col)).X;

    /// <summary>
    /// Free cells are counted from the block's right end but added to its left column. A block of 3
    /// at column 2 looks right from column 4; with 2 free cells its left end may go to column 4.
    /// </summary>
    public float getXPositionMove_Right(int row, int col, int lengthUnit) =>
        getVector3AtPoint(row, col + getAmountEmpty_Right(row, col + lengthUnit - 1)).X;

    /// <summary>The cell nearest to a block's leftmost one.</summary>
    public DropBlockCell cellUnder(DropBlockUnit unit) => arrCell[unit.row, DropBlockScene.ColumnAt(unit.Position.X)];

    public void showLanding(DropBlockUnit unit)
    {
        // The held block is still in matrixLevel at its old place, which does no harm, as
        // landingRow looks only at the rows below it.
        int landingRow = DropBlockRules.landingRow(matrixLevel, new(unit.row, unit.moveToCol), unit.lengthUnit);
        foreach (var cell in arrCell)
            cell.showLanding(unit, landingRow);
    }

    public void hideLanding()
    {
        foreach (var cell in arrCell)
            cell.resetColor();
    }

    /// <summary>
    /// The columns between must be free, as nothing is checked here. Staying in the same column
    /// would still use up a turn.
    /// </summary>
    public void moveUnitAt(int row, int currentCol, int moveToCol, int lengthUnit)
    {
        onStartMove();
        Point from = new(row, currentCol), to = new(row, moveToCol);
        DropBlockRules.move(matrixLevel, from, to, lengthUnit);
        place(takeUnit(from), to);
        audio.playAudioAny(audioMoveBlock);
        Run(heldByPauses(handleMoveCompleted()));
    }

    public override void gameOver()
    {
        recordResult(audioGameOver);
        // Units are stored once, at their leftmost cell, so a wide block is shaken once and its
        // other columns give null.
        foreach (var unit in Enumerable.Range(0, columns).Select(column => getObjectAtPoint(rows - 1, column)))
            unit?.ShakePosition(timeUntilPanel, 0.25f, vibrato: 20, randomness: 90);
        After(timeUntilPanel, () =>
        {
            grid.Visible = false;
            base.gameOver();
        });
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_DropBlock();

    // Time runs on during a pause, so every step waits for its end: the game must not be lost behind the panel.
    IEnumerable<Wait> heldByPauses(IEnumerable<Wait> steps)
    {
        yield return whilePaused;
        foreach (var wait in steps)
        {
            yield return wait;
            yield return whilePaused;
        }
    }

    /// <summary>
    /// A turn pushes in at least one row, and goes on while row index 3 is empty, so clearing most
    /// of the stack brings several.
    /// </summary>
    IEnumerable<Wait> handleMoveCompleted()
    {
        foreach (var wait in fallAndClear())
            yield return wait;
        do
        {
            // The stack must rise first to free row 0 for the queue. The top row is empty at this
            // point, as pushUp requires, because a block there ends the game below.
            moveMatrixUp();
            moveQueueToGrid();
            // Checked before anything falls again, so a block in the top row loses even if a gap
            // beneath it would have let it drop.
            if (isRowHasUnit(rows - 1))
            {
                endGame(gameOver);
                yield break;
            }
            yield return waitMove;
            createLineQueue();
            foreach (var wait in fallAndClear())
                yield return wait;
        }
        while (!isRowHasUnit(minRow - 1));
        onEndMove();
    }

    IEnumerable<Wait> fallAndClear()
    {
        // Clearing can leave blocks hanging and their fall can fill further rows, so this repeats
        // until a pass clears nothing.
        do
        {
            fallingMatrix();
            yield return waitMove;
        }
        while (clearLinesFull());
    }

    void fallingMatrix()
    {
        // The rules have already updated matrixLevel. Replaying their moves in order, lowest rows
        // first, means that each unit lands in a cell whose former unit has left.
        foreach (var (from, to) in DropBlockRules.fall(matrixLevel))
        {
            var unit = takeUnit(from);
            place(unit, to).Eased(Ease.In).Then(() => unit.look.ShakeScale(0.16f, 0.12f));
        }
    }

    void moveMatrixUp()
    {
        // These moves come from the top row down; the other way round, a unit would overwrite the
        // one above it before that had moved.
        foreach (var (from, to) in DropBlockRules.pushUp(matrixLevel))
            place(takeUnit(from), to);
    }

    void createLineQueue()
    {
        arrValueQueue = DropBlockRules.createLineData();
        foreach (int column in DropBlockRules.blocksOf(arrValueQueue))
        {
            var (colors, animal) = drawLook();
            var unit = new DropBlockUnit(this, arrValueQueue[column], colors, animal) { Alpha = 0 };
            arrObjectQueue[column] = parentUnits.Add(unit.At(DropBlockScene.QueuePositionOf(column)));
            unit.FadeTo(alphaInQueue, timeMoveUp);
        }
    }

    void moveQueueToGrid()
    {
        foreach (var (column, unit) in arrObjectQueue.Index())
        {
            // Written before the null check, since gaps and the further columns of a block have no
            // unit but still need their level.
            matrixLevel[0, column] = arrValueQueue[column];
            if (unit == null)
                continue;
            place(unit, new(0, column));
            // The parent of the units stays locked, so the block can't be used until onEndMove.
            unit.Interactable = true;
            unit.FadeTo(1, timeMoveUp);
        }
        Array.Clear(arrObjectQueue);
    }

    bool clearLinesFull()
    {
        // Listed from the bottom up, which makes full[^1] the highest cleared row; the score
        // appears there, centred on x = 0.
        int[] full = [.. Enumerable.Range(0, rows).Where(isRowFull)];
        foreach (int row in full)
        {
            flashLine(getVector3AtPoint(row, 0), getVector3AtPoint(row, columns - 1));
            for (int column = 0; column < columns; column++)
            {
                if (removeObjectLevelAtPoint(row, column) is not DropBlockUnit unit)
                    continue;
                // Columns 0 to 3 send their animal left and 4 to 7 right. It is handed over before
                // its block is destroyed.
                Add(new FreedAnimal(unit.look.spriteRendererAnimal, DropBlockScene.Exits(isLeft: column < columns / 2)));
                unit.Destroy();
            }
        }
        // One row scores 8, two score 9 * 2 + 1 = 19 and three score 28.
        if (full.Length > 0)
            addScore(DropBlockRules.scoreFor(full.Length), full.Length, getVector3AtPoint(full[^1], 0) with { X = 0 });
        return full.Length > 0;
    }

    /// <summary>
    /// The cell must be a block's leftmost one; elsewhere there is no unit, and place would fail on
    /// null.
    /// </summary>
    DropBlockUnit takeUnit(Point cell) => (DropBlockUnit)popObject(cell.x, cell.y)!;

    /// <summary>
    /// The unit's cell changes at once and the tween only catches up on screen. It is returned so
    /// that a fall can add easing and a landing shake.
    /// </summary>
    Tween place(DropBlockUnit unit, Point cell)
    {
        (matrixObject.At(cell), unit.row, unit.currentCol) = (unit, cell.x, cell.y);
        return unit.MoveTo(matrixVector3.At(cell), timeMoveUp);
    }
}
