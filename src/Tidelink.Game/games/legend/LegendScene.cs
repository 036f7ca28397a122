namespace Tidelink.Game;

/// <summary>The legend modes' scene, and their one card, whose panel offers all three.</summary>
static class LegendScene
{
    public static readonly Mode Face = new(new("Legend", "Huyền thoại", "レジェンド"), Icons.Crown, Palette.Red);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Legend"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Opens(new Panel_Tutorial_Legend(door.Router))));

    static void Build(Scene scene) => GameScene.Build(scene, new LegendManager(), Hud.LevelGame & ~Hud.Items);
}
