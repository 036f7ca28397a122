namespace Tidelink.Game.TileMatch;

/// <summary>The tile-match game as the table of games knows it.</summary>
static class TileMatchGame
{
    public static readonly Mode Face = new(new("Tile Match", "Ghép ba ô", "タイルマッチ"), Mode.Icon("tileMatch"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["TileMatch"] = TileMatchScene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreTileMatch), door => door.Router.OpenMiniGames_TileMatch));
}
