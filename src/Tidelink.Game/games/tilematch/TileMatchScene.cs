/*
 * Sets up the tile-match scene: the camera, the round caption, the manager and a card with the
 * rule. The caption is made before the manager, because GameManager takes it in its constructor
 * and types each round's number into it.
 */
namespace Tidelink.Game.TileMatch;

static class TileMatchScene
{
    /// <summary>The maps are drawn for this view.</summary>
    const float HalfHeight = 5;

    static readonly Phrase Rule = new(
        "Tap three alike before they reach the whirlpool!",
        "Chạm ba hình giống nhau trước khi chúng tới xoáy nước!",
        "うずに落ちる前に、同じ絵を3つタップ！");

    public static void Build(Scene scene)
    {
        scene.Camera.HalfHeight = HalfHeight;
        var textRound = scene.Canvas.Add(Skin.Heading("", 104, 900).At(0, 20));
        // Music stays off at the start because GameManager starts it itself, a second after the
        // round is announced.
        var start = new SupportStartGame { isPlayMusicOnStart = false, isSetTargetFrame = true };
        var panel = GameScene.Build(scene, new GameManager(textRound), Hud.Score | Hud.Bonus, start);
        panel.Add(new RuleCard(Rule, Anchor.BottomLeft, width: 300, height: 72));
    }

    public static readonly Mode Face = new(new("Tile Match", "Ghép ba ô", "タイルマッチ"), Mode.Icon("tileMatch"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["TileMatch"] = Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreTileMatch), door => door.Router.OpenMiniGames_TileMatch));
}
