using Tidelink.Game.unblock;

namespace Tidelink.Tests;

/// <summary>Searches an unblock level breadth first, under the game's own join check and slide.</summary>
public static class UnblockSolver
{
    /// <summary>A board in play with the pairs that led to it. A won board has no block.</summary>
    public sealed record Position(int[,] Levels, Point? Block, (Point First, Point Second)[] Played);

    public static Position Start(UnblockSpec spec)
    {
        var levels = new int[UnblockSpec.rows, UnblockSpec.columns];
        foreach (var cell in levels.AllCells())
            levels.At(cell) = spec.codeAt(cell);
        return new(levels, levels.AllCells().Single(cell => levels.At(cell) == UnblockCode.Block), []);
    }

    /// <summary>The positions that one more pair can lead to.</summary>
    public static IEnumerable<Position> Next(Position from)
    {
        Point[] arrows = [.. from.Levels.AllCells().Where(cell => UnblockCode.IsArrow(from.Levels.At(cell)))];
        return arrows.SelectMany((a, index) => arrows[(index + 1)..]
            .Where(b => from.Levels.At(a) == from.Levels.At(b) && JoinCheck.Find(from.Levels, a, b) != null)
            .Select(b => Play(from, a, b)));
    }

    /// <summary>The pairs of a shortest win of at most so many moves in all, or null.</summary>
    public static (Point First, Point Second)[]? Solve(Position start, int moves, Func<(Point, Point), bool>? allows = null)
    {
        var seen = new HashSet<string>();
        var open = new Queue<Position>([start]);
        while (open.TryDequeue(out var position))
        {
            if (position.Block == null)
                return position.Played;
            if (position.Played.Length == moves)
                continue;
            foreach (var next in Next(position).Where(next => allows?.Invoke(next.Played[^1]) != false && seen.Add(KeyOf(next))))
                open.Enqueue(next);
        }
        return null;
    }

    static string KeyOf(Position position) =>
        $"{position.Block}{string.Concat(position.Played.SelectMany(pair => new[] { $"{pair.First}", $"{pair.Second}" }).Order())}";

    static Position Play(Position from, Point a, Point b)
    {
        var levels = (int[,])from.Levels.Clone();
        levels.At(a) = levels.At(b) = UnblockCode.Empty;
        var end = UnblockRules.Slide(levels, from.Block!.Value, from.Levels.At(a));
        bool isWon = levels.At(end) == UnblockCode.Exit;
        levels.Swap(from.Block.Value, end);
        return new(levels, isWon ? null : end, [.. from.Played, (a, b)]);
    }
}
