namespace Tidelink.Game;

/// <summary>The basic level game: clear a full board of the selected theme before the time runs out.</summary>
public sealed class GameBasicManagerScript : SharedLevelManager
{
    protected override void setUp()
    {
        int level = GameStatic.dataSpec.level;
        dealBoard(BoardPlan.Classic(), GameStatic.settingSpec.getCopies(), GameStatic.getSpriteNeed);
        showLevel(level);
        setProcessTimeLeft(LevelRules.TimeFor(level) + LevelRules.TakeRetryBonus());
    }
}
