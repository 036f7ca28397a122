namespace Tidelink.Game.Shadow;

static class ShadowScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new ShadowManager(), Hud.LevelGame);
}
