namespace Tidelink.Game;

/// <summary>
/// Arrows that tell a player how a board moves: one or a few over each patch of cells that all take the same step.
/// X counts columns and Y rows, from the middle of the top left cell, so both run as the board's indices do.
/// </summary>
public static class MoveArrows
{
    public readonly record struct Arrow(Vector2 Tail, Vector2 Head);

    /// <summary>Shorter arrows would be hard to tell from their heads.</summary>
    const float LeastLength = 0.8f, ShareOfThePatch = 0.7f;

    /// <summary>How far apart the arrows of one wide patch stand, in cells.</summary>
    const float Spacing = 4;

    /// <summary>A tile that wraps round to the far side comes back in along its line, which the other arrows already show.</summary>
    public static List<Arrow> Of(IEnumerable<CellMove> moves) =>
        Of(moves.Where(move => move.Entry == null).Select(move => (move.From, new Point(move.To.x - move.From.x, move.To.y - move.From.y))));

    public static List<Arrow> Of(IEnumerable<(Point Cell, Point Step)> steps)
    {
        var stepOf = new Dictionary<Point, Point>();
        foreach (var (cell, step) in steps)
            stepOf[cell] = step;

        var arrows = new List<Arrow>();
        var seen = new HashSet<Point>();
        foreach (var (start, step) in stepOf.OrderBy(pair => pair.Key.x).ThenBy(pair => pair.Key.y))
        {
            if (step == new Point(0, 0) || !seen.Add(start))
                continue;
            var patch = new List<Point> { start };
            for (int i = 0; i < patch.Count; i++)
            {
                foreach (var side in new[] { Cells.Left, Cells.Right, Cells.Up, Cells.Down })
                {
                    var next = patch[i] + side;
                    if (stepOf.GetValueOrDefault(next, new(0, 0)) == step && seen.Add(next))
                        patch.Add(next);
                }
            }
            arrows.AddRange(Over(patch, Vector2.Normalize(new(step.y, step.x))));
        }
        return arrows;
    }

    /// <summary>Along the patch's middle, as long as most of it; a wide patch gets one for every few cells across.</summary>
    static IEnumerable<Arrow> Over(List<Point> patch, Vector2 along)
    {
        var across = new Vector2(-along.Y, along.X);
        Vector2[] centres = [.. patch.Select(cell => new Vector2(cell.y, cell.x))];
        var (first, last) = (centres.Min(centre => Vector2.Dot(centre, along)), centres.Max(centre => Vector2.Dot(centre, along)));
        var (side, otherSide) = (centres.Min(centre => Vector2.Dot(centre, across)), centres.Max(centre => Vector2.Dot(centre, across)));

        float length = Math.Max(LeastLength, ShareOfThePatch * (last - first + 1)), middle = (first + last) / 2;
        int count = Math.Max(1, (int)MathF.Round((otherSide - side + 1) / Spacing));
        for (int i = 0; i < count; i++)
        {
            var line = across * float.Lerp(side, otherSide, (i + 0.5f) / count);
            yield return new(line + along * (middle - length / 2), line + along * (middle + length / 2));
        }
    }
}
