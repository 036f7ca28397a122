namespace Tidelink.Game;

// The connect flows: what a picked pair leads to. Each mode's connect() takes one of them.
public abstract partial class ConnectParent
{
    const int leastTilesForCustomShift = 14, leastTilesForPacking = 20;

    /// <summary>The packing rule of this game.</summary>
    public int indexTypeMove;

    protected void randomTypeMove() => indexTypeMove = Dice.Range(0, Packing.RuleCount);

    public virtual void connect() => connectAgainstTime(bonus: null);

    protected virtual void bonusConnect() { }

    /// <summary>Rearranges the board in <see cref="connectCustom"/>.</summary>
    protected virtual void moveCustom() { }

    protected void connectHaveBonus() => connectAgainstTime(bonusConnect);

    protected void connect_HaveBonus_NotTime()
    {
        if (!acceptPair())
            return;
        destroyTwoPoint();
        bonusConnect();
        audio.playAudioConnectSuccessfully();
        countUnits -= 2;
        finishMove(isCleared: countUnits <= 0);
    }

    protected void connect_NoCheckWinLoseRefresh()
    {
        if (!acceptPair())
            return;
        setDataTextWhenConnectSuccessfully(1);
        removePair();
        resetClick();
    }

    protected void connectCustom() => connectAndShift(leastTilesForCustomShift, customShift);

    protected void connectRoadMap() => connectAndShift(leastTilesForPacking, packing);

    /// <summary>True if the picks join. If they do not, they shake and are dropped.</summary>
    protected bool acceptPair()
    {
        if (hasConnect())
            return true;
        shakeObject(getObjectClickedOne());
        shakeObject(getObjectClickedTwo());
        audio.playAudioConnectFail();
        resetClick();
        return false;
    }

    /// <summary>Takes an accepted pair off the board, with its line, effect and sound. The picks stay.</summary>
    protected void removePair()
    {
        destroyTwoPoint();
        audio.playAudioConnectSuccessfully();
    }

    void finishMove(bool isCleared)
    {
        resetClick();
        if (isCleared)
            endGame(win);
        else if (!isOver && !hasConnectAble())
            refresh();
    }

    void connectAgainstTime(Action? bonus)
    {
        if (!acceptPair())
            return;
        panel.plusProcessTime();
        bonus?.Invoke();
        removePair();
        finishMove(isCleared: checkWin());
    }

    // The board is closed while tiles slide, so a tap cannot pick a cell that is about to change.
    void connectAndShift(int leastTiles, Action shift)
    {
        if (!acceptPair())
            return;
        panel.plusProcessTime();
        removePair();
        countUnits -= 2;
        if (countUnits < leastTiles)
        {
            finishMove(isCleared: countUnits <= 0);
            return;
        }
        isClickable = false;
        hasShifted = true;
        shift();
        // Other tiles now hold the picked cells, and must keep a hint's tint.
        justResetClickOne();
        justResetClickTwo();
        reopensAt = Clock.Now + shiftSeconds;
    }

    // Not a routine, which every pair would make anew. Like one, it is dropped when the board is hidden or the game ends.
    const float shiftSeconds = 0.5f;
    double reopensAt = double.NaN;

    /// <summary>Opens the board again once the tiles have slid and no pause holds it.</summary>
    void reopenAfterShift()
    {
        if (double.IsNaN(reopensAt) || !Clock.HasCome(reopensAt) || isPaused)
            return;
        reopensAt = double.NaN;
        isClickable = true;
        finishMove(isCleared: countUnits <= 0);
    }

    void dropReopening() => reopensAt = double.NaN;

    // The shifts as delegates, made once.
    readonly Action customShift, packing;
    readonly Action<Point, Point> moveUnitTo;

    void packBoard() => Packing.Apply(matrixLevel, (PackingRule)indexTypeMove, firstPick, secondPick, moveUnitTo);

    void moveUnitOneCell(Point from, Point to) => MoveUnitTo(from, to);
}
