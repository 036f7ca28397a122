/*
 * Deals a board sized from the camera's starting view, then moves the camera closer and sets the
 * time from the number of units dealt.
 */
namespace Tidelink.Game.BigTile;

/// <summary>A small board seen from close by, which packs after every pair.</summary>
public sealed class BigTileManagerScript : SharedLevelManager
{
    const int divide = 4;
    const float closeHalfHeight = 3.7f, timePerTile = 3;

    public override void connect() => connectRoadMap();

    public override void openCurrentGame(SceneScript sceneScript) => sceneScript.OpenMiniGames_BigTile();

    protected override void setUp()
    {
        GameStatic.setRandomModeGameSelected();
        randomTypeMove();

        var camera = Stage.Camera;
        // Measure before the camera moves: a half height of 4 gives vertical 4, but the closer 3.7
        // would truncate to 3.
        int vertical = (int)camera.HalfHeight, horizontal = Math.Min((int)(camera.Aspect * vertical), BoardPlan.MostHorizontal);
        camera.HalfHeight = closeHalfHeight;
        dealBoard(BoardPlan.Full(vertical, horizontal), divide, GameStatic.getSpriteNeed);
        showPacking();

        showLevel(GameStatic.dataSpec.level);
        setProcessTimeLeft(timePerTile * countUnits);
    }
}
