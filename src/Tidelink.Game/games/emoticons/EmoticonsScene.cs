/*
 * Sets up the emoticons mode: Build puts a new manager into the shared game scene, and Row ties
 * that builder to its scene name and card.
 */
namespace Tidelink.Game;

static class EmoticonsScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new Emoticons_Manager(), Hud.LevelGame);

    public static readonly Mode Face = new(new("Emoticons", "Biểu cảm", "いろんなかお"), Mode.Icon("emoticons"), Palette.Pink);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Emoticons"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenMiniGames_Emoticons));
}
