namespace Tidelink.Game;

/// <summary>
/// A* with four-way steps through the empty cells of a board of levels. Its tables and lists are kept from one search
/// to the next, so that a move in play makes no garbage.
/// </summary>
public sealed class Pathfinding
{
    const int StraightStep = 10, DiagonalStep = 14;

    /// <summary>A step taken weighs far more than a step estimated, so the estimate only breaks ties.</summary>
    const int WeightOfStepTaken = 10;

    const byte Unseen = 0, Open = 1, Closed = 2;

    // The search's own, made with it: a static array would be made at the first search of the process.
    readonly Point[] steps = [Cells.Up, Cells.Left, Cells.Down, Cells.Right];

    int[,] gCost = new int[0, 0], hCost = new int[0, 0];
    Point[,] parent = new Point[0, 0];
    byte[,] state = new byte[0, 0];
    readonly List<Point> open = [], path = [];

    /// <summary>
    /// The cells after the start, up to and including the target; none when there is no way or no need to go.
    /// The list is this search's own, and holds only until the next search.
    /// </summary>
    /// <param name="mayEndOnTile">The target may be walked onto whatever it holds.</param>
    public List<Point> Find(int[,] levels, Point start, Point target, bool mayEndOnTile = false)
    {
        path.Clear();
        Reset(levels.GetLength(0), levels.GetLength(1));
        if (Search(levels, start, target, mayEndOnTile))
        {
            for (var cell = target; cell != start; cell = parent.At(cell))
                path.Add(cell);
            path.Reverse();
        }
        return path;
    }

    /// <summary>Makes the tables and lists for a board of these levels, so that its first search makes no garbage.</summary>
    public void Prepare(int[,] levels)
    {
        Reset(levels.GetLength(0), levels.GetLength(1));
        open.EnsureCapacity(levels.Length);
        path.EnsureCapacity(levels.Length);
    }

    void Reset(int rows, int columns)
    {
        if (state.GetLength(0) != rows || state.GetLength(1) != columns)
            (gCost, hCost, parent, state) = (new int[rows, columns], new int[rows, columns], new Point[rows, columns], new byte[rows, columns]);
        Array.Clear(gCost);
        Array.Clear(hCost);
        Array.Clear(state);
        open.Clear();
    }

    bool Search(int[,] levels, Point start, Point target, bool mayEndOnTile)
    {
        open.Add(start);
        state.At(start) = Open;
        while (open.Count > 0)
        {
            // The first of the cheapest, in the order the cells were opened.
            int best = 0;
            for (int i = 1; i < open.Count; i++)
            {
                if (IsCheaper(open[i], open[best]))
                    best = i;
            }
            var current = open[best];
            open.RemoveAt(best);
            state.At(current) = Closed;
            if (current == target)
                return true;

            foreach (var step in steps)
            {
                var neighbour = current + step;
                if (!levels.Contains(neighbour) || state.At(neighbour) == Closed
                    || !(levels.At(neighbour) == Cells.Empty || (mayEndOnTile && neighbour == target)))
                    continue;
                int cost = gCost.At(current) + GetDistance(current, neighbour) * WeightOfStepTaken;
                bool isNew = state.At(neighbour) == Unseen;
                if (isNew || cost < gCost.At(neighbour))
                    (gCost.At(neighbour), hCost.At(neighbour), parent.At(neighbour)) = (cost, GetDistance(neighbour, target), current);
                if (isNew)
                {
                    open.Add(neighbour);
                    state.At(neighbour) = Open;
                }
            }
        }
        return false;
    }

    bool IsCheaper(Point a, Point b)
    {
        int fa = gCost.At(a) + hCost.At(a), fb = gCost.At(b) + hCost.At(b);
        return fa < fb || (fa == fb && hCost.At(a) < hCost.At(b));
    }

    static int GetDistance(Point a, Point b)
    {
        int dx = Math.Abs(a.x - b.x), dy = Math.Abs(a.y - b.y);
        return DiagonalStep * Math.Min(dx, dy) + StraightStep * Math.Abs(dx - dy);
    }
}
