namespace Tidelink.Game;

/// <summary>A game scene's heads-up panel. This file holds what it does; the others hold its bar and its dialogs.</summary>
/// <remarks>
/// What a mode calls, by the phase of a game:
/// <list type="bullet">
/// <item><b>Set-up</b>: <c>has</c>, <c>freeArea</c>, <c>areaUnderTopBar</c>, <c>addCount</c>, <c>addControl</c>;
/// <c>setTextLevel</c>, <c>setTextNextLevel</c>, <c>setActiveAward</c>, <c>setBestScore</c>, <c>setSpriteAnimalTopRight</c>;
/// <c>deactiveButtonHint</c>, <c>deactiveButtonRefresh</c>, <c>setActive_ButtonPause</c>, <c>activePanelTop</c>,
/// <c>deactivePanelTop</c>, <c>setActivePanelTopBestScore</c>; <c>effectGameOver</c>, <c>panelTutorial</c>,
/// <c>activePanelTutorial</c>.</item>
/// <item><b>Connect</b>: <c>setScore</c>, the counters <c>setTextPlusHeart_PanelTopBestScore</c>,
/// <c>setTextPlusHint_PanelTopBestScore</c> and <c>setTextPlusRefresh_PanelTopBestScore</c>, <c>setTextSuggestionRefresh</c>,
/// <c>updateHeartData</c>, <c>runEffectFinger</c>, <c>deactiveFinger</c>; the clock's <c>setProcessTimeLeft</c>,
/// <c>plusProcessTime</c>, <c>plusTimeUnitClock</c>, <c>setFillProcessTime</c>, <c>doFillAmount_ImageProcessBar</c>,
/// <c>clickButtonAddTimeRoadMapGame</c>; a dead board's <c>readyRefreshNotice</c>, <c>setActiveRefresh</c> and
/// <c>clickButtonRefresh</c>; <c>setClickableConnectParent</c>.</item>
/// <item><b>Ending</b>: <c>closeForEnding</c>, <c>setActiveWin</c>, <c>setActiveGameOver</c>, <c>gameOver</c>;
/// <c>setDataWin_PanelAward</c>, <c>setDataWhenGameOver_BestScore</c>, <c>setDataEndGame_MiniGames</c>,
/// <c>setGameOverImageNotHeart</c>.</item>
/// <item><b>Pause</b>: <c>pauseGame</c>, <c>setActive_PanelPause</c>, <c>clickButtonOk_PanelTutorial</c>.</item>
/// <item><b>Leaving</b>: <c>quitGame</c>, <c>openHome</c>, <c>openCurrentGame</c>, <c>clearDataCurrentGame</c>.</item>
/// <item><b>Its parts</b>, for a mode that places or drives one itself: the scene's <c>panelParentStatic</c> and its
/// <c>connectParent</c>; the bar's <c>panelTop</c>, <c>buttonPause</c> (<c>getButtonPauseComponent</c>),
/// <c>objectButtonSuggestion</c>, <c>objectButtonRefresh</c>, <c>processTimeScript</c> (<c>getImageProcessTime</c>) and
/// the top-right circle (<c>GetTransformCircleTopRight</c>, <c>getImageCircleTopRight</c>); the dialogs
/// <c>panelPause</c>, <c>panelWin</c> and <c>panelGameOver</c>.</item>
/// </list>
/// </remarks>
public sealed partial class PanelParent : SceneObject
{
    const double ShuffleSeconds = 1;

    public readonly ConnectParent connectParent;
    readonly SceneScript sceneScript;

    readonly Hud hud;

    // A dead board's shuffle runs from the panel's update, not from a routine made for each one.
    enum Shuffle { None, Waiting, Showing }

    Shuffle shuffle;
    double shuffleEnds;
    bool shuffleFoundPair;

    public PanelParent(ConnectParent connectParent, SceneScript sceneScript, Hud hud)
    {
        (this.connectParent, this.sceneScript, this.hud) = (connectParent, sceneScript, hud);
        (panelParentStatic, Stretches) = (this, true);
        buildBar();
        buildDialogs();
    }

    /// <summary>The panel of the current scene, if it has one.</summary>
    public static PanelParent? panelParentStatic
    {
        get => field is { IsDestroyed: false } ? field : null;
        private set;
    }

    public void setClickableConnectParent(bool isClickable) => connectParent.isClickable = isClickable;
    public void clearDataCurrentGame() => connectParent.clearDataCurrentGame();
    public void gameOver() => connectParent.endGame(connectParent.gameOver);
    public void quitGame() => connectParent.quitGame();
    public void openHome() => connectParent.openHome(sceneScript);
    public void openCurrentGame() => connectParent.openCurrentGame(sceneScript);

    public void pauseGame()
    {
        connectParent.pauseGame();
        standStill();
        panelPause.Open();
        GameStatic.PlayAudioClick();
    }

    void continueGame()
    {
        connectParent.continueGame();
        GameStatic.neverSleep();
        buttonPause.Visible = true;
        panelPause.Close();
        GameStatic.isPause = false;
        MusicStatic.musicStatic.continueMusic();
    }

    public void setActiveWin()
    {
        standStill();
        panelWin.Open();
        if (hasPlayEffectWin)
            panelWin.Add(new EffectWin());
        AudioStatic.audioStatic.playAudioWin();
        GameStatic.showRating();
    }

    public void setActiveGameOver()
    {
        standStill();
        panelGameOver.Open();
        if (effectGameOver != null)
            panelGameOver.Add(effectGameOver());
        AudioStatic.audioStatic.playAudioLose();
    }

    void clickButtomSuggestion()
    {
        if (GameStatic.dataSpec.suggestion <= 0 || GameStatic.isPause)
            return;
        if (connectParent.suggestion() is [not -1 and var ax, var ay, var bx, var by])
        {
            objectButtonSuggestion.usingSupport(1);
            Run(connectParent.deplayResetColor(ax, ay));
            Run(connectParent.deplayResetColor(bx, by));
        }
        objectButtonSuggestion.shakeIcon();
        AudioStatic.audioStatic.playAudioClickSuggestion();
    }

    public void clickButtonRefresh()
    {
        if (GameStatic.dataSpec.refreshMatrix <= 0 || GameStatic.isPause)
            return;
        connectParent.refreshMatrix();
        GameStatic.PlayAudioClick();
        objectButtonRefresh.usingSupport(1);
        objectButtonRefresh.shakeIcon();
        plusProcessTime();
        // A bought shuffle may leave no pair. Without a clock to end it, such a game could stand for ever.
        if (!has(Hud.Time) && !connectParent.hasConnectAble())
            connectParent.refresh();
    }

    public void setActiveRefresh()
    {
        if (shuffle != Shuffle.None || connectParent.isOver)
            return;
        shuffle = Shuffle.Waiting;
        beginShuffle();
    }

    /// <summary>The outcome is decided: the clock stands, and nothing can be pressed or finish until the end panel is there.</summary>
    public void closeForEnding()
    {
        GameStatic.isPause = true;
        shuffle = Shuffle.None;
        objectTextRefresh.Visible = buttonPause.Visible = false;
        panelPause.Close();
        deactiveButtonAddTimeRoadMapGame();
    }

    void standStill()
    {
        buttonPause.Visible = false;
        GameStatic.defaultSleep();
        GameStatic.isPause = true;
        MusicStatic.musicStatic.pauseMusic();
    }

    protected override void OnUpdate()
    {
        if (shuffle == Shuffle.Waiting)
            beginShuffle();
        else if (shuffle == Shuffle.Showing && Clock.HasCome(shuffleEnds))
            endShuffle();
    }

    // Hidden, the panel drops a shuffle that it has not finished, as it would a routine.
    protected override void OnHidden() => shuffle = Shuffle.None;

    // The pause button is off throughout, so the pause flag is the shuffle's to clear, unless the game has ended.
    void beginShuffle()
    {
        if (connectParent.isPaused)
            return;
        GameStatic.isPause = true;
        buttonPause.Interactable = false;
        connectParent.setActiveParentUnits(false);
        objectTextRefresh.Visible = true;

        connectParent.refreshMatrix();
        shuffleFoundPair = connectParent.ensureConnectAble();
        (shuffle, shuffleEnds) = (Shuffle.Showing, Clock.Now + ShuffleSeconds);
    }

    void endShuffle()
    {
        shuffle = Shuffle.None;
        connectParent.setActiveParentUnits(true);
        objectTextRefresh.Visible = false;
        connectParent.runSomeThingWhenRefreshCompleted();
        GameStatic.isPause = connectParent.isOver;
        buttonPause.Interactable = true;
        if (!shuffleFoundPair)
            connectParent.onBoardStuck();
    }
}
