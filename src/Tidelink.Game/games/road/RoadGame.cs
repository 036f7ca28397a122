namespace Tidelink.Game.Zuma;

/// <summary>The road game as the table of games knows it.</summary>
static class RoadGame
{
    public static readonly Mode Face = new(new("Road Game", "Đường uốn lượn", "くねくね道"), Mode.Icon("road"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["ZumaGame"] = RoadScene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreZuma), door => door.Router.OpenZumaGame));
}
