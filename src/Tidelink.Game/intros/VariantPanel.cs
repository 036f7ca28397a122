namespace Tidelink.Game;

/// <summary>Explains a mode and offers its three variants.</summary>
public abstract class VariantPanel : HomePanel
{
    protected const float Cell = 56, ProgressWidth = 236;

    readonly Flow cards = Flow.Row(CardStrip.Gap);

    protected VariantPanel(Mode mode, Phrase rule, Sketch picture) : base(mode.Name) =>
        Body.With(Flow.Row(26, picture, Skin.Paragraph(rule, 500, 124)), cards);

    protected ModeCard AddVariant(Mode variant, Phrase blurb, Label progress, Action open) =>
        cards.Add(new ModeCard(variant, progress, 284, 276, blurb).Does(open));
}

public sealed class Panel_Tutorial_Legend : VariantPanel
{
    static readonly Phrase Rule = new(
        "Clear the whole board in 100 seconds, with no hints and no shuffles.",
        "Dọn sạch bàn chơi trong 100 giây, không có gợi ý và không được xáo trộn.",
        "ヒントもシャッフルもなし。\n100秒で全部のタイルを消そう。");

    static readonly Phrase Still = new("The tiles stay\nwhere they are", "Các ô đứng yên tại chỗ", "タイルは動かない");
    static readonly Phrase Moving =
        new("The board moves\nafter every pair", "Bàn chơi dịch chuyển\nsau mỗi cặp", "消すたびに\nタイルが動く");
    static readonly Phrase Abroad =
        new("Play in a country\nyou have opened", "Chơi ở một quốc gia\nbạn đã mở khóa", "ロードマップで\n解放した国であそぶ");
    static readonly Phrase Countries = new("Open countries: {p0}", "Quốc gia đã mở: {p0}", "解放した国: {p0}");

    public Panel_Tutorial_Legend(SceneScript sceneScript) : base(Modes.Legend, Rule, Draw())
    {
        static Label textlevel() => ModeCard.Level(GameStatic.dataSpec.level);
        string opened = $"{RoadMapStatic.countUnblocked()}/{RoadMapStatic.lengthNation}";
        var textUnblock = ModeCard.Progress(Countries.With("p0", opened), ProgressWidth);
        AddVariant(Modes.Legend, Still, textlevel(), () => sceneScript.OpenGameLegendWithMode(0));
        AddVariant(Modes.SuperLegend, Moving, textlevel(), () => sceneScript.OpenGameLegendWithMode(1));
        AddVariant(Modes.Master, Abroad, textUnblock, () => sceneScript.OpenGameLegendWithMode(2));
    }

    static Sketch Draw() => new Sketch(Cell, "A..A..", "BCDB..").Joining((0, 0), (3, 0)).Put(4.6f, 0.5f, new Picture(Icons.Clock, 92));
}

public sealed class Panel_Tutorial_Puzzle : VariantPanel
{
    static readonly Phrase Rule = new(
        "Find a way round the walls, keep up with boards that move, and beat the clock.",
        "Tìm đường vòng qua các bức tường, theo kịp bàn chơi chuyển động và dọn hết các ô trước khi hết giờ.",
        "壁をよけて、動くタイルを追いかけて、\n時間内に全部消そう。");

    static readonly Phrase Designed =
        new("Boards with walls,\ngaps and clocks", "Bàn chơi có tường,\nô trống và đồng hồ", "壁や時計のある\nステージ");
    static readonly Phrase Moving =
        new("Each level moves\nin its own way", "Mỗi màn dịch chuyển\ntheo một kiểu", "レベルごとに\n動き方が変わる");
    static readonly Phrase Rounds =
        new("Country after country,\nuntil you lose", "Qua từng quốc gia\ncho đến khi thua", "負けるまで\n国から国へ");
    static readonly Phrase Solved = new("Solved: {count}", "Đã giải: {count}", "クリア: {count}");

    public Panel_Tutorial_Puzzle(SceneScript sceneScript)
        : base(Modes.Puzzle, Rule, new Sketch(Cell, "....@B", "A##AB@").Joining((0, 1), (0, 0), (3, 0), (3, 1)))
    {
        var progress = PuzzleStatic.puzzleLevels;
        var textLevelHard = ModeCard.Level(progress.levelHard);
        var textCurrentRound = ModeCard.Progress($"Current Round: {progress.currentRound}", ProgressWidth);
        var textBestRound = ModeCard.Progress($"Best Round: {progress.bestRound}", 150);
        var solved = ModeCard.Progress(Solved.With("count", progress.getTotal() - GameStatic.lengthModeGame));
        AddVariant(Modes.PuzzleThemed, Designed, solved, sceneScript.OpenPuzzleHome);
        AddVariant(Modes.PuzzleHard, Moving, textLevelHard, sceneScript.OpenPuzzleHard);
        AddVariant(Modes.PuzzleTravel, Rounds, textCurrentRound, sceneScript.OpenPuzzleTravel)
            .Showing(new Box(Palette.Alert, 166, 28, 14).With(textBestRound).Anchored(Anchor.TopRight, -70, 0));
    }
}

public sealed class Panel_Tutorial_Relax : VariantPanel
{
    static readonly Phrase Rule = new(
        "There is no clock and no way to lose. Join the pairs at your own pace.",
        "Không có đồng hồ, không thể thua. Hãy thong thả nối từng cặp.",
        "時間制限もゲームオーバーもなし。\n自分のペースでつなごう。");

    static readonly Phrase[] Blurbs =
    [
        new("Shaped boards\nthat stay still", "Bàn chơi đủ hình dáng,\ncác ô đứng yên", "いろいろな形の\n動かないステージ"),
        new("The tiles slide\nafter every pair", "Các ô trượt đi\nsau mỗi cặp", "消すたびに\nタイルがすべる"),
        new("Pictures from\naround the world", "Hình ảnh từ\nkhắp thế giới", "世界の国の\n絵であそぶ"),
    ];

    public Panel_Tutorial_Relax(SceneScript sceneScript) : base(Modes.Relax, Rule, Draw())
    {
        foreach (var (variant, mode) in new[] { Modes.RelaxPuzzle, Modes.RelaxTheme, Modes.RelaxCountry }.Index())
        {
            var textlevel = ModeCard.Level(GameStatic.dataSpec.relaxLevel);
            AddVariant(mode, Blurbs[variant], textlevel, () => sceneScript.OpenRelaxGameWithMode(variant));
        }
    }

    static Sketch Draw() =>
        new Sketch(Cell, "D.....", "CECD..").Joining((0, 0), (3, 0), (3, 1)).Put(4.6f, 0.5f, new Picture(Icons.Named("rest"), 92));
}
