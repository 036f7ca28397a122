/*
 * Runs a level on a randomly chosen puzzle layout with emoticon sprites. setUp draws indexTypeMove
 * before anything else, because the deal, the shown moves and each later moveCustom look up their
 * direction by it. Drawing it again in mid-game would turn the roll away from what was shown.
 */
namespace Tidelink.Game;

/// <summary>Faces on a random puzzle's layout. After each pair the whole board rolls one cell, always the same way.</summary>
public sealed class Emoticons_Manager : SharedLevelManager
{
    const int lengthTypeMove = 4;
    const float timeMove = 0.4f, timePerTile = 1.8f;

    /// <summary>By <see cref="ConnectParent.indexTypeMove"/>.</summary>
    static readonly Point[] directions = [Cells.Left, Cells.Right, Cells.Up, Cells.Down];

    public override void connect() => connectCustom();

    protected override bool slidesWholeBoard => true;

    protected override void moveCustom() => shiftCells(CellMove.RotateAll(rows, columns, directions[indexTypeMove]), timeMove);

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_Emoticons();

    protected override void setUp()
    {
        indexTypeMove = Dice.Range(0, lengthTypeMove);
        // The upper bound is left out of the draw, so the + 1 lets the last puzzle come up too.
        var levelData = PuzzleStatic.getPuzzleData(Dice.Range(1, GameStatic.lengthLevel_Puzzle + 1));
        var plan = BoardPlan.FromLevel(levelData, wall: CellCode.Empty, clock: CellCode.Tile);
        dealDesign(plan, divide: levelData.amountAnimalDifferent, GameStatic.emoticons.Draw, roll: directions[indexTypeMove]);
        showMoves(CellMove.RotateAll(rows, columns, directions[indexTypeMove]));

        showLevel(GameStatic.dataSpec.level);
        // The time grows with the pairs, not the single tiles: 40 couples give 72 seconds.
        setProcessTimeLeft(couples * timePerTile);
    }
}
