namespace Tidelink.Game;

/// <summary>
/// The marks round a moving board that tell its rule without covering a tile. Every row or column that moves has an
/// arrow in the margin at one of its ends; a line whose tiles come back in elsewhere, or run on into another line, has a
/// return mark that leaves from its arrow, runs round the board's edge and comes in where the tiles come in.
/// X counts columns and Y rows, in cells, so both run as the board's indices do.
/// </summary>
public static class RuleMarks
{
    public enum Kind
    {
        /// <summary>The line turns or travels that way.</summary>
        Moves,

        /// <summary>Tiles slide that way into the gaps and stop against the bar.</summary>
        Packs,

        /// <summary>Parts of the line change places.</summary>
        Exchanges,

        /// <summary>Tiles leave at one end of the stroke and come back in at the other.</summary>
        Returns,
    }

    public enum Side
    {
        Left,
        Right,
        Top,
        Bottom,
    }

    /// <summary>One mark, as strokes of <see cref="StrokeWidth"/> (or <see cref="ReturnWidth"/>).</summary>
    /// <param name="Lines">For an arrow, its row (a side mark) or column; for a return mark, the lines it leaves and enters.</param>
    public sealed record Mark(Kind Kind, Side Side, IReadOnlyList<int> Lines, IReadOnlyList<Vector2[]> Strokes)
    {
        public float Width => Kind == Kind.Returns ? ReturnWidth : StrokeWidth;

        /// <summary>What each straight piece of the mark covers, its width included.</summary>
        public IEnumerable<Rect> Boxes =>
            from stroke in Strokes from i in Enumerable.Range(0, stroke.Length - 1) select Rect.Spanning(stroke[i], stroke[i + 1]).Grown(Width / 2);
    }

    public const float StrokeWidth = 0.09f, ReturnWidth = 0.06f;

    /// <summary>How far from the middle of the outermost tiles an arrow stands, and how far it reaches either way.</summary>
    const float ArrowAt = 0.96f, ArrowReach = 0.2f, HeadSize = 0.14f;

    /// <summary>How far apart the two arrows of an exchange stand, either way of the line.</summary>
    const float ExchangeApart = 0.11f;

    /// <summary>The outer edge that the return marks run along, beyond the arrows.</summary>
    const float ReturnAt = 1.3f;

    /// <summary>Past the outermost tiles' middles, all that a board's marks may need on screen.</summary>
    public const float Room = ReturnAt + ReturnWidth + 0.12f;

    /// <summary>The marks for a rule that moves cells, from the cells that the board's tiles stand on.</summary>
    public static List<Mark> Of(IEnumerable<CellMove> moves, int rows, int columns) => new Board(rows, columns).Marks([.. moves], packs: false);

    /// <summary>The marks for a packing rule.</summary>
    public static List<Mark> Of(IEnumerable<(Point Cell, Point Towards)> steps, int rows, int columns) =>
        new Board(rows, columns).Marks([.. steps.Select(step => new CellMove(step.Cell, step.Cell + step.Towards))], packs: true);

    /// <summary>The side of a board that a ring cell stands on, if it is one.</summary>
    static Side? RingSide(Point cell, int rows, int columns) =>
        cell.y == 0 ? Side.Left : cell.y == columns - 1 ? Side.Right : cell.x == 0 ? Side.Top : cell.x == rows - 1 ? Side.Bottom : null;

    static Side Opposite(Side side) => side switch { Side.Left => Side.Right, Side.Right => Side.Left, Side.Top => Side.Bottom, _ => Side.Top };

    static bool IsAcross(Side side) => side is Side.Left or Side.Right;

    sealed record Board(int Rows, int Columns)
    {
        // The middles of the outermost tiles.
        float First => 1;
        float LastColumn => Columns - 2;
        float LastRow => Rows - 2;

        public List<Mark> Marks(CellMove[] moves, bool packs)
        {
            moves = [.. moves.Where(move => move.From != move.To)];
            var returns = new List<(Side Exit, Side? Entry, int From, float To, Vector2 Seam)>();
            var alongLines = new List<CellMove>();
            foreach (var move in moves)
            {
                if (move.Entry is { } entry)
                    returns.Add(Wrap(move, entry));
                else if (!packs && Feed(move, moves) is { } feed)
                    returns.Add(feed);
                else
                    alongLines.Add(move);
            }

            var marks = new List<Mark>();
            foreach (var (across, line, cells) in alongLines.GroupBy(move => (Across(move), Across(move) ? move.From.x : move.From.y))
                .Select(group => (group.Key.Item1, group.Key.Item2, group.ToList())))
            {
                marks.AddRange(LineMarks(across, line, cells, packs));
            }
            foreach (var group in returns.GroupBy(each => (each.Exit, each.Entry, each.Seam)))
                marks.Add(Return(group.Key.Exit, group.Key.Entry, group.Key.Seam, [.. group.Select(each => (each.From, each.To))]));
            return marks;
        }

        /// <summary>Along its row rather than its column, also for a move that jumps both ways but mostly sideways.</summary>
        static bool Across(CellMove move) => Math.Abs(move.To.y - move.From.y) > Math.Abs(move.To.x - move.From.x);

        static int StepAlong(CellMove move, bool across) => Math.Sign(across ? move.To.y - move.From.y : move.To.x - move.From.x);

        /// <summary>
        /// One arrow at the end a line runs to; where its two halves go their own ways, one at each end for its half.
        /// </summary>
        IEnumerable<Mark> LineMarks(bool across, int line, List<CellMove> moves, bool packs)
        {
            int length = across ? Columns : Rows;
            int Position(CellMove move) => across ? move.From.y : move.From.x;
            var ways = moves.Select(move => StepAlong(move, across)).Distinct().ToList();
            var halves = moves.GroupBy(move => Position(move) < length / 2).ToList();
            if (ways.Count == 1 && halves.Count == 2)
            {
                yield return Arrow(across, line, ways[0] < 0, ways, packs);
                yield break;
            }
            // Cells that trade places read as one exchange, wherever they stand, and not as two halves going apart.
            var trades = moves.Select(move => (move.From, move.To)).ToHashSet();
            if (ways.Count == 2 && moves.All(move => trades.Contains((move.To, move.From))))
            {
                yield return Arrow(across, line, moves.Average(Position) <= (length - 1) / 2f, ways, packs);
                yield break;
            }
            foreach (var half in halves)
                yield return Arrow(across, line, half.Key, [.. half.Select(move => StepAlong(move, across)).Distinct()], packs);
        }

        Mark Arrow(bool across, int line, bool atTheStart, List<int> ways, bool packs)
        {
            var side = across ? (atTheStart ? Side.Left : Side.Right) : (atTheStart ? Side.Top : Side.Bottom);
            var centre = Outside(side, line, ArrowAt);
            var along = across ? Vector2.UnitX : Vector2.UnitY;
            var sideways = new Vector2(along.Y, along.X);
            Vector2 Head(int way) => centre + way * ArrowReach * along;
            Vector2[] Tip(int way) => [Head(way) - way * HeadSize * along + HeadSize * sideways, Head(way), Head(way) - way * HeadSize * along - HeadSize * sideways];

            var strokes = new List<Vector2[]>();
            if (ways.Count == 2)
            {
                // Two arrows side by side, one each way.
                foreach (int way in new[] { -1, 1 })
                {
                    var aside = way * ExchangeApart * sideways;
                    strokes.Add([Head(-way) + aside, Head(way) + aside]);
                    strokes.Add([.. Tip(way).Select(point => point + aside)]);
                }
                return new(Kind.Exchanges, side, [line], strokes);
            }
            int w = ways[0];
            strokes.AddRange([[Head(-w), Head(w)], Tip(w)]);
            if (packs)
                strokes.Add([Head(w) + 1.2f * HeadSize * sideways, Head(w) - 1.2f * HeadSize * sideways]);
            return new(packs ? Kind.Packs : Kind.Moves, side, [line], strokes);
        }

        /// <summary>A point beyond the outermost tiles on a side, in line with one of its rows or columns.</summary>
        Vector2 Outside(Side side, float line, float distance) => side switch
        {
            Side.Left => new(First - distance, line),
            Side.Right => new(LastColumn + distance, line),
            Side.Top => new(line, First - distance),
            _ => new(line, LastRow + distance),
        };

        /// <summary>A tile that leaves its line and comes back in at the entry cell, on the ring or inside the board.</summary>
        (Side Exit, Side? Entry, int From, float To, Vector2 Seam) Wrap(CellMove move, Point entry)
        {
            if (RingSide(entry, Rows, Columns) is { } entrySide)
            {
                var exit = Opposite(entrySide);
                return (exit, entrySide, IsAcross(exit) ? move.From.x : move.From.y, IsAcross(entrySide) ? entry.x : entry.y, default);
            }
            // It comes in between two cells inside the board: the mark comes in at the nearer edge, over the seam.
            bool across = move.From.x == move.To.x || Across(move);
            var leaves = across ? (move.From.y < Columns / 2 ? Side.Left : Side.Right) : (move.From.x < Rows / 2 ? Side.Top : Side.Bottom);
            var seamSide = across ? (move.To.x < Rows / 2 ? Side.Top : Side.Bottom) : (move.To.y < Columns / 2 ? Side.Left : Side.Right);
            float seam = across ? (entry.y + move.To.y) / 2f : (entry.x + move.To.x) / 2f;
            return (leaves, null, across ? move.From.x : move.From.y, seam, Outside(seamSide, seam, ArrowAt - ArrowReach));
        }

        /// <summary>
        /// A tile at the end of a row that runs into that end jumps along the edge into another row (or the same for
        /// columns): the loop turns a corner there, which a return mark on that side shows.
        /// </summary>
        (Side Exit, Side? Entry, int From, float To, Vector2 Seam)? Feed(CellMove move, CellMove[] moves)
        {
            bool InEdgeColumn(Point cell) => cell.y == 1 || cell.y == Columns - 2;
            bool InEdgeRow(Point cell) => cell.x == 1 || cell.x == Rows - 2;
            int towards;
            if (move.From.y == move.To.y && InEdgeColumn(move.From) && Math.Abs(move.To.x - move.From.x) > 1)
            {
                towards = move.From.y == 1 ? -1 : 1;
                var from = move.From;
                if (moves.Any(other => other.From.x == from.x && other.To == from && StepAlong(other, across: true) == towards))
                {
                    var side = towards < 0 ? Side.Left : Side.Right;
                    return (side, side, from.x, move.To.x, default);
                }
            }
            else if (move.From.x == move.To.x && InEdgeRow(move.From) && Math.Abs(move.To.y - move.From.y) > 1)
            {
                towards = move.From.x == 1 ? -1 : 1;
                var from = move.From;
                if (moves.Any(other => other.From.y == from.y && other.To == from && StepAlong(other, across: false) == towards))
                {
                    var side = towards < 0 ? Side.Top : Side.Bottom;
                    return (side, side, from.y, move.To.y, default);
                }
            }
            return null;
        }

        /// <summary>
        /// From the outer end of each leaving line's arrow out to the edge, along the edge the short way round to the
        /// entries, and in with a head at each; an entry inside the board is met over the seam where the tiles come in.
        /// </summary>
        Mark Return(Side exit, Side? entry, Vector2 seam, List<(int From, float To)> lines)
        {
            var strokes = new List<Vector2[]>();
            var outsideFrom = lines.Select(each => each.From).Distinct().Select(line => Outside(exit, line, ReturnAt)).ToList();
            var outsideTo = entry is { } side
                ? lines.Select(each => each.To).Distinct().Select(line => Outside(side, line, ReturnAt)).ToList()
                : [Outside(SeamSide(seam), IsAcross(SeamSide(seam)) ? seam.Y : seam.X, ReturnAt)];

            foreach (var line in lines.Select(each => each.From).Distinct())
                strokes.Add([Outside(exit, line, ArrowAt + ArrowReach), Outside(exit, line, ReturnAt)]);
            strokes.Add([.. Round(outsideFrom.Concat(outsideTo).ToList())]);

            var inwards = (entry ?? SeamSide(seam)) switch
            {
                Side.Left => Vector2.UnitX,
                Side.Right => -Vector2.UnitX,
                Side.Top => Vector2.UnitY,
                _ => -Vector2.UnitY,
            };
            var sideways = new Vector2(inwards.Y, inwards.X);
            var heads = entry is { } enters
                ? lines.Select(each => each.To).Distinct().Select(line => Outside(enters, line, ArrowAt - ArrowReach)).ToList()
                : [seam];
            foreach (var head in heads)
            {
                var start = head - inwards * (ReturnAt - ArrowAt + ArrowReach);
                strokes.Add([start, head]);
                strokes.Add([head - HeadSize * (inwards - sideways), head, head - HeadSize * (inwards + sideways)]);
            }
            int[] lineNumbers = [.. lines.Select(each => each.From).Concat(lines.Select(each => (int)MathF.Round(each.To))).Distinct()];
            return new(Kind.Returns, exit, lineNumbers, strokes);
        }

        Side SeamSide(Vector2 seam) =>
            seam.Y < First ? Side.Top : seam.Y > LastRow ? Side.Bottom : seam.X < First ? Side.Left : Side.Right;

        /// <summary>The shortest way along the edge that passes all the points, which lie on it.</summary>
        IEnumerable<Vector2> Round(List<Vector2> points)
        {
            // Where each point lies along the edge, clockwise from the top left corner.
            var (left, top) = (First - ReturnAt, First - ReturnAt);
            var (right, bottom) = (LastColumn + ReturnAt, LastRow + ReturnAt);
            var (width, height) = (right - left, bottom - top);
            float perimeter = 2 * (width + height);
            float Along(Vector2 p) =>
                MathF.Abs(p.Y - top) < 0.001f ? p.X - left
                : MathF.Abs(p.X - right) < 0.001f ? width + p.Y - top
                : MathF.Abs(p.Y - bottom) < 0.001f ? width + height + right - p.X
                : 2 * width + height + bottom - p.Y;
            Vector2 At(float s)
            {
                s = (s % perimeter + perimeter) % perimeter;
                return s <= width ? new(left + s, top)
                    : s <= width + height ? new(right, top + s - width)
                    : s <= 2 * width + height ? new(right - (s - width - height), bottom)
                    : new(left, bottom - (s - 2 * width - height));
            }

            var spots = points.Select(Along).Order().ToList();
            // Leave out the widest gap between neighbours, and walk the rest.
            int widest = 0;
            float gap = spots[0] + perimeter - spots[^1];
            for (int i = 1; i < spots.Count; i++)
            {
                if (spots[i] - spots[i - 1] > gap)
                    (gap, widest) = (spots[i] - spots[i - 1], i);
            }
            float start = spots[widest], end = start + perimeter - gap;
            yield return At(start);
            float[] corners = [0, width, width + height, 2 * width + height];
            for (int lap = 0; lap < 2; lap++)
            {
                foreach (float corner in corners.Select(corner => corner + lap * perimeter).Where(corner => corner > start && corner < end))
                    yield return At(corner);
            }
            yield return At(end);
        }
    }
}
