namespace Tidelink.Game;

static class EmoticonsScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new Emoticons_Manager(), Hud.LevelGame);
}
