/*
 * Builds the pause, win and game-over panels once, from the constructor, and passes a finished
 * game's results on to them. One award row serves both endings: it sits in the game-over panel
 * when the mode has scores, otherwise in the win panel, so setDataWin_PanelAward need not know
 * which will open.
 */
namespace Tidelink.Game;

// The pause, win, game-over and tutorial panels.
public sealed partial class PanelParent
{
    public PauseDialog panelPause = null!;
    public WinDialog panelWin = null!;
    public GameOverDialog panelGameOver = null!;
    bool hasPlayEffectWin = true;
    public Template? effectGameOver;

    readonly AwardRow awards = new();

    /// <summary>A mode's own first-play panel; it waits hidden until <see cref="activePanelTutorial"/>.</summary>
    public SceneObject? panelTutorial
    {
        get;
        set => field = value == null ? null : Add(value.Hidden());
    }

    public void setTextNextLevel(string text) => panelWin.textNextLevel.Text = text;
    public void setActiveAward(bool hasActiveAward) => panelWin.setActiveAward(hasActiveAward);
    public void setActive_PanelPause(bool isActive) => panelPause.Visible = isActive;
    public void setGameOverImageNotHeart() => panelGameOver.showNoHeartLost();
    public void setDataEndGame_MiniGames(int best, int score) => panelGameOver.showScore(best, score);
    public void activePanelTutorial() => panelTutorial?.Visible = true;

    public void clickButtonOk_PanelTutorial()
    {
        panelTutorial?.Visible = false;
        connectParent.onClosePanelTutorial();
    }

    /// <summary>Shows an award and credits it.</summary>
    public void setDataWin_PanelAward(int plusHeart, int plusHints, int plusRefresh, bool canSave)
    {
        // Adds to the record on each call, so call it once per ending. The labels are repainted
        // after it because they do not follow the counters. Without canSave the new totals stay in
        // memory until something else saves.
        awards.credit(new(plusHeart, plusHints, plusRefresh));
        updateHeartData();
        setTextSuggestionRefresh();
        if (canSave)
            GameStatic.saveData();
    }

    public void setDataWhenGameOver_BestScore(int bestscore, int score, int plusHeart, int plusHints, int plusRefresh, bool canSave)
    {
        setDataEndGame_MiniGames(bestscore, score);
        setDataWin_PanelAward(plusHeart, plusHints, plusRefresh, canSave);
    }

    void buildDialogs()
    {
        // Combined delegates run in order, so the game is quit before the next scene opens.
        var leave = new Exits(Home: new Action(quitGame) + openHome, Again: new Action(quitGame) + openCurrentGame);
        panelPause = Add(new PauseDialog(leave.Home, continueGame));
        // With scores, the win panel gets an empty row of its own, which stays hidden because
        // nothing is credited to it.
        panelWin = Add(new WinDialog(has(Hud.Score) ? new() : awards, leave));
        panelGameOver = Add(has(Hud.Score) ? GameOverDialog.ForScore(awards, leave) : GameOverDialog.ForLevel(leave));
    }
}
