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

    protected IEnumerable<Wait> connectCustom() => connectAndShift(leastTilesForCustomShift, moveCustom);

    protected IEnumerable<Wait> connectRoadMap() => connectAndShift(leastTilesForPacking, moveUnit);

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
    IEnumerable<Wait> connectAndShift(int leastTiles, Action shift)
    {
        if (!acceptPair())
            yield break;
        panel.plusProcessTime();
        removePair();
        countUnits -= 2;
        if (countUnits >= leastTiles)
        {
            isClickable = false;
            hasShifted = true;
            shift();
            // Other tiles now hold the picked cells, and must keep a hint's tint.
            justResetClickOne();
            justResetClickTwo();
            yield return GameStatic.wait05s;
            yield return whilePaused;
            isClickable = true;
        }
        finishMove(isCleared: countUnits <= 0);
    }

    void moveUnit() => Packing.Apply(matrixLevel, (PackingRule)indexTypeMove, firstPick, secondPick, (from, to) => MoveUnitTo(from, to));
}
