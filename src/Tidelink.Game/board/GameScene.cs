namespace Tidelink.Game;

public static class GameScene
{
    /// <summary>A game's scene: its manager, which starts first, the scenery, the heads-up panel and the start script.</summary>
    /// <param name="start">By default the music starts and the board opens after the first frame.</param>
    public static PanelParent Build(Scene scene, ConnectParent manager, Hud hud, SupportStartGame? start = null)
    {
        scene.World.Add(manager);
        var panel = scene.Canvas.Add(new PanelParent(manager, SceneFrame.Build(scene), hud));
        scene.Canvas.Add(start ?? new() { isSetPauseAndClickable = true, isSetTargetFrame = true });
        return panel;
    }
}
