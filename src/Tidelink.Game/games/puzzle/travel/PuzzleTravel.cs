namespace Tidelink.Game.Puzzle;

/// <summary>A travel round: a shifting board of one country's pictures. A win leads to the next round, a loss to the first.</summary>
public sealed partial class PuzzleTravel : PuzzleMovement
{
    const float timeDelayStart = 2;

    BoardPlan plan = null!;

    static PuzzleLevelSpec progress => PuzzleStatic.puzzleLevels;

    public static string roundText(int round) => $"Round {round}";

    // Only the chooser is to be seen until it calls startGame.
    protected override void setUp()
    {
        GameStatic.modeGame = 0;
        randomIndexMove();
        plan = planBoard();
        layOutBoard(plan);
        setActiveParentUnits(false);

        setLevel(roundText(progress.currentRound));
        setNextLevel(roundText(progress.currentRound + 1));
        GameStatic.isPause = true;
        panel.getButtonPauseComponent().Interactable = false;
        panel.setActive_ButtonPause(false);
        panel.deactivePanelTop();
        panel.setTextSuggestionRefresh();
        panel.setActiveAward(true);
        panel.setGameOverImageNotHeart();
    }

    public void setDataReward(int plusHeart, int plusHints, int plusRefresh) =>
        (this.plusHeart, this.plusHints, this.plusRefresh) = (plusHeart, plusHints, plusRefresh);

    public void startGame(int difficult, int indexCountry)
    {
        RoadMapStatic.indexGameSelected = indexCountry;
        panel.addCount(new CountryBanner(indexCountry, difficult));
        panel.updateHeartData();
        panel.activePanelTop();
        panel.setActive_ButtonPause(true);
        music.playMusic();

        setActiveParentUnits(true);
        fillBoard(plan, drawCopies(difficult), RoadMapStatic.getSpriteAnimalNeed);
        showRule();
        Run(startClock(getTimeProcess(difficult)));
        Run(bringTilesIn());
    }

    public override void connect() => connectCustom();

    public override void win()
    {
        panel.setDataWin_PanelAward(plusHeart, plusHints, plusRefresh, canSave: true);
        Saved.Add(ref progress.currentRound, 1);
        progress.bestRound = Math.Max(progress.bestRound, progress.currentRound);
        PuzzleStatic.saveLevel();
        base.win();
    }

    public override void gameOver()
    {
        progress.currentRound = 1;
        PuzzleStatic.saveLevel();
        base.gameOver();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenPuzzleTravel();

    static int drawCopies(int difficult) => difficult switch
    {
        5 => 4,
        4 when Dice.Range(0, 4) == 0 => 4,
        3 when Dice.Range(0, 3) == 0 => 8,
        _ => 6,
    };

    IEnumerable<Wait> startClock(float timeProgressLeft)
    {
        yield return Wait.Seconds(timeDelayStart);
        // An early pair can bring on the automatic refresh, and a pause after that; both hide the board and own the pause flag.
        yield return Wait.While(() => !parentUnits.Visible);
        GameStatic.isPause = false;
        panel.getButtonPauseComponent().Interactable = true;
        setProcessTimeLeft(timeProgressLeft);
    }
}
