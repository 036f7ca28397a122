/*
 * Holds the player's stock, levels and best scores, with the values a new player starts from, and
 * the bounds that a record read from disk is checked against. SaveFile.Open takes such bounds and
 * mends a record that breaks them.
 */
namespace Tidelink.Game;

/// <summary>The main record. In every saved record the order of the fields is the order of the file's keys.</summary>
public sealed class DataSpec
{
    /// <summary>
    /// Levels count from 1, here and in unblockLevel, relaxLevel and hexaLevel, so their defaults
    /// agree with the least value in bounds.
    /// </summary>
    public int level = 1;
    public int heart = 200;
    public int suggestion = 200;
    public int seashell;
    public int refreshMatrix = 200;
    public int bestScore;
    public int bestScoreZuma;
    public int countWin;
    public int countLose;
    public int unblockLevel = 1;
    public int relaxLevel = 1;
    public int bestScoreMergeNumber;
    public int bestScoreLine98;
    public int bestScoreMatch3Classic;
    public int bestScoreTileMatch;
    public int hexaLevel = 1;

    /// <summary>
    /// Lists every field above, in the same order. A new field needs its own line here, or its
    /// stored value goes unchecked; the name and the reference in a line must mean the same field,
    /// since the reference is what lets a bad value be replaced in place.
    /// </summary>
    public static readonly RecordBounds<DataSpec> bounds = new RecordBounds<DataSpec>()
        .Number(nameof(level), record => ref record.level, least: 1)
        .Number(nameof(heart), record => ref record.heart)
        .Number(nameof(suggestion), record => ref record.suggestion)
        .Number(nameof(seashell), record => ref record.seashell)
        .Number(nameof(refreshMatrix), record => ref record.refreshMatrix)
        .Number(nameof(bestScore), record => ref record.bestScore)
        .Number(nameof(bestScoreZuma), record => ref record.bestScoreZuma)
        .Number(nameof(countWin), record => ref record.countWin)
        .Number(nameof(countLose), record => ref record.countLose)
        .Number(nameof(unblockLevel), record => ref record.unblockLevel, least: 1)
        .Number(nameof(relaxLevel), record => ref record.relaxLevel, least: 1)
        .Number(nameof(bestScoreMergeNumber), record => ref record.bestScoreMergeNumber)
        .Number(nameof(bestScoreLine98), record => ref record.bestScoreLine98)
        .Number(nameof(bestScoreMatch3Classic), record => ref record.bestScoreMatch3Classic)
        .Number(nameof(bestScoreTileMatch), record => ref record.bestScoreTileMatch)
        .Number(nameof(hexaLevel), record => ref record.hexaLevel, least: 1);
}
