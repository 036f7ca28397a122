namespace Tidelink.Game;

public sealed class PuzzleLevelSpec
{
    /// <summary>For each theme, the next themed puzzle to play.</summary>
    public int[] arrLevel = [.. Enumerable.Repeat(1, GameStatic.lengthModeGame)];
    public int levelHard = 1;
    public int bestRound = 1;
    public int currentRound = 1;

    public PuzzleLevelSpec() { }

    public PuzzleLevelSpec(PuzzleLevelSpec source)
    {
        arrLevel = SaveFile.Resized(source.arrLevel, GameStatic.lengthModeGame, 1);
        (levelHard, bestRound, currentRound) = (source.levelHard, source.bestRound, source.currentRound);
    }

    public int getTotal() => arrLevel.Sum();

    public PuzzleLevelSpec repaired()
    {
        arrLevel = [.. arrLevel.Select(level => Math.Max(1, level))];
        (levelHard, bestRound, currentRound) = (Math.Max(1, levelHard), Math.Max(1, bestRound), Math.Max(1, currentRound));
        return this;
    }
}
