namespace Tidelink.Game.Nonstop;

/// <summary>
/// Clear one large board before any of its bombs runs out. This file holds the play; the others the opening and the saved game.
/// </summary>
public sealed partial class NonstopManager : ConnectParent
{
    static readonly Template unit = () => new Nonstop_Unit(TypeUnit.Normal);
    static readonly Template unitBoom = () => new Nonstop_Unit(TypeUnit.Bomb), unitBoomTime = () => new Nonstop_Unit(TypeUnit.BombTime);
    static readonly AudioClip audioExplosion = AudioStatic.clip("explosion");

    /// <summary>An entry is null where there is no such bomb, or no longer.</summary>
    public readonly Nonstop_Unit?[] arrUnitBoom = new Nonstop_Unit?[NonstopRules.amountBoom];
    public readonly Nonstop_Unit?[] arrUnitBoomTime = new Nonstop_Unit?[NonstopRules.amountBoomTime];

    Point[] arrPointBoom = [];
    int animalsNeed;
    bool havePreviousData;

    // Made ahead, so that a bomb's end makes nothing in play: its explosions, and what the end and the loss run.
    readonly Pool<Explosion> explosions = new(() => new Explosion());
    readonly Action endingByBomb, loseByBomb;

    public NonstopManager()
    {
        loseByBomb = gameOver;
        endingByBomb = () =>
        {
            stopCountDownAllBoom();
            this.Delay(secondsToLoss).Then(loseByBomb);
        };
    }

    // From a bomb running out to the panel of the loss.
    const float secondsToLoss = 2;

    protected override bool pauseStopsTime => true;

    IEnumerable<Nonstop_Unit> bombs => arrUnitBoom.Concat(arrUnitBoomTime).OfType<Nonstop_Unit>();

    public override void connect()
    {
        int before = countUnits;
        connect_HaveBonus_NotTime();
        // Saved after every pair, so that a kill or a power cut costs at most the pair being made. A pair that ends the
        // game is recorded by the ending.
        if (countUnits < before && !isOver)
            saveData(currentGame());
    }

    protected override void warmUp()
    {
        base.warmUp();
        BombOverlay.glow.Decode();
        // As many as can go off together: the turn bombs, at one pair.
        explosions.Reserve(NonstopRules.amountBoom);
        Explosion.Decode();
        panel.panelGameOver.paintAhead();
    }

    protected override IEnumerable<Color> tintsInPlay => Explosion.Tints.Append(Nonstop_Unit.colorCharred);

    protected override void bonusConnect()
    {
        forgetRemovedBombs();
        reducedAllBoom();
    }

    public override void continueGame()
    {
        base.continueGame();
        lightFuses();
    }

    public override void runSomeThingWhenRefreshCompleted() => lightFuses();

    /// <summary>Every bomb that runs out goes off, and the first of them ends the game.</summary>
    public void boomExplosion(Nonstop_Unit transformBoom)
    {
        endGame(endingByBomb);
        transformBoom.ScaleTo(2, 0.5f);
        transformBoom.ShakePosition(1, 1, randomness: 90);
        // It goes off as its shaking ends.
        transformBoom.ShakeRotation(1, 90, randomness: 90).Then(transformBoom.goOff!);
    }

    public void goOff(Nonstop_Unit bomb)
    {
        audio.playOneShotAny(audioExplosion);
        explosions.Take(parentUnits).At(bomb.Position).Visible = true;
        bomb.Visible = false;
    }

    public override void win()
    {
        GameStatic.isWin = true;
        winSharedLevel();
        clearDataCurrentGame();
        base.win();
    }

    public override void gameOver()
    {
        settleLoss();
        base.gameOver();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenNonstop();

    protected override void setUp()
    {
        loadData();
        havePreviousData = nonstopSpec.arrData.Length > 0;
        var (vertical, horizontal) = BoardPlan.FitCamera(widerThan: 5);
        spawnBoard(havePreviousData ? nonstopSpec : NonstopRules.Deal(vertical, horizontal));
        showLevel(GameStatic.dataSpec.level);
        beginOpening();
    }

    void spawnBoard(NonstopSpec game)
    {
        animalsNeed = game.animalNeed;
        GameStatic.modeGame = NonstopRules.DrawTheme(GameStatic.settingSpec.getChosenThemes(), animalsNeed);
        spriteAnimalNeed = GameStatic.getSpriteNeed(animalsNeed);
        layOutBoard(NonstopRules.Plan(game.rows, game.coloumns));
        arrPointBoom = [.. game.arrX.Zip(game.arrY, (row, column) => new Point(row, column))];

        foreach (var (cell, level) in matrixLevel.InnerCells().Zip(game.arrData).Where(each => each.Second > 0))
        {
            // Of two bombs that were drawn onto one cell, the later one counts.
            int bomb = Array.LastIndexOf(arrPointBoom, cell);
            if (bomb < 0 || game.arrTimes[bomb] == 0)
                spawnTile(cell, level, unit);
            else if (bomb < NonstopRules.amountBoom)
                arrUnitBoom[bomb] = (Nonstop_Unit)spawnTile(cell, level, unitBoom);
            else
                arrUnitBoomTime[bomb - NonstopRules.amountBoom] = (Nonstop_Unit)spawnTile(cell, level, unitBoomTime);
        }
        setDataTurnAndTime(game.arrTimes);
    }

    void setDataTurnAndTime(int[] arrTimes)
    {
        foreach (var (index, bomb) in arrUnitBoom.Index())
            bomb?.setTurnBoom(arrTimes[index]);
        foreach (var (index, bomb) in arrUnitBoomTime.Index())
            bomb?.setTimeBoom(arrTimes[NonstopRules.amountBoom + index]);
    }

    void forgetRemovedBombs()
    {
        forgetRemoved(arrUnitBoom);
        forgetRemoved(arrUnitBoomTime);
    }

    void forgetRemoved(Span<Nonstop_Unit?> slots)
    {
        foreach (ref var bomb in slots)
        {
            if (bomb != null && isEmptyAt(bomb.x, bomb.y))
                bomb = null;
        }
    }

    /// <summary>Needed whenever the board comes into view, since hiding it ends its tiles' routines.</summary>
    void lightFuses()
    {
        startCountDown();
        continueWarning();
    }

    // A loop rather than a delegate, which would be made at the first pair.
    void reducedAllBoom()
    {
        foreach (var bomb in arrUnitBoom)
            bomb?.reducedTurnBoom();
    }

    void startCountDown()
    {
        foreach (var bomb in arrUnitBoomTime)
            bomb?.startCountDown();
    }

    void stopCountDownAllBoom()
    {
        foreach (var bomb in arrUnitBoomTime)
            bomb?.stopCountDown();
    }

    // Loops rather than the list of bombs, since a dead board's shuffle ends in it.
    void continueWarning()
    {
        foreach (var bomb in arrUnitBoom)
            bomb?.continueWarning();
        foreach (var bomb in arrUnitBoomTime)
            bomb?.continueWarning();
    }

    void settleLoss()
    {
        if (GameStatic.isLose)
            return;
        GameStatic.isLose = true;
        loseSharedLevel();
        clearDataCurrentGame();
    }
}
