namespace Tidelink.Game;

/// <summary>A first-play panel that gives the rule in a picture and a sentence.</summary>
public abstract class SketchPanel : FirstPlayPanel
{
    protected const float Cell = 88;

    protected SketchPanel(Mode mode, Phrase rule, Sketch picture, Action play) : base(mode, play) =>
        Body.With(picture, Skin.Paragraph(rule, 580, 92), playButton());
}

public sealed class Panel_Tutorial_Shadow(Action play) : SketchPanel(Modes.Shadow, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join each Zuri to its own shadow. Two Zuri, or two shadows, never make a pair.",
        "Nối mỗi Zuri với chính cái bóng của nó. Hai Zuri hoặc hai cái bóng không thành một cặp.",
        "ズリとその影をつなごう。\nズリどうし、影どうしでは消えないよ。");

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowZuriShadow;

    static Sketch Draw()
    {
        var (sketch, zuri) = (new Sketch(Cell, "......", "......"), GameStatic.themes[GameStatic.modeGameZuri]);
        LiveTile ShadowOf(int index)
        {
            var tile = sketch.Tile(zuri[index]);
            tile.Face.Tint = Color.Black;
            return tile;
        }

        return sketch.Put(0, 0, sketch.Tile(zuri[0])).Put(3, 0, ShadowOf(0)).Joining((0, 0), (3, 0))
            .Put(2, 1, sketch.Tile(zuri[4])).Put(5, 0, ShadowOf(4)).Joining((2, 1), (5, 1), (5, 0));
    }
}

public sealed class Panel_Tutorial_Butterfly(Action play) : SketchPanel(Modes.Butterfly, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join a left wing to its matching right wing, and the butterfly flies away.",
        "Nối cánh trái với cánh phải cùng hoa văn, chú bướm sẽ bay đi.",
        "同じ模様の左の羽と右の羽をつなぐと、\nちょうちょが飛んでいくよ。");

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowButterfly;

    static Sketch Draw()
    {
        const float WingSize = 56;
        var (sketch, mirrored) = (new Sketch(Cell, "......", "......"), new Vector2(-1, 1));
        for (int row = 0; row < 2; row++)
        {
            var wing = GameStatic.butterflyLeft[row];
            var right = sketch.Tile(wing);
            right.Face.Scale = mirrored;
            var whole = Flow.Row(-1, new Picture(wing, WingSize), new Picture(wing, WingSize) { Scale = mirrored });
            whole.ScaleTo(new Vector2(0.6f, 1), 1 + 0.2f * row).Eased(Ease.Pulse).Looped().InRealTime();
            sketch.Put(row, row, sketch.Tile(wing)).Put(3, row, right).Joining((row, row), (3, row)).Pointing(4, row).Put(5, row, whole);
        }
        return sketch;
    }
}

public sealed class Panel_Tutorial_Unblock(Action play) : SketchPanel(Modes.Unblock, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join two equal arrows to slide the block.\nReach the flag before your moves run out.",
        "Nối hai mũi tên cùng hướng để đẩy khối đi.\nHãy đưa khối tới lá cờ trước khi hết lượt.",
        "同じ矢印をつなぐとブロックがすべるよ。\n手数がなくなる前に旗まで運ぼう。");

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowUnblock;

    static Sketch Draw()
    {
        var (sketch, arrow) = (new Sketch(Cell, "#....#", "......"), Icons.Named("Unblock/right"));
        return sketch.Put(1, 0, sketch.Tile(arrow)).Put(4, 0, sketch.Tile(arrow)).Joining((1, 0), (4, 0))
            .Put(0, 1, new Picture(Icons.Named("Unblock/block"), Cell)).Pointing(1.5f, 1).Pointing(2.5f, 1).Pointing(3.5f, 1)
            .Put(5, 1, new Picture(Icons.Named("Unblock/exit"), Cell));
    }
}
