/*
 * Builds the one scene in which both the butterfly and the Zuri game are played, and describes
 * their two cards. Each card explains its rule first, then opens its game through the router;
 * ShadowManager reads the variant as it is constructed.
 */
namespace Tidelink.Game.Shadow;

static class ShadowScene
{
    public static void Build(Scene scene) => GameScene.Build(scene, new ShadowManager(), Hud.LevelGame);

    public static readonly Mode Butterfly = new(new("Butterfly", "Cánh bướm", "ちょうちょ"), Icons.Named("butterfly"), Palette.Indigo);
    public static readonly Mode Shadow = new(new("Zuri and Shadow", "Zuri và cái bóng", "ズリと影"), Mode.Icon("shadow"), Palette.Teal);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Shadow"] = Build },
        new GameCard(Butterfly, Level, door => door.ExplainsFirst(new Panel_Tutorial_Butterfly(door.Router.OpenGameButterfly))),
        new GameCard(Shadow, Level, door => door.ExplainsFirst(new Panel_Tutorial_Shadow(door.Router.OpenGameShadow))));

    static Label Level() => ModeCard.Level(GameStatic.dataSpec.level);
}
