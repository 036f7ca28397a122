/*
 * Shows the butterfly rule before play as a sketch of six columns and two rows, drawn with the
 * game's own wing sprites. Each row joins a left wing to its mirrored copy and points at the
 * butterfly they make.
 */
namespace Tidelink.Game.Shadow;

public sealed class Panel_Tutorial_Butterfly(Action play) : SketchPanel(ShadowScene.Butterfly, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join a left wing to its matching right wing, and the butterfly flies away.",
        "Nối cánh trái với cánh phải cùng hoa văn, chú bướm sẽ bay đi.",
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
            // The right wing is the left sprite flipped, as ShadowUnit draws it in play.
            right.Face.Scale = mirrored;
            var whole = Flow.Row(-1, new Picture(wing, WingSize), new Picture(wing, WingSize) { Scale = mirrored });
            // The second butterfly beats slower, 1.2 against 1, so the two do not flap in step.
            whole.ScaleTo(new Vector2(0.6f, 1), 1 + 0.2f * row).Eased(Ease.Pulse).Looped().InRealTime();
            sketch.Put(row, row, sketch.Tile(wing)).Put(3, row, right).Joining((row, row), (3, row)).Pointing(4, row).Put(5, row, whole);
        }
        return sketch;
    }
}
