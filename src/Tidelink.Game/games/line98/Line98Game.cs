/*
 * Ties the scene name Line98 to Line98Scene.Build and describes a menu card that shows the best
 * score and puts the tutorial before the game.
 */
namespace Tidelink.Game.Line98;

/// <summary>Line 98 as the table of games knows it.</summary>
static class Line98Game
{
    public static readonly Mode Face = new("Line 98", Mode.Icon("line98"), Palette.Blue);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["Line98"] = Line98Scene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreLine98),
            door => door.ExplainsFirst(new Panel_Tutorial_Line98(door.Router.OpenMiniGames_Line98))));
}
