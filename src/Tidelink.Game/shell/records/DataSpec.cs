namespace Tidelink.Game;

/// <summary>The main record. In every saved record the order of the fields is the order of the file's keys.</summary>
public sealed class DataSpec
{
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

    public DataSpec repaired()
    {
        level = Math.Max(1, level);
        unblockLevel = Math.Max(1, unblockLevel);
        relaxLevel = Math.Max(1, relaxLevel);
        hexaLevel = Math.Max(1, hexaLevel);
        return this;
    }
}
