/*
 * Builds the classic level scene: GameScene.Build receives the manager first, then a
 * TextAutoConnect2 bound to that same manager joins the canvas. Row registers Build under the key
 * "Game".
 */
namespace Tidelink.Game;

static class BasicScene
{
    public static void Build(Scene scene)
    {
        var manager = new GameBasicManagerScript();
        GameScene.Build(scene, manager, Hud.LevelGame);
        scene.Canvas.Add(new TextAutoConnect2(manager));
    }

    public static readonly Mode Face = new(new("Classic", "Cổ điển", "クラシック"), GameStatic.themes[0][1], Palette.Orange);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Game"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Themes.Open));
}
