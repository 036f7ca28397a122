/*
 * Plays a designed level of the selected theme on the shared connecting rules. setUp loads the
 * design, places and fills its cells, and then applies its time, its limits on search and refresh,
 * and its titles. Pairs are joined by the inherited connectHaveBonus, while bonusConnect here adds
 * time for clocks. Winning and losing are recorded before the base class goes on with the ending.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>A designed level, with its walls and clocks, in the pictures of the selected theme.</summary>
public sealed class PuzzleGameManager : ConnectParent
{
    protected override void setUp()
    {
        int level = PuzzleStatic.getCurrentLevelSelected();
        // This must run before levelData is read on the next line.
        PuzzleStatic.loadDataLevel(level);
        var design = PuzzleStatic.levelData;
        GameStatic.modeGame = PuzzleStatic.indexSelected;

        var plan = BoardPlan.FromLevel(design);
        layOutShape(plan);
        fillBoard(plan, design.amountAnimalDifferent, GameStatic.getSpriteNeed);
        WallScript.randomSpriteWall();

        setProcessTimeLeft(design.timeSeconds);
        if (!design.isAllowSearch)
            panel.deactiveButtonHint();
        if (!design.isAllowRefresh)
            panel.deactiveButtonRefresh();
        showLevel($"<b>{PuzzleStatic.getNameWithModeGame(PuzzleStatic.indexSelected)} - Puzzle</b>\n{GameStatic.levelText(level)}",
            GameStatic.levelText(level + 1), ThemedLevels.AwardFor(level, design));
    }

    public override void connect() => connectHaveBonus();

    public override void bonusConnect()
    {
        // Only the tile at x1, y1 is looked at, so a pair of clocks adds its time once and not
        // twice.
        if (getLevelAtPoint(x1, y1) == Cells.Clock)
            panel.plusTimeUnitClock();
    }

    public override void win()
    {
        // Progress is updated first and then saved, so that the save includes this win.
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

    // The plate hugs the design. A line takes the nearest free row or column, so none runs more than one cell outside it.
    void layOutShape(BoardPlan plan)
    {
        layOutCells(plan);
        // Joins the unit squares of the cells that are not empty into one rectangle. Aggregate has
        // no starting value here, so a design needs at least one such cell.
        var shape = matrixLevel.AllCells().Where(cell => plan.CodeOf(cell) != CellCode.Empty)
            .Select(cell => Rect.Around(plan.PositionOf(cell), Vector2.One)).Aggregate((all, cell) => all.Union(cell));
        BoardPlan.FitCamera(leastHalfWidth: BoardPlan.LevelHalfWidth);
        // The middle of the next cell outside is half a unit from the plate's edge; the line's
        // thickness is added so that a line there stays in view.
        showBoard(shape, mustBeSeen: shape.Grown(0.5f + JoinLine.Thickness));
    }
}
