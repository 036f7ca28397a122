/*
 * Plays one level in which joined arrows slide a block to an exit, on top of the pair joining of
 * ConnectParent. setUp reads the level, builds the board and sets the time and the moves. connect
 * then starts a routine for a pair: it removes the two arrows, asks UnblockRules.Slide where the
 * block comes to rest, moves it there and spends a move. xtarget and ytarget hold the block's cell
 * between slides, so they must change with each one. Reaching the exit leads to win, and spending
 * the last move elsewhere leads to gameOver.
 */
namespace Tidelink.Game.unblock;

/// <summary>Each joined pair of arrows slides the block their way. Bring it to the exit before the moves or the time run out.</summary>
public sealed class Unblock_Game_Manager : ConnectParent
{
    const int directions = 4;
    const float timeSlide = 0.45f, ViewMargin = 0.42f;
    /// <summary>
    /// The block is ordered above the exit, so that it stays in view when it slides onto it.
    /// </summary>
    const int FloorOrder = -10, ExitOrder = 5, BlockOrder = 8;

    // Walls lie in shade, so that the block, the exit and the arrows are the only bright things on the board.
    static readonly Color WallShade = Color.Hex("#9CA5CF");

    static readonly Phrase AllLevels = new("All levels", "Các màn chơi", "レベルをえらぶ");

    public readonly Label textMoves = new("", 26, 160);
    public readonly SlabButton buttonReset = Skin.SignButton(Icons.Replay).Named("Reset").Hidden();

    UnblockSpec unblockSpec = null!;

    /// <summary>
    /// Levels count from 1, so this holds only once win has stepped beyond the last one.
    /// </summary>
    static bool isPastLastLevel => GameStatic.currentLevelSelected > GameStatic.lengthLevel_Unblock;

    public override void connect() => Run(connectUnblockGame());

    public override void win()
    {
        // Only a win on the newest open level opens another: with unblockLevel at 5, winning level
        // 5 makes it 6, while winning level 3 again leaves it at 5.
        if (GameStatic.currentLevelSelected >= GameStatic.dataSpec.unblockLevel)
        {
            Saved.Add(ref GameStatic.dataSpec.unblockLevel, 1);
            recordWin();
        }
        // The next level is chosen before the panel opens, since openCurrentGame goes by this
        // number. After the last level it leads to the level select, and the button's text says
        // so.
        GameStatic.currentLevelSelected++;
        if (isPastLastLevel)
            panel.panelWin.textNextLevel.Text = AllLevels;
        settleThen(base.win);
    }

    public override void gameOver()
    {
        Saved.Add(ref GameStatic.dataSpec.countLose, 1);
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

    protected override void effectDestroyTwoPoint(UnitParent go1, UnitParent go2)
    {
        // The cast holds because arrows are the only tiles that spawnCell makes through spawnTile.
        // Both pictures fly to the midpoint: from (2, 1) and (6, 1) they meet at (4, 1).
        foreach (var unit in new[] { go1, go2 }.Cast<Unblock_Unit>())
        {
            Effects.Burst(parentUnits, unit.Position, Effects.Sparkle);
            unit.vanishTowards((go1.Position + go2.Position) / 2);
        }
    }

    /// <summary>
    /// Only quits the running game; UnblockScenes.BuildGame gives the button panel.openCurrentGame
    /// as its second step.
    /// </summary>
    public void clickButtonReset() => quitGame();

    public void setTextMove() => textMoves.ShowNumber(moves, "Moves : ");

    protected override void setUp()
    {
        // Set before buildBoard, which draws its pictures from the theme chosen here.
        GameStatic.modeGame = GameStatic.currentLevelSelected % GameStatic.lengthModeGame;
        // Throws LevelFileException for a level that cannot be played, so the code below can rely
        // on exactly one block, at least one exit and paired arrows.
        unblockSpec = UnblockSpec.readPlayable(GameStatic.currentLevelSelected);
        buildBoard();
        After(GameStatic.wait5s, showButtonReset);

        panel.setGameOverImageNotHeart();
        setProcessTimeLeft(unblockSpec.time);
        moves = unblockSpec.moves;
        setTextMove();
        // The number shown comes from the level's record, while loading and progress go by
        // currentLevelSelected.
        showLevel(GameStatic.levelText(unblockSpec.level), GameStatic.levelText(unblockSpec.level + 1), awardForWin: null);
    }

    void buildBoard()
    {
        WallScript.randomSpriteWall();
        var (vertical, horizontal) = BoardPlan.FitCamera();
        // A cell's x is its row, counted downwards, and its y is its column; hence y sets the
        // horizontal place and a greater x lies lower.
        layOutCells(new(UnblockSpec.rows, UnblockSpec.columns, cell => new(cell.y - horizontal + 0.5f, vertical - cell.x - 2.3f)));
        // The corner positions are cell centres, so half a cell is added to reach the outer edges.
        var area = Rect.Spanning(matrixVector3[0, 0], matrixVector3[rows - 1, columns - 1]).Grown(0.5f);
        Stage.Camera.Frame(area.Grown(ViewMargin), panel.freeArea);
        parentUnits.Add(new FramedBoard(area));

        spriteAnimalNeed = GameStatic.getSpriteNeed(directions);
        foreach (var cell in matrixLevel.AllCells())
            spawnCell(cell, unblockSpec.codeAt(cell));
    }

    void spawnCell(Point cell, int code)
    {
        if (code == UnblockCode.Wall)
        {
            place(cell, (WallScript)GameStatic.Wall(), code).Tint = WallShade;
            return;
        }
        // The squares let the eye follow a row or a column to where a slide will end.
        parentUnits.Add(new Box(Color.White.WithAlpha(0.07f), 0.92f, 0.92f, 0.16f).At(matrixVector3.At(cell)).Ordered(FloorOrder));
        if (code == UnblockCode.Empty)
            place(cell, new SceneObject(), code);
        else if (UnblockCode.IsArrow(code))
            spawnTile(cell, code, () => new Unblock_Unit(code));
        else
            spawnLandmark(cell, code);
    }

    // The block and the exit twirl in, so that they are the first things seen, and a glow keeps them easy to find.
    void spawnLandmark(Point cell, int code)
    {
        // The level check allows one block only, so the slide's starting cell is set just once
        // here.
        bool isBlock = code == UnblockCode.Block;
        if (isBlock)
            (xtarget, ytarget) = cell;
        var landmark = place(cell, new Picture(UnblockPictures.Of(code), 1).Ordered(isBlock ? BlockOrder : ExitOrder), code);
        landmark.Scaled(1.5f).ScaleTo(1, 1);
        landmark.TurnOnce(1);
        var glow = landmark.Add(new Picture(isBlock ? UnblockPictures.BlockGlow : UnblockPictures.ExitGlow, 1.6f).Ordered(-1));
        glow.FadeTo(0.55f, 1.6f).Eased(Ease.Pulse).Looped();
    }

    void showButtonReset()
    {
        buttonReset.Visible = true;
        buttonReset.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// Called once for a pair: by the routine after an ordinary slide, or by unblockMoveUnitTo when
    /// the slide wins.
    /// </summary>
    void spendMove()
    {
        moves--;
        setTextMove();
        textMoves.ShakeScale(0.2f, 0.3f);
    }

    IEnumerable<Wait> connectUnblockGame()
    {
        if (!acceptPair())
            yield break;
        // The direction is read while the arrow is still on the board and still picked. Slide
        // comes after the removal, so that the block can pass through the cells that the pair has
        // left.
        int arrow = matrixLevel.At(firstPick);
        panel.plusProcessTime();
        isClickable = false;
        removePair();
        resetClick();
        unblockMoveUnitTo(UnblockRules.Slide(matrixLevel, new(xtarget, ytarget), arrow));

        // Input stays closed until the slide, which takes 0.45 seconds, is over and any pause has
        // ended.
        yield return GameStatic.wait05s;
        yield return whilePaused;
        spendMove();
        if (moves > 0)
            isClickable = true;
        else
            endGame(gameOver);
    }

    void unblockMoveUnitTo(Point end)
    {
        // A block with no free cell ahead stays where it is, but the routine still charges the
        // move.
        if (end == new Point(xtarget, ytarget))
            return;
        // Looked up before MoveUnitTo brings the block onto this cell. A win on the last move
        // counts as a win, because the check for moves left comes later in the routine.
        if (matrixLevel.At(end) == UnblockCode.Exit)
        {
            // The ending stops the pair's routine before it can count this move.
            spendMove();
            GameStatic.isWin = true;
            endGame(win);
        }
        MoveUnitTo(new(xtarget, ytarget), end, timeSlide);
        (xtarget, ytarget) = end;
    }

    /// <summary>Lets the last slide finish before an end panel covers it.</summary>
    void settleThen(Action openPanel)
    {
        buttonReset.Visible = false;
        After(GameStatic.wait05s, () =>
        {
            // Tweens are paused before the panel opens, so that those it starts itself come after
            // the pause.
            GameStatic.pauseAllTween();
            openPanel();
        });
    }
}
