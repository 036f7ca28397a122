namespace Tidelink.Game;

/// <summary>The basic level game: clear a full board of the selected theme before the time runs out.</summary>
public sealed class GameBasicManagerScript : ConnectParent
{
    protected override void setUp()
    {
        int level = GameStatic.dataSpec.level;
        dealBoard(BoardPlan.Classic(), GameStatic.settingSpec.getCopies(), GameStatic.getSpriteNeed);
        showLevel(level);
        setProcessTimeLeft(LevelRules.TimeFor(level) + LevelRules.TakeRetryBonus());
    }

    public override void win()
    {
        winSharedLevel();
        base.win();
    }

    public override void gameOver()
    {
        loseSharedLevel();
        base.gameOver();
    }
}
