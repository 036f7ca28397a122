/*
 * Runs a level whose number lives in the saved puzzle progress. setUp deals the board, a win
 * raises the number, and a loss hands recordLoss the step that lowers it; both changes are saved.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>The advanced puzzles: each level brings the next shift rule.</summary>
public sealed class PuzzleHard : PuzzleMovement
{
    int divide;

    static ref int levelHard => ref PuzzleStatic.puzzleLevels.levelHard;

    protected override void setUp()
    {
        // Must come before dealBoard, which is given divide.
        setDivide();
        setIndexMove();
        dealBoard(planBoard(), divide, GameStatic.getSpriteNeed);
        showRule();
        setProcessTimeLeft(getTimeProcess());
        showLevel(levelHard, "Advanced Puzzles");
    }

    public override void connect() => connectCustom();

    public override void win()
    {
        Saved.Add(ref levelHard, 1);
        PuzzleStatic.saveLevel();
        recordWin();
        base.win();
    }

    public override void gameOver()
    {
        recordLoss(withoutHeart: () =>
        {
            levelHard = LevelRules.LevelAfterLoss(levelHard);
            PuzzleStatic.saveLevel();
        });
        base.gameOver();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenPuzzleHard();

    void setDivide()
    {
        // The upper bound is not drawn, so 0 to 6 give 6 and 7 to 9 give 4: seven boards in ten
        // get 6.
        divide = Dice.Range(0, 10) < 7 ? 6 : 4;
        GameStatic.setRandomModeGameSelected();
    }
}
