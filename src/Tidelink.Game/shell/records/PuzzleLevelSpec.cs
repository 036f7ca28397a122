/*
 * Keeps the player's puzzle progress as numbers that start at 1, with bounds giving each a least
 * value of 1 and filling arrLevel up with 1.
 */
namespace Tidelink.Game;

public sealed class PuzzleLevelSpec
{
    /// <summary>For each theme, the next themed puzzle to play.</summary>
    public int[] arrLevel = [.. Enumerable.Repeat(1, GameStatic.lengthModeGame)];
    /// <summary>
    /// Must stay at 1 or more: PuzzleMovement takes (levelHard - 1) % 39 + 1 as its rule, so 39
    /// gives rule 39 and 40 starts again at rule 1.
    /// </summary>
    public int levelHard = 1;
    public int bestRound = 1;
    public int currentRound = 1;

    public PuzzleLevelSpec() { }

    public PuzzleLevelSpec(PuzzleLevelSpec source)
    {
        arrLevel = SaveFile.Resized(source.arrLevel, GameStatic.lengthModeGame, 1);
        (levelHard, bestRound, currentRound) = (source.levelHard, source.bestRound, source.currentRound);
    }

    public int getTotal() => Saved.Sum(arrLevel);

    public static readonly RecordBounds<PuzzleLevelSpec> bounds = new RecordBounds<PuzzleLevelSpec>()
        .Numbers(nameof(arrLevel), record => ref record.arrLevel, GameStatic.lengthModeGame, padding: 1, least: 1)
        .Number(nameof(levelHard), record => ref record.levelHard, least: 1)
        .Number(nameof(bestRound), record => ref record.bestRound, least: 1)
        .Number(nameof(currentRound), record => ref record.currentRound, least: 1);
}
