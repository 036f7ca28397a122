namespace Tidelink.Game;

/// <summary>How a mode or a variant presents itself on the home.</summary>
public sealed record Mode(Phrase Name, Sprite Picture, SlabColors Colors);

static class Modes
{
    public static readonly Mode Classic = new(new("Classic", "Cổ điển", "クラシック"), GameStatic.themes[0][1], Palette.Orange);
    public static readonly Mode Puzzle = new(new("Puzzle", "Giải đố", "パズル"), Icon("puzzle"), Palette.Purple);
    public static readonly Mode RoadMap = new(Texts.RoadMap, Icon("roadMap"), Palette.Blue);
    public static readonly Mode Legend = new(new("Legend", "Huyền thoại", "レジェンド"), Icons.Crown, Palette.Red);
    public static readonly Mode Relax = new(new("Relax", "Thư giãn", "リラックス"), Icon("relax"), Palette.Mint);
    public static readonly Mode Nonstop = new(new("Nonstop", "Không ngừng", "ノンストップ"), Icon("nonstop"), Palette.Yellow);
    public static readonly Mode Butterfly = new(new("Butterfly", "Cánh bướm", "ちょうちょ"), Icons.Named("butterfly"), Palette.Indigo);
    public static readonly Mode Shadow = new(new("Zuri and Shadow", "Zuri và bóng", "ズリと影"), Icon("shadow"), Palette.Teal);
    public static readonly Mode Unblock = new(Texts.Unblock, Icon("unblock"), Palette.Pink);
    public static readonly Mode Endless = new(new("Endless", "Vô tận", "エンドレス"), Icon("endless"), Palette.Orange);
    public static readonly Mode Endless2 = new(new("Endless 2", "Vô tận 2", "エンドレス2"), Icon("endless2"), Palette.Purple);
    public static readonly Mode Road = new(new("Road Game", "Đường uốn lượn", "くねくね道"), Icon("road"), Palette.Mint);
    public static readonly Mode Collect = new(Texts.CollectAnimals, Icon("collect"), Palette.Red);

    public static readonly Mode PuzzleThemed = Puzzle with { Name = Texts.ThemedPuzzles };
    public static readonly Mode PuzzleHard =
        new(new("Advanced Puzzles", "Giải đố nâng cao", "上級パズル"), Icon("advanced"), Palette.Yellow);
    public static readonly Mode PuzzleTravel = new(new("Travel Puzzles", "Giải đố du lịch", "旅パズル"), Icon("travel"), Palette.Teal);
    public static readonly Mode SuperLegend =
        new(new("Super Legend", "Siêu huyền thoại", "スーパーレジェンド"), Icon("superLegend"), Palette.Purple);
    public static readonly Mode Master = new(new("Master", "Bậc thầy", "マスター"), Icon("master"), Palette.Indigo);
    public static readonly Mode RelaxPuzzle = Relax with { Name = new("Shapes", "Hình dáng", "かたち") };
    public static readonly Mode RelaxTheme = new(new("Drift", "Trôi nhẹ", "ゆらゆら"), Icon("relaxTheme"), Palette.Pink);
    public static readonly Mode RelaxCountry = new(new("Holiday", "Kỳ nghỉ", "バカンス"), Icon("relaxCountry"), Palette.Yellow);

    public static readonly Mode Line98 = new("Line 98", Icon("line98"), Palette.Blue);
    public static readonly Mode MergeNumber = new(new("Merge Numbers", "Ghép số", "数字マージ"), Icon("mergeNumber"), Palette.Orange);
    public static readonly Mode TileMatch = new(new("Tile Match", "Ghép ba ô", "タイルマッチ"), Icon("tileMatch"), Palette.Mint);
    public static readonly Mode Hexa = new(new("Hexa Food", "Món lục giác", "ヘキサフード"), Icon("hexa"), Palette.Red);
    public static readonly Mode BlockPuzzle = new(new("Block Puzzle", "Xếp khối", "ブロックパズル"), Icon("blockPuzzle"), Palette.Purple);
    public static readonly Mode DropBlock = new(new("Drop Block", "Thả khối", "ドロップブロック"), Icon("dropBlock"), Palette.Teal);
    public static readonly Mode BigTile = new(new("Big Tiles", "Ô lớn", "ビッグタイル"), Icon("bigTile"), Palette.Mint);
    public static readonly Mode Emoticons = new(new("Emoticons", "Biểu cảm", "顔マーク"), Icon("emoticons"), Palette.Pink);

    /// <summary>The match-3 game's picture sets, by variant.</summary>
    public static readonly IReadOnlyList<Mode> Match3 =
    [
        new(new("Gem Match", "Ghép đá quý", "ジェムマッチ"), Resources.LoadSprite("SpriteOther/Gems/0"), Palette.Yellow),
        new(new("Kawaii Match", "Ghép Kawaii", "かわいいマッチ"), GameStatic.themes[GameStatic.modeGameKawaii][0], Palette.Blue),
        new(new("Frozen Match", "Ghép băng giá", "アイスマッチ"), Resources.LoadSprite("SpriteOther/FrozenGems/0"), Palette.Indigo),
    ];

    public static Sprite Icon(string name) => Icons.Named($"Home/{name}");

    public static string BestScoreText(int score) => $"Best Score: {score}";
}
