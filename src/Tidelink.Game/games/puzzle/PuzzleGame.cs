/*
 * Links four scene names to the PuzzleScenes methods that build them, behind a single card. The
 * card reads its level through a function, and opening it makes a new Panel_Tutorial_Puzzle, so
 * the panel's figures date from that moment.
 */
namespace Tidelink.Game.Puzzle;

/// <summary>The three kinds of puzzle as the table of games knows them: one card, whose panel offers all three.</summary>
static class PuzzleGame
{
    /// <summary>
    /// Static fields are set in written order, so this must stay above Themed, which copies its
    /// icon and colour.
    /// </summary>
    public static readonly Mode Face = new(new("Puzzle", "Giải đố", "パズル"), Mode.Icon("puzzle"), Palette.Purple);
    public static readonly Mode Themed = Face with { Name = Texts.ThemedPuzzles };
    public static readonly Mode Hard = new(new("Advanced Puzzles", "Giải đố nâng cao", "上級パズル"), Mode.Icon("advanced"), Palette.Yellow);
    public static readonly Mode Travel = new(new("Travel Puzzles", "Giải đố du lịch", "旅パズル"), Mode.Icon("travel"), Palette.Teal);

    public static readonly GameRow Row = new(
        new Dictionary<string, Action<Scene>>
        {
            ["PuzzleHome"] = PuzzleScenes.Home,
            ["PuzzleGame"] = PuzzleScenes.Themed,
            ["PuzzleHard"] = PuzzleScenes.Hard,
            ["PuzzleTravel"] = PuzzleScenes.Travel,
        },
        new GameCard(Face, () => ModeCard.Level(PuzzleStatic.puzzleLevels.levelHard),
            door => door.Opens(new Panel_Tutorial_Puzzle(door.Router))));
}
