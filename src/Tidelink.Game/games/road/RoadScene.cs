namespace Tidelink.Game.Zuma;

static class RoadScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 5;
        CameraHandleScript.widen(scene.Camera);
        TurnManager.BuildScene(scene, new ZumaManagerScript());
    }
}
