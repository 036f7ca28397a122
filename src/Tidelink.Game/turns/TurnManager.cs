namespace Tidelink.Game;

/// <summary>A score game in turns: the player joins pairs while the bar drains, then the board moves on with input off.</summary>
public abstract class TurnManager : ConnectParent
{
    /// <summary>The field that holds this game's best score; the bookkeeping saves whichever record it is in.</summary>
    protected abstract ref int bestScore { get; }

    protected sealed override bool pauseStopsTime => true;

    /// <summary>The scene of a turn game. The board stays closed until the manager opens its first turn.</summary>
    public static PanelParent BuildScene(Scene scene, TurnManager manager) =>
        GameScene.Build(scene, manager, Hud.ScoreGame | Hud.Finger, new() { isSetTargetFrame = true });

    public override void connect() => connect_NoCheckWinLoseRefresh();

    public override void quitGame()
    {
        keepBestScore(ref bestScore);
        base.quitGame();
    }

    /// <summary>Shows the scores, and sets every how many points each item is earned.</summary>
    protected void startScoring(int heartEvery, int hintEvery, int shuffleEvery)
    {
        GameStatic.isPause = false;
        setBestScore(bestScore);
        setScore();
        setDataStartGameBestScore(heartEvery, hintEvery, shuffleEvery);
    }

    /// <summary>Opens the board and starts the bar. Yield the result, which lasts the turn, then <see cref="closeTurn"/>.</summary>
    protected Wait setTimeProgressImage(float seconds)
    {
        panel.runEffectFinger(true);
        isClickable = true;
        panel.setFillProcessTime(seconds);
        return Wait.Seconds(seconds);
    }

    protected void closeTurn()
    {
        resetClick();
        isClickable = false;
        panel.runEffectFinger(false);
    }

    /// <summary>Shakes every tile loose and drops it off the screen, then hides the board.</summary>
    protected void tumbleTiles(float timeFall)
    {
        float belowView = Stage.Camera.View.Min.Y - 1;
        // By index, as the list's own enumerator would be boxed.
        var children = parentUnits.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is not UnitParent unit)
                continue;
            unit.setCanNotClick();
            unit.ShakeRotation(1.5f, 90, randomness: 90);
            unit.Rotated(Dice.Range(-90, 90)).MoveYTo(belowView, timeFall).Eased(Ease.In);
        }
        this.Delay(timeFall + 0.1f).Then(hideBoard);
    }

    // Made with the game, so that the end of it makes nothing.
    readonly Action hideBoard;

    protected TurnManager() => hideBoard = () => setActiveParentUnits(false);

    /// <summary>Readies the tweens of a tumble of so many tiles, a shake and a fall each, with those of the game besides.</summary>
    protected static void prepareTumble(int tiles)
    {
        const int tweensOfTheGame = 64;
        Tween.Prepare(2 * tiles + tweensOfTheGame);
    }
}
