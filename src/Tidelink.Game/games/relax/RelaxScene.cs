namespace Tidelink.Game.Relax;

static class RelaxScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new RelaxGameManagerScript(), Hud.Hearts | Hud.Level | Hud.Items);
}
