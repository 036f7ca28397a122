/*
 * Builds the collect-animals game around its manager, with the level HUD.
 */
namespace Tidelink.Game.CollectAnimals;

static class CollectAnimalsGameScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new CollectAnimals_Game_Manager(), Hud.LevelGame);
}
