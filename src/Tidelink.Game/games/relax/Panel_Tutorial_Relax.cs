/*
 * Fills the relax panel with one entry per variant, each with its blurb, the level reached and a
 * handler that opens the game in that variant.
 */
namespace Tidelink.Game.Relax;

public sealed class Panel_Tutorial_Relax : VariantPanel
{
    /// <summary>
    /// The position is the variant's number, handed to OpenRelaxGameWithMode, so the order must
    /// match RelaxVariant: 0 Puzzle, 1 Theme, 2 Country.
    /// </summary>
    static readonly IReadOnlyList<Mode> Variants =
    [
        RelaxScene.Face with { Name = new("Shapes", "Hình dáng", "かたち") },
        new(new("Drift", "Trôi nhẹ", "ゆらゆら"), Mode.Icon("relaxTheme"), Palette.Pink),
        new(new("Holiday", "Kỳ nghỉ", "バカンス"), Mode.Icon("relaxCountry"), Palette.Yellow),
    ];

    static readonly Phrase Rule = new(
        "There is no clock and no way to lose. Join the pairs at your own pace.",
        "Không có đồng hồ, không thể thua. Hãy thong thả nối từng cặp.",
        "時間制限もゲームオーバーもなし。\n自分のペースでつなごう。");

    /// <summary>
    /// Paired with Variants by position; a missing entry would make the constructor throw.
    /// </summary>
    static readonly Phrase[] Blurbs =
    [
        new("Shaped boards\nthat stay still", "Bàn chơi đủ hình dáng,\ncác ô đứng yên", "いろいろな形で\nタイルは動かない"),
        new("The tiles slide\nafter every pair", "Các ô trượt đi\nsau mỗi cặp", "ペアを消すたびに\nタイルがすべる"),
        new("Pictures from\naround the world", "Hình ảnh từ\nkhắp thế giới", "世界の国の\n絵であそぶ"),
    ];

    public Panel_Tutorial_Relax(SceneScript sceneScript) : base(RelaxScene.Face, Rule, Draw())
    {
        foreach (var (variant, mode) in Variants.Index())
        {
            // All three variants share one level counter, so a win in one raises the number shown
            // for the others.
            var textlevel = ModeCard.Level(GameStatic.dataSpec.relaxLevel);
            AddVariant(mode, Blurbs[variant], textlevel, () => sceneScript.OpenRelaxGameWithMode(variant));
        }
    }

    static Sketch Draw() =>
        new Sketch(Cell, "D.....", "CECD..").Joining((0, 0), (3, 0), (3, 1)).Put(4.6f, 0.5f, new Picture(Icons.Named("rest"), 92));
}
