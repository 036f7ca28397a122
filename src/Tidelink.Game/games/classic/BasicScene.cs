namespace Tidelink.Game;

static class BasicScene
{
    public static void Build(Scene scene)
    {
        var manager = new GameBasicManagerScript();
        GameScene.Build(scene, manager, Hud.LevelGame);
        scene.Canvas.Add(new TextAutoConnect2(manager));
    }
}
