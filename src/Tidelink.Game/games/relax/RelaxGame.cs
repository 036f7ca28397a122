namespace Tidelink.Game.Relax;

/// <summary>The relax modes as the table of games knows them: one card, whose panel offers all three.</summary>
static class RelaxGame
{
    public static readonly Mode Face = new(new("Relax", "Thư giãn", "リラックス"), Mode.Icon("relax"), Palette.Mint);

    /// <summary>The variants, in the order of their numbers.</summary>
    public static readonly IReadOnlyList<Mode> Variants =
    [
        Face with { Name = new("Shapes", "Hình dáng", "かたち") },
        new(new("Drift", "Trôi nhẹ", "ゆらゆら"), Mode.Icon("relaxTheme"), Palette.Pink),
        new(new("Holiday", "Kỳ nghỉ", "バカンス"), Mode.Icon("relaxCountry"), Palette.Yellow),
    ];

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["RelaxGame"] = RelaxScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.relaxLevel), door => door.Opens(new Panel_Tutorial_Relax(door.Router))));
}
