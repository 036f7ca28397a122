namespace Tidelink.Game.Nonstop;

/// <summary>The nonstop mode as the table of games knows it.</summary>
static class NonstopGame
{
    public static readonly Mode Face = new(new("Nonstop", "Không ngừng", "ノンストップ"), Mode.Icon("nonstop"), Palette.Yellow);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Nonstop"] = NonstopScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenNonstop));
}
