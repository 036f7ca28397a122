namespace Tidelink.Game.CollectAnimals;

/// <summary>A level game on one of the chosen themes. It plays the shared level, whichever button of its home opened it.</summary>
public sealed class CollectAnimals_Game_Manager : SharedLevelManager
{
    const int divide = 6;

    protected override void setProcessTime() =>
        setProcessTimeLeft(LevelRules.TimeFor(GameStatic.dataSpec.level) + LevelRules.TakeRetryBonus());

    protected override void setUp()
    {
        GameStatic.setRandomModeGameSelected();
        dealBoard(BoardPlan.Classic(), divide, GameStatic.getSpriteNeed);
        showLevel(GameStatic.dataSpec.level);
        setProcessTime();
    }
}
