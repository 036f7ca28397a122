/*
 * Describes unblock to the table of games: the builders of its two scenes by name, and a card with
 * the saved level whose door explains the rule before the level select.
 */
namespace Tidelink.Game.unblock;

/// <summary>The unblock game as the table of games knows it.</summary>
static class UnblockGame
{
    public static readonly Mode Face = new(Texts.Unblock, Mode.Icon("unblock"), Palette.Pink);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>> { ["UnblockHome"] = UnblockScenes.BuildHome, ["UnblockGame"] = UnblockScenes.BuildGame },
        new GameCard(Face, () => ModeCard.Level(GameStatic.dataSpec.unblockLevel),
            door => door.ExplainsFirst(new Panel_Tutorial_Unblock(door.Router.OpenUblockHome))));
}
