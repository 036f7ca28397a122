/*
 * Offers the three puzzle modes as variants on one panel, under a shared rule text and a sketch of
 * a join. The constructor reads the saved progress once, makes a text from it for each variant,
 * and ties each to the SceneScript method that opens it. The round and solved figures are finished
 * strings, so a new panel is needed to show later progress.
 */
namespace Tidelink.Game.Puzzle;

public sealed class Panel_Tutorial_Puzzle : VariantPanel
{
    static readonly Mode Themed = PuzzleScenes.Face with { Name = Texts.ThemedPuzzles };
    static readonly Mode Hard = new(new("Advanced Puzzles", "Giải đố nâng cao", "上級パズル"), Mode.Icon("advanced"), Palette.Yellow);
    static readonly Mode Travel = new(new("Travel Puzzles", "Giải đố du lịch", "たびパズル"), Mode.Icon("travel"), Palette.Teal);

    static readonly Phrase Rule = new(
        "Find a way round the walls, keep up with boards that move, and beat the clock.",
        "Tìm đường vòng qua các bức tường, theo kịp bàn chơi chuyển động và dọn hết các ô trước khi hết giờ.",
        "壁をよけて、動くタイルを追いかけて、\n時間内に全部消そう。");

    static readonly Phrase Designed =
        new("Boards with walls,\ngaps and clocks", "Bàn chơi có tường,\nô trống và đồng hồ", "壁やすきま、\n時計のあるレベル");
    static readonly Phrase Moving =
        new("Each level moves\nin its own way", "Mỗi màn chơi dịch chuyển\ntheo một kiểu riêng", "レベルごとに\n動き方が変わる");
    static readonly Phrase Rounds =
        new("Country after country,\nuntil you lose", "Qua từng quốc gia\ncho đến khi thua", "負けるまで\n国から国へ");
    static readonly Phrase Solved = new("Solved: {count}", "Đã giải: {count}", "クリア：{count}");

    /// <summary>
    /// The points of the sketch are column, then row. The line leaves the A at (0, 1), rises to the
    /// empty row, crosses above both # cells and comes down on the A at (3, 1).
    /// </summary>
    public Panel_Tutorial_Puzzle(SceneScript sceneScript)
        : base(PuzzleScenes.Face, Rule, new Sketch(Cell, "....@B", "A##AB@").Joining((0, 1), (0, 0), (3, 0), (3, 1)))
    {
        var progress = PuzzleStatic.puzzleLevels;
        var textLevelHard = ModeCard.Level(progress.levelHard);
        var textCurrentRound = ModeCard.Progress($"Current Round: {progress.currentRound}", ProgressWidth);
        var textBestRound = ModeCard.Progress($"Best Round: {progress.bestRound}", 150);
        // One is taken off the total for each theme: with 10 themes and a total of 14, the card
        // shows 4.
        var solved = ModeCard.Progress(Solved.With("count", progress.getTotal() - GameStatic.lengthModeGame));
        AddVariant(Themed, Designed, solved, sceneScript.OpenPuzzleHome);
        AddVariant(Hard, Moving, textLevelHard, sceneScript.OpenPuzzleHard);
        AddVariant(Travel, Rounds, textCurrentRound, sceneScript.OpenPuzzleTravel)
            .Showing(new Box(Palette.Alert, 166, 28, 14).With(textBestRound).Anchored(Anchor.TopRight, -70, 0));
    }
}
