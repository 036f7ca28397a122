/*
 * Registers the drop-block scene under its key and describes its menu card. The best score is read
 * through a lambda, at each call rather than at start-up.
 */
namespace Tidelink.Game.DropBlock;

/// <summary>The drop-block game as the table of games knows it.</summary>
static class DropBlockGame
{
    public static readonly Mode Face = new(new("Drop Block", "Thả khối", "ドロップブロック"), Mode.Icon("dropBlock"), Palette.Teal);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["DropBlock"] = DropBlockScene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.miniGamesSpec.DropBlock_BestScore),
            door => door.Router.OpenMiniGames_DropBlock));
}
