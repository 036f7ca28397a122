/*
 * Gives the shared tutorial panel what is special to unblock: its rule, a sketch of one move and
 * the saved flag that it has been seen.
 */
namespace Tidelink.Game.unblock;

public sealed class Panel_Tutorial_Unblock(Action play) : SketchPanel(UnblockScenes.Face, Rule, Draw(), play)
{
    static readonly Phrase Rule = new(
        "Join two equal arrows to slide the block.\nReach the flag before your moves run out.",
        "Nối hai mũi tên cùng hướng để đẩy khối đi.\nHãy đưa khối tới lá cờ trước khi hết lượt.",
        "同じ矢印をつなぐとブロックがすべるよ。\n手数がなくなる前に旗まで運ぼう。");

    protected override ref bool hasBeenSeen => ref GameStatic.tutorialSpec.hadShowUnblock;

    static Sketch Draw()
    {
        var (sketch, arrow) = (new Sketch(Cell, "#....#", "......"), Icons.Named("Unblock/right"));
        // Cells are given as column, then row: the joined arrows stand at columns 1 and 4 above,
        // and the block at column 0 below points to the exit at column 5.
        return sketch.Put(1, 0, sketch.Tile(arrow)).Put(4, 0, sketch.Tile(arrow)).Joining((1, 0), (4, 0))
            .Put(0, 1, new Picture(Icons.Named("Unblock/block"), Cell)).Pointing(1.5f, 1).Pointing(2.5f, 1).Pointing(3.5f, 1)
            .Put(5, 1, new Picture(Icons.Named("Unblock/exit"), Cell));
    }
}
