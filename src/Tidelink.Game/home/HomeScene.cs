namespace Tidelink.Game;

static class HomeScene
{
    public static void Build(Scene scene)
    {
        var sceneScript = SceneFrame.Build(scene, background: Scenery.Seaside);
        MusicStatic.musicStatic.playMusic();
        scene.Canvas.Add(Flow.Column(40,
            Skin.Heading("Tidelink", 96, 700),
            Skin.MainButton(GameStatic.levelText(GameStatic.dataSpec.level)).Does(sceneScript.OpenGame)));
    }
}
