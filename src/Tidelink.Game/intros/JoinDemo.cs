/*
 * Builds a small board with two matching tiles and a line between them, and acts out the joining
 * with a hand. The constructor makes the lasting pieces once; Play is an iterator that shows,
 * hides and moves them, advancing as its caller takes each wait. A round begins by resetting what
 * is visible, which lets Play run again on the same pieces.
 */
namespace Tidelink.Game;

/// <summary>One demonstration of the classic tutorial: a hand picks two tiles, and numbered lines join them.</summary>
public sealed class JoinDemo : Flow
{
    const float timeEffectPerUnit = 0.5f;
    const float Cell = 78;

    /// <summary>From the hand's centre to its fingertip.</summary>
    static readonly Vector2 Fingertip = new(-12, 40);
    static readonly Wait Beat = Wait.Seconds(timeEffectPerUnit), Admire = Wait.Seconds(1.5f);

    readonly SceneObject tile1, tile2, mark1, mark2, lines, hand;
    readonly Vector2 startHand;

    /// <param name="route">The first tile's cell, the corners, and the second tile's cell.</param>
    public JoinDemo(Phrase caption, char animal, string[] rows, params (int Column, int Row)[] route) : base(perRow: 1, gap: 10)
    {
        var board = new Sketch(Cell, rows);
        this.With(board, Skin.Text(caption, 28, 560));

        (tile1, tile2) = (board.Tile(Sketch.Animal(animal)), board.Tile(Sketch.Animal(animal)));
        (mark1, mark2) = (tile1.Add(SelectionMark()), tile2.Add(SelectionMark()));
        board.Put(route[0].Column, route[0].Row, tile1).Put(route[^1].Column, route[^1].Row, tile2);

        lines = board.AddLine(route);
        // Three route points make two stretches, numbered 1 and 2. Dividing by 2f keeps half
        // cells: columns 1 and 2 give 1.5.
        foreach (var (index, (from, to)) in route.Zip(route.Skip(1)).Index())
        {
            var middle = board.PlaceOf((from.Column + to.Column) / 2f, (from.Row + to.Row) / 2f);
            lines.Add(Box.Disc(Palette.Alert, 36).With(new Label($"{index + 1}", 24, 30)).At(middle).Ordered(5));
        }

        startHand = board.PlaceOf(rows[0].Length - 0.8f, rows.Length - 1.1f);
        // The picture is shifted by the opposite of Fingertip, so the hand's position is its
        // fingertip and can be moved straight to a tile's.
        hand = board.Add(new SceneObject().At(startHand).Ordered(8).With(new Picture(Icons.Finger, 88).At(-Fingertip)));
    }

    public IEnumerable<Wait> Play(bool startsAtRest)
    {
        tile1.Visible = tile2.Visible = true;
        mark1.Visible = mark2.Visible = lines.Visible = false;
        if (startsAtRest)
            hand.Position = startHand;
        // The move lasts as long as Beat, so the mark appears as the finger arrives.
        hand.MoveTo(tile1.Position, timeEffectPerUnit);
        yield return Beat;

        mark1.Visible = true;
        hand.MoveTo(tile2.Position, timeEffectPerUnit);
        yield return Beat;

        hand.MoveTo(startHand, timeEffectPerUnit);
        mark2.Visible = lines.Visible = true;
        yield return Admire;

        AudioStatic.audioStatic.playAudioConnectSuccessfully();
        // The marks are children of the tiles and vanish with them, as the numbered discs do with
        // the lines.
        tile1.Visible = tile2.Visible = lines.Visible = false;
        Sparkle(tile1);
        Sparkle(tile2);
        yield return GameStatic.wait1s;
    }

    /// <summary>
    /// Added to the tile's parent, because the tile is hidden by now and would hide its own
    /// children.
    /// </summary>
    static void Sparkle(SceneObject tile) => tile.Parent!.Add(new Particles(Effects.Sparkle).At(tile.Position).Scaled(Cell).Ordered(6));

    static Box SelectionMark() => new(Palette.Green.Lip, Cell, Cell, Cell * 0.2f) { Border = 6 };
}
