/*
 * Sets the camera's half height, then lets TurnManager build the scene around a new
 * ZumaManagerScript.
 */
namespace Tidelink.Game.Zuma;

static class RoadScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 5;
        TurnManager.BuildScene(scene, new ZumaManagerScript());
    }
}
