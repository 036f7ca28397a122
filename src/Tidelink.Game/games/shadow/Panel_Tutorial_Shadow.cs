/*
 * Explains the Zuri rule before play with two worked pairs on a grid of six columns by two rows,
 * each a coloured Zuri joined to the same picture in black.
 */
namespace Tidelink.Game.Shadow;

public sealed class Panel_Tutorial_Shadow(Action play) : SketchPanel(ShadowScene.Shadow, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join each Zuri to its own shadow. Two Zuri, or two shadows, never make a pair.",
        "Nối mỗi Zuri với đúng cái bóng của nó. Hai Zuri hay hai cái bóng thì không nối được với nhau.",
        "ズリとその影をつなごう。\nズリどうし、影どうしでは消えないよ。");

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowZuriShadow;

    static Sketch Draw()
    {
        var (sketch, zuri) = (new Sketch(Cell, "......", "......"), GameStatic.themes[GameStatic.modeGameZuri]);
        LiveTile ShadowOf(int index)
        {
            var tile = sketch.Tile(zuri[index]);
            // Black turns the picture into a silhouette, as ShadowUnit does in play.
            tile.Face.Tint = Color.Black;
            return tile;
        }

        // The first pair joins in a straight line; the second turns a corner at (5, 1).
        return sketch.Put(0, 0, sketch.Tile(zuri[0])).Put(3, 0, ShadowOf(0)).Joining((0, 0), (3, 0))
            .Put(2, 1, sketch.Tile(zuri[4])).Put(5, 0, ShadowOf(4)).Joining((2, 1), (5, 1), (5, 0));
    }
}
