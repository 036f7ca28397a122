namespace Tidelink.Game;

/// <summary>The legend modes as the table of games knows them: one card, whose panel offers all three.</summary>
static class LegendGame
{
    public static readonly Mode Face = new(new("Legend", "Huyền thoại", "レジェンド"), Icons.Crown, Palette.Red);
    public static readonly Mode SuperLegend =
        new(new("Super Legend", "Siêu huyền thoại", "スーパーレジェンド"), Mode.Icon("superLegend"), Palette.Purple);
    public static readonly Mode Master = new(new("Master", "Bậc thầy", "マスター"), Mode.Icon("master"), Palette.Indigo);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Legend"] = Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Opens(new Panel_Tutorial_Legend(door.Router))));

    static void Build(Scene scene) => GameScene.Build(scene, new LegendManager(), Hud.LevelGame & ~Hud.Items);
}
