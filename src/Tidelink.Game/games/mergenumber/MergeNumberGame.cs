/*
 * Registers the merge-number game: Row ties the "MergeNumber" scene to its builder and makes the
 * card, whose lambdas read the best score and create the tutorial when they are called.
 */
namespace Tidelink.Game.MergeNumber;

/// <summary>The merge-number game as the table of games knows it.</summary>
static class MergeNumberGame
{
    public static readonly Mode Face = new(new("Merge Numbers", "Ghép số", "数字マージ"), Mode.Icon("mergeNumber"), Palette.Orange);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["MergeNumber"] = MergeNumberScene.Build },
        new GameCard(Face, () => ModeCard.BestScore(GameStatic.dataSpec.bestScoreMergeNumber),
            door => door.ExplainsFirst(new Panel_Tutorial_MergeNumber(door.Router.OpenMiniGames_MergeNumber))));
}
