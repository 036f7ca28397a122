/*
 * Sets the camera and builds the road game around a new ZumaManagerScript, and describes its scene
 * and card for the table of games.
 */
namespace Tidelink.Game.Zuma;

static class RoadScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = 5;
        CameraHandleScript.widen(scene.Camera);
        TurnManager.BuildScene(scene, new ZumaManagerScript());
    }

    /// <summary>
    /// Must stay above Row, whose initialiser reads it.
    /// </summary>
    public static readonly Mode Face = new(new("Road Game", "Đường uốn lượn", "くねくね道"), Mode.Icon("road"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["ZumaGame"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreZuma), door => door.Router.OpenZumaGame));
}
