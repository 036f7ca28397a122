/*
 * Keeps one game in a file and mirrors it in nonstopSpec. loadData fills that field when the board
 * is set up, currentGame builds a fresh snapshot from the live board, and an empty spec stands for
 * no game. Quitting by either route goes through saveDataCurrentGame, which decides by the state
 * of play what to write.
 */
namespace Tidelink.Game.Nonstop;

// The game in progress, kept from one visit to the next.
public sealed partial class NonstopManager
{
    NonstopSpec nonstopSpec = new();

    public override void quitGame()
    {
        saveDataCurrentGame();
        base.quitGame();
    }

    /// <summary>
    /// setUp deals a new board when arrData is empty, so saving a blank spec is how a game is
    /// dropped.
    /// </summary>
    public override void clearDataCurrentGame() => saveData(new());

    protected override void OnQuit() => saveDataCurrentGame();

    void loadData() => nonstopSpec = SaveFile.Open(GameStatic.PATH_Nonstop, NonstopJson.Default.NonstopSpec, findFault: NonstopRules.FindFault);

    void saveData(NonstopSpec game) => SaveFile.Save(GameStatic.PATH_Nonstop, nonstopSpec = game, NonstopJson.Default.NonstopSpec);

    /// <summary>
    /// A finished game is settled, a running one is saved, and a new board still in its opening is
    /// cleared. A resumed board in its opening is left alone, as its save is still valid.
    /// </summary>
    void saveDataCurrentGame()
    {
        if (isOver)
        {
            // Leaving while a bomb goes off is no way out of the loss.
            if (!GameStatic.isWin)
                settleLoss();
        }
        else if (isLoadDataCompleted)
        {
            saveData(currentGame());
        }
        else if (!havePreviousData)
        {
            clearDataCurrentGame();
        }
    }

    /// <summary>
    /// The order matters to spawnBoard: levels follow InnerCells, and times list the turn bombs
    /// first, then the time bombs. A bomb that is gone keeps its point but gets time 0, so it does
    /// not come back.
    /// </summary>
    NonstopSpec currentGame() => new()
    {
        rows = rows,
        coloumns = columns,
        animalNeed = animalsNeed,
        arrData = [.. matrixLevel.InnerCells().Select(cell => matrixLevel.At(cell))],
        arrX = [.. arrPointBoom.Select(cell => cell.x)],
        arrY = [.. arrPointBoom.Select(cell => cell.y)],
        arrTimes =
        [
            .. arrUnitBoom.Select(bomb => bomb?.getAmountTurn() ?? 0),
            .. arrUnitBoomTime.Select(bomb => bomb?.getAmountTime() ?? 0),
        ],
    };
}
