/*
 * Runs the relax game in one of three variants, read once when the manager is created. Puzzle
 * loads a designed level with walls and deals it again when it gets stuck, while Theme and Country
 * fill the camera's view with a full board that uses the road map's way of connecting. setUp picks
 * the pictures before it deals, and a win raises the level that the next setUp reads.
 */
namespace Tidelink.Game.Relax;

/// <summary>The numbers are those that the home passes on.</summary>
public enum RelaxVariant
{
    Puzzle,
    Theme,
    Country,
}

/// <summary>A game with no clock, which cannot be lost.</summary>
public sealed class RelaxGameManagerScript : ConnectParent
{
    /// <summary>
    /// The number of copies of each picture on a board.
    /// </summary>
    const int divide = 6;

    static readonly Phrase DealtAgain = new(
        "The walls leave no way through. Here is a fresh board!",
        "Tường chắn hết lối rồi. Bàn mới đây!",
        "壁で道がふさがったので、並べ直したよ！");

    /// <summary>
    /// The count of enum values is passed along, so a new variant widens the range by itself.
    /// </summary>
    readonly RelaxVariant variant = (RelaxVariant)GameStatic.getVariant(Enum.GetValues<RelaxVariant>().Length);

    public override void connect()
    {
        if (variant == RelaxVariant.Puzzle)
            base.connect();
        else
            connectRoadMap();
    }

    public override void win()
    {
        Saved.Add(ref GameStatic.dataSpec.relaxLevel, 1);
        recordWin();
        base.win();
    }

    // Only a puzzle has walls, so only a puzzle gets stuck.
    public override void onBoardStuck()
    {
        // The old board goes first, because dealPuzzle lays out a new one. The level data loaded
        // in setUp is still in place, so the same layout comes back.
        parentUnits.Destroy();
        dealPuzzle();
        Toast.Show(DealtAgain.ToString());
    }

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenRelaxGame();

    protected override void setUp()
    {
        int level = GameStatic.dataSpec.relaxLevel;
        WallScript.randomSpriteWall();
        // Must precede the dealing and the title below, as both depend on the chosen country.
        if (variant == RelaxVariant.Country)
            RoadMapStatic.setRandomIndexFull();
        else
            GameStatic.setRandomModeGameSelected();

        if (variant == RelaxVariant.Puzzle)
        {
            PuzzleStatic.loadDataLevel(level);
            dealPuzzle();
        }
        else
        {
            dealPackingBoard();
        }

        string place = variant == RelaxVariant.Country ? $"{RoadMapStatic.getNameRequires(RoadMapStatic.indexGameSelected)} - " : "";
        showLevel($"{place}Relax {level}", $"Relax {level + 1}", awardForWin: null);
    }

    /// <summary>
    /// Copies per picture are capped by the tile count: a layout of 4 tiles gets 4 copies, one of
    /// 30 gets 6.
    /// </summary>
    void dealPuzzle()
    {
        var plan = BoardPlan.FromLevel(PuzzleStatic.levelData, clock: CellCode.Tile);
        // A layout of fewer tiles than one picture has copies still gets that picture.
        dealDesign(plan, Math.Min(divide, plan.Count(CellCode.Tile)), GameStatic.getSpriteNeed);
    }

    void dealPackingBoard()
    {
        RoadMapStatic.isRoadMapGame = true;
        randomTypeMove();
        var (vertical, horizontal) = BoardPlan.FitCamera(leastHalfWidth: BoardPlan.LevelHalfWidth);
        var plan = BoardPlan.Full(vertical, horizontal);
        dealBoard(plan, divide, variant == RelaxVariant.Country ? RoadMapStatic.getSpriteAnimalNeed : GameStatic.getSpriteNeed);
        showPacking();
    }
}
