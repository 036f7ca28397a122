/*
 * Builds the basic game's scene with hearts, level, items and clock.
 */
namespace Tidelink.Game;

static class BasicScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new GameBasicManagerScript(), Hud.LevelGame);
}
