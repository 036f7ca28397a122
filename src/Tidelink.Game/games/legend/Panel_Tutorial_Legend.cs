/*
 * Explains the legend modes and offers a card for each of the three. The base class gets the rule
 * and a small sketch, and each AddVariant call pairs a mode's look and text with the number passed
 * to the router.
 */
namespace Tidelink.Game;

public sealed class Panel_Tutorial_Legend : VariantPanel
{
    static readonly Mode SuperLegend =
        new(new("Super Legend", "Siêu huyền thoại", "スーパーレジェンド"), Mode.Icon("superLegend"), Palette.Purple);
    static readonly Mode Master = new(new("Master", "Bậc thầy", "マスター"), Mode.Icon("master"), Palette.Indigo);

    /// <summary>
    /// The 100 seconds repeat timeLeft in LegendManager.
    /// </summary>
    static readonly Phrase Rule = new(
        "Clear the whole board in 100 seconds, with no hints and no shuffles.",
        "Dọn sạch bàn chơi trong 100 giây, không gợi ý, không xáo trộn.",
        "ヒントもシャッフルもなし。\n100秒で全部のタイルを消そう。");

    static readonly Phrase Still = new("The tiles stay\nwhere they are", "Các ô đứng yên tại chỗ", "タイルは動かない");
    static readonly Phrase Moving =
        new("The board moves\nafter every pair", "Bàn chơi dịch chuyển\nsau mỗi cặp", "ペアを消すたびに\nタイルが動く");
    static readonly Phrase Abroad =
        new("Play in a country\nyou have opened", "Chơi ở một quốc gia\nbạn đã mở khóa", "せかいのたびで\n行ける国であそぶ");
    static readonly Phrase Countries = new("Open countries: {p0}", "Quốc gia đã mở khóa: {p0}", "行ける国：{p0}");

    public Panel_Tutorial_Legend(SceneScript sceneScript) : base(LegendScene.Face, Rule, Draw())
    {
        // A function rather than one shared label, so that the two cards using it each get their
        // own.
        static Label textlevel() => ModeCard.Level(GameStatic.dataSpec.level);
        string opened = $"{RoadMapStatic.countUnblocked()}/{RoadMapStatic.lengthNation}";
        // Master shows how many countries are open in place of the level; the count and the total
        // fill {p0}, as in 3/ followed by lengthNation.
        var textUnblock = ModeCard.Progress(Countries.With("p0", opened), ProgressWidth);
        // The numbers 0, 1 and 2 follow the order of LegendManager's Variant enum.
        AddVariant(LegendScene.Face, Still, textlevel(), () => sceneScript.OpenGameLegendWithMode(0));
        AddVariant(SuperLegend, Moving, textlevel(), () => sceneScript.OpenGameLegendWithMode(1));
        AddVariant(Master, Abroad, textUnblock, () => sceneScript.OpenGameLegendWithMode(2));
    }

    /// <summary>
    /// Static because it runs as an argument to the base constructor. The joined cells, columns 0
    /// and 3 of the top row, are the two A tiles, and the clock sits over the blank columns at the
    /// right.
    /// </summary>
    static Sketch Draw() => new Sketch(Cell, "A..A..", "BCDB..").Joining((0, 0), (3, 0)).Put(4.6f, 0.5f, new Picture(Icons.Clock, 92));
}
