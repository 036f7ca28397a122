namespace Tidelink.Game.Puzzle;

static class ThemedLevels
{
    /// <summary>A design pays its own rewards the first time round, and after that only the standard award of an award level.</summary>
    public static Award? AwardFor(int level, PuzzleDataJson design) =>
        PuzzleStatic.isLevelStart(level) ? new(design.rewardHeart, design.rewardSearch, design.rewardRefresh) : LevelRules.AwardFor(level);
}
