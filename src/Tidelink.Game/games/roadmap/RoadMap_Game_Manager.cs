/*
 * Runs a timed round on the country in RoadMapStatic.indexGameSelected, with a clock that gets
 * shorter as the country gains stars. Both outcomes are recorded before the base class ends the
 * game.
 */
namespace Tidelink.Game;

/// <summary>A timed game on one country's pictures, on a board that packs after every pair. A win earns the country a star.</summary>
public sealed class RoadMap_Game_Manager : ConnectParent
{
    const float timeLessThanDefault = 120, timeLessPerStar = 5;

    public override void connect() => connectRoadMap();

    public override void win()
    {
        RoadMapStatic.levelCompleted();
        recordWin();
        base.win();
    }

    public override void gameOver()
    {
        recordLoss();
        base.gameOver();
    }

    public override void openHome(SceneScript sceneScript) => sceneScript.OpenRoadMapHome();

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenRoadMapGame();

    protected override void setUp()
    {
        GameStatic.modeGame = 0;
        // Even odds between six and four copies of each picture.
        int divide = Dice.Range(0, 2) == 0 ? 6 : 4;
        randomTypeMove();
        dealBoard(BoardPlan.Classic(), divide, RoadMapStatic.getSpriteAnimalNeed);
        showPacking();

        string country = RoadMapStatic.getNameRequires(RoadMapStatic.indexGameSelected);
        int starCurrent = RoadMapStatic.getStartWithIndex(RoadMapStatic.indexGameSelected);
        showLevel($"{country}\n{starCurrent} Stars", $"Next star - {country}", LevelRules.AwardFor(starCurrent));
        // Each star takes 5 off the default, so 6 stars take 30, but the result stops at timeMin.
        // The 120 comes off after that floor, so the least value is timeMin - 120.
        setProcessTimeLeft(Math.Max(GameStatic.timeMin, GameStatic.timeDefault - timeLessPerStar * starCurrent) - timeLessThanDefault);
    }
}
