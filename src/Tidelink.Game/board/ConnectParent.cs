namespace Tidelink.Game;

/// <summary>The base of every game's manager. This file holds the course of a game; the others hold the board and its rules.</summary>
/// <remarks>
/// What a mode overrides (o) or calls (c), by the phase of a game:
/// <list type="bullet">
/// <item><b>Set-up</b>: <c>setUp</c> (o, must), <c>createParentUnits</c> (o); <c>dealBoard</c>, <c>dealDesign</c>,
/// <c>layOutBoard</c>, <c>fillBoard</c>, <c>spawnTile</c>, <c>place</c> (c, Recipe and Design), with the looks
/// <c>tileTemplate</c> and <c>lineTemplate</c> (o); <c>showLevel</c>, <c>setProcessTimeLeft</c>, <c>setProcessTime</c> (o),
/// <c>setDataStartGameBestScore</c>, <c>randomTypeMove</c>, <c>showMoves</c>, <c>showPacking</c> (c). What play will show,
/// readied as the board opens so that no frame of play makes garbage: <c>warmUp</c>, <c>objectsToCome</c>,
/// <c>tintsInPlay</c>, <c>slidesWholeBoard</c> (o).</item>
/// <item><b>Connect</b>: <c>connect</c> (o), which runs one of the flows <c>connectHaveBonus</c>,
/// <c>connect_HaveBonus_NotTime</c>, <c>connect_NoCheckWinLoseRefresh</c>, <c>connectCustom</c> with <c>moveCustom</c> (o),
/// or <c>connectRoadMap</c>; around them <c>isLevelEqual</c>, <c>bonusConnect</c>, <c>effectDestroyTwoPoint</c>,
/// <c>draw</c>, <c>setDataTextWhenConnectSuccessfully</c> (o), and <c>acceptPair</c>, <c>removePair</c>,
/// <c>shiftCells</c> (c). A board with no pair left: <c>refreshMatrix</c>, <c>exchangeKinds</c>, <c>onBoardStuck</c>,
/// <c>refresh</c>, <c>runSomeThingWhenRefreshCompleted</c> (o).</item>
/// <item><b>Ending</b>: <c>endGame</c> (c), the one door to <c>win</c>, <c>gameOver</c> and <c>gameOver_BestScore</c> (o);
/// the bookkeeping <c>recordWin</c>, <c>recordLoss</c>, <c>creditAward</c>, <c>winSharedLevel</c>,
/// <c>loseSharedLevel</c>, <c>recordScore</c>, <c>keepBestScore</c> (c).</item>
/// <item><b>Pause</b>: <c>pauseGame</c>, <c>continueGame</c>, <c>pauseStopsTime</c>, <c>onClosePanelTutorial</c> (o);
/// <c>whilePaused</c> (c).</item>
/// <item><b>Leaving</b>: <c>quitGame</c>, <c>openHome</c>, <c>openCurrentGame</c>, <c>clearDataCurrentGame</c> (o).</item>
/// </list>
/// </remarks>
public abstract partial class ConnectParent : SceneObject
{
    public const int lengthMoveStart = 1;

    const float timeBoardFades = 0.4f;

    public int moves;
    public int xtarget, ytarget;

    protected ConnectParent()
    {
        whilePaused = Wait.While(() => isPaused);
        Tag = GameStatic.Tag_GameController;
        tilesMatch = (a, b) => isLevelEqual(a.x, a.y, b.x, b.y);
        unhintedTilesMatch = (a, b) => tilesMatch(a, b) && !isColorSuggestion(a) && !isColorSuggestion(b);
        (customShift, packing, moveUnitTo) = (moveCustom, packBoard, moveUnitOneCell);
    }

    /// <summary>
    /// The board takes taps. A pause and the end of the game close it whatever is set here,
    /// so continuing gives input back only if it was on, and nothing pending can reopen a finished game.
    /// </summary>
    public bool isClickable
    {
        get => field && !isPaused && !isOver;
        set;
    }

    public bool isPaused { get; private set; }

    /// <summary>The outcome is decided, though its panel may still be on its way.</summary>
    public bool isOver { get; private set; }

    protected static PanelParent panel => PanelParent.panelParentStatic!;
    protected static AudioStatic audio => AudioStatic.audioStatic;
    protected static MusicStatic music => MusicStatic.musicStatic;

    /// <summary>For a routine that must not go on behind the pause panel, in a game whose pause leaves time running.</summary>
    /// <remarks>Made with the game: a wait made at each use would make its condition anew, in play.</remarks>
    public Wait whilePaused { get; }

    /// <summary>
    /// The one door to an ending: only the first call runs, and it first stops whatever the game still has pending.
    /// Call <c>endGame(win)</c> and never <c>win()</c>; an ending may start routines of its own.
    /// </summary>
    public void endGame(Action ending)
    {
        if (isOver)
            return;
        isOver = true;
        StopRoutines();
        dropReopening();
        panel.closeForEnding();
        ending();
    }

    public virtual void win()
    {
        fadeAway(parentUnits);
        panel.setActiveWin();
    }

    /// <summary>Once the last pair has gone, the plate and its walls would only clutter the scenery behind the win panel.</summary>
    public static void fadeAway(SceneObject board) => board.FadeTo(0, timeBoardFades).Delayed(GameStatic.timeEffectDestroy);

    public virtual void gameOver()
    {
        setActiveParentUnits(false);
        panel.setActiveGameOver();
    }

    protected virtual void gameOver_BestScore()
    {
        panel.setActiveGameOver();
        GameStatic.pauseAllTween();
        panel.setActivePanelTopBestScore(false);
    }

    public virtual void refresh() => panel.setActiveRefresh();

    public virtual void pauseGame()
    {
        isPaused = true;
        setActiveParentUnits(false);
        if (pauseStopsTime)
            Clock.Scale = 0;
    }

    public virtual void continueGame()
    {
        isPaused = false;
        setActiveParentUnits(true);
        if (pauseStopsTime)
            Clock.Scale = 1;
    }

    protected virtual void setProcessTime() { }

    public virtual void runSomeThingWhenRefreshCompleted() => panel.plusProcessTime();

    public virtual void onClosePanelTutorial() { }

    public virtual void quitGame()
    {
        StopRoutines();
        dropReopening();
        GameStatic.pauseAllTween();
        GameStatic.PlayAudioClick();
        GameStatic.isPause = false;
        Clock.Scale = 1;
    }

    public virtual void openHome(SceneScript sceneScript) => sceneScript.OpenHome();

    public virtual void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenGame();

    public virtual void clearDataCurrentGame() { }

    /// <summary>True for a game that runs on waits and tweens of its own, which a pause must freeze.</summary>
    protected virtual bool pauseStopsTime => false;

    /// <summary>Builds the board and starts the game. A level file that cannot be played leads back to the mode's home.</summary>
    protected abstract void setUp();

    protected override void OnUpdate() => reopenAfterShift();

    protected override void OnHidden() => dropReopening();

    protected sealed override void OnStart()
    {
        try
        {
            setUp();
            warmUp();
        }
        catch (LevelFileException failure)
        {
            LevelFile.Report(failure);
            endGame(panel.openHome);
        }
    }
}
