/*
 * Joins the two endless modes to the table of games: Row maps each scene name to the shared Build
 * with that mode's own manager type, and gives each mode a card that opens it.
 */
namespace Tidelink.Game;

/// <summary>The two endless modes: a scene and a card for each.</summary>
static class EndlessScenes
{
    public static readonly Mode Endless = new(new("Endless", "Vô tận", "エンドレス"), Mode.Icon("endless"), Palette.Orange);
    public static readonly Mode Endless2 = new(new("Endless 2", "Vô tận 2", "エンドレス2"), Mode.Icon("endless2"), Palette.Purple);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>>
        {
            ["Endless"] = EndlessParent.Build<EndlessGameManager>,
            ["Endless2"] = EndlessParent.Build<EndlessGameManager2>,
        },
        new GameCard(Endless, BestScore, door => door.Router.OpenEndless),
        new GameCard(Endless2, BestScore, door => door.Router.OpenEndless2));

    /// <summary>
    /// Both cards show the same number, since both managers record into this one bestScore.
    /// </summary>
    static Label BestScore() => ModeCard.BestScore(GameStatic.dataSpec.bestScore);
}
