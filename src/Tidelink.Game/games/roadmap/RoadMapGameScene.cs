/*
 * Builds the road map's game scene and adds the selected country's picture, so indexGameSelected
 * must be set before the scene opens.
 */
namespace Tidelink.Game;

static class RoadMapGameScene
{
    public static void Build(Scene scene) =>
        GameScene.Build(scene, new RoadMap_Game_Manager(), Hud.LevelGame)
            .addCount(new Picture(RoadMapStatic.getSpriteCountry(RoadMapStatic.indexGameSelected), 60));
}
