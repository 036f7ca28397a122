namespace Tidelink.Game.Line98;

static class Line98Scene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new Line98_Manager(), Hud.ScoreGame, new() { isPlayMusicOnStart = false });
}
