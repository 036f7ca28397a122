namespace Tidelink.Game.BigTile;

/// <summary>The big-tile mode as the table of games knows it.</summary>
static class BigTileGame
{
    public static readonly Mode Face = new(new("Big Tiles", "Ô lớn", "ビッグタイル"), Mode.Icon("bigTile"), Palette.Mint);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["BigTile"] = BigTileScene.Build },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.level), door => door.Router.OpenMiniGames_BigTile));
}
