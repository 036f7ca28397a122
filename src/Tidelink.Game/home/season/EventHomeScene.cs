/*
 * Builds the season's scene and hands the wallet pinned in its corner to the Home_PanelEvent,
 * which updates that wallet's seashell counter after a trade.
 */
namespace Tidelink.Game;

static class EventHomeScene
{
    static readonly Sprite Blossoms = Resources.LoadSprite("Background/7");

    public static void Build(Scene scene)
    {
        var sceneScript = SceneFrame.Build(scene, background: Blossoms);
        var wallet = new DataItemsScript();
        scene.Canvas.With(
            Skin.ScreenHeader("", sceneScript.OpenHome),
            wallet.Pinned(Anchor.TopRight, -22, -22),
            new Home_PanelEvent(wallet).At(0, -38));
    }
}
