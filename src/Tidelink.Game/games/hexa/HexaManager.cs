/*
 * Runs one round of the tile game, from the deal to the win or loss. setUp fills board with kinds
 * and units with the tiles that show them; from then on board tells which cells are still
 * occupied. A tap or a hint goes through HexaUnit.clickUnit to clickUnit here, which sends the
 * tile to the tray, wakes the tiles beneath and then tests for the end. Kinds count from 1, so the
 * picture of a kind is arrSpriteNeed[kind - 1].
 */
namespace Tidelink.Game.Hexa;

/// <summary>The hexagonal stack game: take free tiles off four layers and pair them in the tray before it fills.</summary>
public sealed partial class HexaManager : ConnectParent
{
    public const int lengthLevelDesigned = 30;

    const int lengthQueue = 6, amountMatch = 2, levelsPerAward = 4;
    const float valueFadeColor = 0.6f, timeUnitDestroy = 0.5f, timeBoardFade = 1;

    static readonly AudioClip audioFullQueue = AudioStatic.clip("hexaFullQueue"), audioTap = AudioStatic.clip("hexaTap");

    public readonly SupportDataScript buttonHint = new(TypeSupport.Hint), buttonRefresh = new(TypeSupport.Refresh);
    public readonly SceneObject canvasGroupAllMatrix = new();
    public readonly HexaBoard board = new();
    public readonly TileTray tray = new(HexaScene.TraySlots(lengthQueue), amountMatch);
    /// <summary>
    /// Tiles not yet matched, whether on the board or waiting in the tray.
    /// </summary>
    public int amountUnit;

    /// <summary>
    /// Entries stay after a tile has left, so loops over the living tiles go through board.occupied
    /// instead.
    /// </summary>
    readonly Dictionary<HexaCell, HexaUnit> units = [];
    Sprite[] arrSpriteNeed = [];

    protected override void setUp()
    {
        createParentUnits();
        // The two draws are independent, so both pairs of layers may come from the same file.
        HexaSpec dataMatrix01 = loadRandomLevel(), dataMatrix23 = loadRandomLevel();
        // Both counts are even, as HexaSpec.isPlayableLength demands, so the sum can be split into
        // pairs: 40 and 56 make 96 tiles.
        amountUnit = dataMatrix01.lengthUnit + dataMatrix23.lengthUnit;
        int[] arrValue = HexaBoard.pairsFor(amountUnit);
        GameStatic.sortRandomInt(arrValue);
        arrSpriteNeed = choosePackage().Draw(amountUnit / HexaBoard.amountAnimalDifferent);

        // From the top down, so that each tile already knows whether it is covered. One that is out of sight is not drawn.
        var cells = HexaBoard.layersFromTop.SelectMany(matrix => (matrix < 2 ? dataMatrix01 : dataMatrix23).cellsOn(matrix));
        foreach (var (cell, kind) in cells.Zip(arrValue))
        {
            board[cell] = kind;
            units[cell] = canvasGroupAllMatrix.Add(new HexaUnit().Hidden(board.isBuried(cell)));
            units[cell].setData(cell.matrix, cell.x, cell.y, this, arrSpriteNeed[kind - 1]);
        }

        int level = GameStatic.dataSpec.hexaLevel;
        // Every fourth level carries an award: level 8 does, level 9 does not.
        showLevel(GameStatic.levelText(level), GameStatic.levelText(level + 1), level % levelsPerAward == 0 ? Award.Standard : null);
    }

    public bool hasUnitAbove(int matrix, int x, int y) => board.hasUnitAbove(new(matrix, x, y));

    public void clickUnit(int matrix, int x, int y)
    {
        var cell = new HexaCell(matrix, x, y);
        audio.playAudioAny(audioTap);
        // The cell has to be emptied first, because activeAllUnitsBelow asks the board what still
        // lies on top.
        moveToQueue(cell);
        activeAllUnitsBelow(cell);

        // The count falls when tiles match, not when they are tapped, so zero means that the tray
        // holds no unpaired tile either.
        if (amountUnit == 0)
            endGame(win);
        else if (tray.isFull)
            endGame(gameOver);
    }

    public void clickButtonHint()
    {
        if (!canUse(buttonHint) || tray.count == 0)
            return;
        // The slice is a copy, so shuffling it picks a random waiting kind without reordering the
        // tray.
        int[] kinds = tray.arrQueueValue[..tray.count];
        GameStatic.sortRandomInt(kinds);
        // First throws when nothing fits, so this relies on a kind that waits in the tray still
        // having a tile on the board.
        var unit = units[board.occupied.First(cell => board[cell] == kinds[0])];
        // The partner may be covered or even hidden, so it is shown and freed before it takes the
        // same path as a tap.
        unit.uncover();
        unit.hideHexagon();
        Effects.Burst(parentUnits, unit.Position, Effects.Sparkle);
        unit.clickUnit();
        spend(buttonHint);
    }

    public void clickButtonRefresh()
    {
        if (!canUse(buttonRefresh))
            return;
        spend(buttonRefresh);
        // Tiles stay where they are and only kinds change cells, so each remaining tile then needs
        // the picture of its cell's new kind. Tiles in the tray are not touched.
        board.shuffle();
        foreach (var cell in board.occupied)
            units[cell].popPicture(arrSpriteNeed[board[cell] - 1]);
    }

    public override void win()
    {
        creditAward();
        // The level goes up before the save, so that the saved data holds the new one.
        Saved.Add(ref GameStatic.dataSpec.hexaLevel, 1);
        GameStatic.saveData();
        buttonHint.updateValue();
        buttonRefresh.updateValue();
        base.win();
    }

    public override void gameOver()
    {
        audio.playOneShotAny(audioFullQueue);
        // OfType skips empty slots. The waiting tiles ignore the parent's alpha, so they dim to
        // 0.6 and stay in view while the board around them fades out.
        foreach (var unit in tray.arrQueueObject.OfType<SceneObject>())
        {
            unit.IgnoresParentAlpha = true;
            unit.FadeTo(valueFadeColor, timeUnitDestroy);
        }
        canvasGroupAllMatrix.Interactable = false;
        canvasGroupAllMatrix.FadeTo(0, timeBoardFade);
        panel.setGameOverImageNotHeart();
        base.gameOver();
    }

    /// <summary>
    /// Hides the board as well as blocking it; continueGame has to restore both values.
    /// </summary>
    public override void pauseGame()
    {
        (canvasGroupAllMatrix.Alpha, canvasGroupAllMatrix.Interactable) = (0, false);
        base.pauseGame();
    }

    public override void continueGame()
    {
        (canvasGroupAllMatrix.Alpha, canvasGroupAllMatrix.Interactable) = (1, true);
        base.continueGame();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_Hexa();

    static HexaSpec loadRandomLevel() => HexaSpec.load(Dice.Range(1, lengthLevelDesigned + 1));

    static void spend(SupportDataScript item)
    {
        audio.playAudioClickLow();
        item.usingSupport(1);
        item.shakeIcon();
    }

    // A full tray and an empty board both end the game, and so turn input off.
    bool canUse(SupportDataScript item) => isClickable && !GameStatic.isPause && item.canUseSupport(1);

    void moveToQueue(HexaCell cell)
    {
        units[cell].leaveBoard();
        // The kind is read here, so the cell may be emptied only after this call. Matched tiles
        // wait out the flight to the tray before they fade.
        foreach (var matched in tray.receive(units[cell], board[cell]))
        {
            amountUnit--;
            matched.FadeTo(0, timeUnitDestroy).Delayed(TileTray.timeMoveToQueue);
        }
        board[cell] = Cells.Empty;
    }

    void activeAllUnitsBelow(HexaCell cell)
    {
        foreach (var below in board.unitsBelow(cell))
        {
            // Two separate tests: a tile that is no longer buried comes into view, but it is freed
            // only once nothing at all lies on it.
            units[below].Visible = !board.isBuried(below);
            if (!board.hasUnitAbove(below))
                units[below].uncover();
        }
    }
}
