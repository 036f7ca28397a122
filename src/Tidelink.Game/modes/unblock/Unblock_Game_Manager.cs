/*
 * Runs one level of the block-sliding mode. setUp reads the level, builds the board and starts the
 * clock and the move count. Each accepted pair then goes through connectUnblockGame, which removes
 * it, slides the block the way of its arrow and spends a move. The block's cell is kept in xtarget
 * and ytarget, which must follow each slide, as the next one starts there. Reaching the exit ends
 * in win, and running out of moves in gameOver; both do their bookkeeping first and open the panel
 * after a short wait.
 */
namespace Tidelink.Game.unblock;

/// <summary>Each joined pair of arrows slides the block their way. Bring it to the exit before the moves or the time run out.</summary>
public sealed class Unblock_Game_Manager : ConnectParent
{
    const int directions = 4;
    const float timeSlide = 0.45f;

    static readonly Phrase AllLevels = new("All levels", "Các màn chơi", "レベル一覧");

    public readonly Label textMoves = new("", 26, 160);
    public readonly SlabButton buttonReset = Skin.SignButton(Icons.Replay).Named("Reset").Hidden();

    static bool isPastLastLevel => GameStatic.currentLevelSelected > GameStatic.lengthLevel_Unblock;

    public override void connect() => Run(connectUnblockGame());

    public override void win()
    {
        // Only a win on the newest open level opens another. With unblockLevel at 7, winning level
        // 7 makes it 8, while winning level 3 again leaves it alone.
        if (GameStatic.currentLevelSelected >= GameStatic.dataSpec.unblockLevel)
        {
            GameStatic.dataSpec.unblockLevel++;
            recordWin();
        }
        // Raised before the panel opens, because openCurrentGame reads it to go on to the next
        // level. After the last level it leads to the level select, and the panel's text says so.
        GameStatic.currentLevelSelected++;
        if (isPastLastLevel)
            panel.panelWin.textNextLevel.Text = AllLevels;
        settleThen(base.win);
    }

    public override void gameOver()
    {
        GameStatic.dataSpec.countLose++;
        GameStatic.saveData();
        settleThen(base.gameOver);
    }

    public override void openCurrentGame(SceneScript sceneScript)
    {
        if (isPastLastLevel)
            sceneScript.OpenUblockHome();
        else
            sceneScript.OpenUblockGame();
    }

    public override void openHome(SceneScript sceneScript) => sceneScript.OpenUblockHome();

    public override void effectDestroyTwoPoint(UnitParent go1, UnitParent go2)
    {
        foreach (var unit in new[] { go1, go2 }.Cast<Unblock_Unit>())
        {
            Effects.Burst(parentUnits, unit.Position, Effects.Sparkle);
            unit.vanishTowards((go1.Position + go2.Position) / 2);
        }
    }

    public void clickButtonReset() => quitGame();

    protected override void setUp()
    {
        GameStatic.modeGame = GameStatic.currentLevelSelected % GameStatic.lengthModeGame;
        var unblockSpec = UnblockSpec.readPlayable(GameStatic.currentLevelSelected);
        buildBoard(unblockSpec);
        After(GameStatic.wait5s, showButtonReset);

        panel.setGameOverImageNotHeart();
        setProcessTimeLeft(unblockSpec.time);
        moves = unblockSpec.moves;
        setTextMove();
        showLevel(GameStatic.levelText(unblockSpec.level), GameStatic.levelText(unblockSpec.level + 1), awardForWin: null);
    }

    void buildBoard(UnblockSpec unblockSpec)
    {
        WallScript.randomSpriteWall();
        var (vertical, horizontal) = BoardPlan.FitCamera();
        // A cell's x is its row and its y its column, so x moves it down and y to the right.
        // Column 0 has its centre half a unit inside the left edge of the view, and row 0 lies 2.3
        // below the top.
        layOutCells(new(UnblockSpec.rows, UnblockSpec.columns, cell => new(cell.y - horizontal + 0.5f, vertical - cell.x - 2.3f)));
        var area = Rect.Spanning(matrixVector3[0, 0], matrixVector3[rows - 1, columns - 1]).Grown(0.5f);
        showBoard(area, area.Grown(0.3f));

        spriteAnimalNeed = GameStatic.getSpriteNeed(directions);
        foreach (var cell in matrixLevel.AllCells())
            spawnCell(cell, unblockSpec.codeAt(cell));
    }

    void spawnCell(Point cell, int code)
    {
        // A wall returns early and gets no square behind it.
        if (code == UnblockCode.Wall)
        {
            place(cell, GameStatic.Wall(), code);
            return;
        }
        // The squares let the eye follow a row or a column to where a slide will end.
        parentUnits.Add(new Box(Color.White.WithAlpha(0.13f), 0.92f, 0.92f, 0.16f).At(matrixVector3.At(cell)).Ordered(-10));
        if (code == UnblockCode.Empty)
            place(cell, new SceneObject(), code);
        else if (UnblockCode.IsArrow(code))
            spawnTile(cell, code, () => new Unblock_Unit(code));
        else
            spawnLandmark(cell, code);
    }

    // The block and the exit twirl in, so that they are the first things seen; a halo keeps the block easy to find.
    void spawnLandmark(Point cell, int code)
    {
        bool isBlock = code == UnblockCode.Block;
        var landmark = place(cell, new Picture(UnblockPictures.Of(code), 1).Ordered(isBlock ? 8 : 7), code);
        landmark.Scaled(1.5f).ScaleTo(1, 1);
        landmark.TurnOnce(1);
        // The rest is for the block alone, whose cell becomes the starting point of the first
        // slide.
        if (!isBlock)
            return;
        (xtarget, ytarget) = cell;
        var halo = landmark.Add(new Box(Color.White, 1.12f, 1.1f, 0.3f) { Border = 0.07f }.Ordered(-1));
        halo.FadeTo(0.5f, 1.6f).Eased(Ease.Pulse).Looped();
    }

    void showButtonReset()
    {
        buttonReset.Visible = true;
        buttonReset.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    void setTextMove() => textMoves.Text = $"Moves : {moves}";

    void spendMove()
    {
        moves--;
        setTextMove();
        textMoves.ShakeScale(0.2f, 0.3f);
    }

    IEnumerable<Wait> connectUnblockGame()
    {
        // A refused pair ends the routine here and costs no move.
        if (!acceptPair())
            yield break;
        // The arrow is read before the pair and the picks are cleared. Slide is worked out after
        // the removal, so the two tiles just joined no longer stand in the block's way.
        int arrow = matrixLevel.At(firstPick);
        panel.plusProcessTime();
        isClickable = false;
        removePair();
        resetClick();
        unblockMoveUnitTo(UnblockRules.Slide(matrixLevel, new(xtarget, ytarget), arrow));

        yield return GameStatic.wait05s;
        yield return whilePaused;
        spendMove();
        // Taps were off during the slide and come back only while moves are left.
        if (moves > 0)
            isClickable = true;
        else
            endGame(gameOver);
    }

    void unblockMoveUnitTo(Point end)
    {
        // A block that cannot move stays put, but the caller still spends the move.
        if (end == new Point(xtarget, ytarget))
            return;
        // The exit is checked before the block is moved, while the board still holds its code. A
        // win with the last move counts: the text drops to 0, and the test for 0 in the routine is
        // not reached.
        if (matrixLevel.At(end) == UnblockCode.Exit)
        {
            // The ending stops the pair's routine before it can count this move.
            spendMove();
            GameStatic.isWin = true;
            endGame(win);
        }
        // This runs after a win too, so that the block is seen arriving at the flag.
        MoveUnitTo(new(xtarget, ytarget), end, timeSlide);
        (xtarget, ytarget) = end;
    }

    /// <summary>Lets the last slide finish before an end panel covers it.</summary>
    void settleThen(Action openPanel)
    {
        // The button goes at once, so that a press during the wait cannot restart a game already
        // decided.
        buttonReset.Visible = false;
        After(GameStatic.wait05s, () =>
        {
            GameStatic.pauseAllTween();
            openPanel();
        });
    }
}
