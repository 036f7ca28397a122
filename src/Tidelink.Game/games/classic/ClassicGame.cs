namespace Tidelink.Game;

/// <summary>The classic game as the table of games knows it.</summary>
static class ClassicGame
{
    public static readonly Mode Face = new(new("Classic", "Cổ điển", "クラシック"), GameStatic.themes[0][1], Palette.Orange);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Game"] = BasicScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Themes.Open));
}
