/*
 * Plays one level of the theme held in PuzzleStatic.indexSelected. setUp loads the design, deals
 * it, sets the clock and takes away the buttons that the design forbids. Joins go through
 * connectHaveBonus, with bonusConnect adding time for clocks, and a win is marked and saved before
 * the base class ends the game.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>A designed level, with its walls and clocks, in the pictures of the selected theme.</summary>
public sealed class PuzzleGameManager : ConnectParent
{
    protected override void setUp()
    {
        int level = PuzzleStatic.getCurrentLevelSelected();
        // The design is read from the shared levelData below, so the load has to come first.
        PuzzleStatic.loadDataLevel(level);
        var design = PuzzleStatic.levelData;
        GameStatic.modeGame = PuzzleStatic.indexSelected;

        dealDesign(BoardPlan.FromLevel(design), design.amountAnimalDifferent, GameStatic.getSpriteNeed);
        WallScript.randomSpriteWall();

        setProcessTimeLeft(design.timeSeconds);
        if (!design.isAllowSearch)
            panel.deactiveButtonHint();
        if (!design.isAllowRefresh)
            panel.deactiveButtonRefresh();
        string theme = PuzzleStatic.getNameWithModeGame(PuzzleStatic.indexSelected);
        string title = $"<b>{theme} - Puzzle</b>\n{GameStatic.levelText(level)}";
        showLevel(title, GameStatic.levelText(level + 1), ThemedLevels.AwardFor(level, design));
    }

    public override void connect() => connectHaveBonus();

    protected override void bonusConnect()
    {
        // Needs the cell to hold its level still. With one end checked, a call adds time once at
        // most.
        if (getLevelAtPoint(x1, y1) == Cells.Clock)
            panel.plusTimeUnitClock();
    }

    public override void win()
    {
        // Completion is marked before the save, so that the save includes it.
        PuzzleStatic.levelCurrentCompleted();
        PuzzleStatic.saveLevel();
        recordWin();
        base.win();
    }

    public override void gameOver()
    {
        recordLoss();
        base.gameOver();
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenPuzzleGame();

    public override void openHome(SceneScript sceneScript) => sceneScript.OpenPuzzleHome();
}
