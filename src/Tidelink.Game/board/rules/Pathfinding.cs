namespace Tidelink.Game;

public sealed class Node(int _price, int _gridX, int _gridY)
{
    public readonly bool walkable = _price != 0;
    public readonly int gridX = _gridX, gridY = _gridY;
    public readonly int penalty = _price;
    public int gCost, hCost;
    public Node? parent;

    public int fCost => gCost + hCost;
}

/// <summary>A board as the search sees it: its width counts rows and its height columns.</summary>
public sealed class GridNode
{
    static readonly Point[] Steps = [Cells.Up, Cells.Left, Cells.Down, Cells.Right];

    public readonly Node[,] nodes;

    /// <summary>Empty cells can be walked, and so can one cell whatever it holds.</summary>
    public GridNode(int width, int height, int[,] tiles_costs, int xCheck, int yCheck)
        : this(width, height, cell => tiles_costs.At(cell) == Cells.Empty || cell == new Point(xCheck, yCheck)) { }

    public GridNode(int width, int height, int[,] tiles_costs) : this(width, height, cell => tiles_costs.At(cell) == Cells.Empty) { }

    public GridNode(int width, int height, bool[,] walkable_tiles) : this(width, height, cell => walkable_tiles.At(cell)) { }

    GridNode(int width, int height, Func<Point, bool> isWalkable)
    {
        nodes = new Node[width, height];
        foreach (var cell in nodes.AllCells())
            nodes.At(cell) = new(isWalkable(cell) ? 1 : 0, cell.x, cell.y);
    }

    public int gridSizeX => nodes.GetLength(0);
    public int gridSizeY => nodes.GetLength(1);

    public IEnumerable<Node> GetNeighbours(Node node) =>
        Steps.Select(step => new Point(node.gridX, node.gridY) + step).Where(cell => nodes.Contains(cell)).Select(cell => nodes.At(cell));
}

/// <summary>A* with four-way steps.</summary>
public static class Pathfinding
{
    const int StraightStep = 10, DiagonalStep = 14;

    /// <summary>A step taken weighs far more than a step estimated, so the estimate only breaks ties.</summary>
    const int WeightOfStepTaken = 10;

    /// <summary>The cells after the start, up to and including the target; none when there is no way or no need to go.</summary>
    public static List<Point> FindPath(GridNode grid, Point startPos, Point targetPos)
    {
        Node start = grid.nodes.At(startPos), target = grid.nodes.At(targetPos);
        return _ImpFindPath(grid, start, target) ? RetracePath(start, target) : [];
    }

    static bool _ImpFindPath(GridNode grid, Node start, Node target)
    {
        List<Node> open = [start];
        HashSet<Node> closed = [];
        while (open.MinBy(node => (node.fCost, node.hCost)) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            if (current == target)
                return true;

            foreach (var neighbour in grid.GetNeighbours(current).Where(node => node.walkable && !closed.Contains(node)))
            {
                int cost = current.gCost + GetDistance(current, neighbour) * neighbour.penalty * WeightOfStepTaken;
                bool isNew = !open.Contains(neighbour);
                if (isNew || cost < neighbour.gCost)
                    (neighbour.gCost, neighbour.hCost, neighbour.parent) = (cost, GetDistance(neighbour, target), current);
                if (isNew)
                    open.Add(neighbour);
            }
        }
        return false;
    }

    static int GetDistance(Node a, Node b)
    {
        int dx = Math.Abs(a.gridX - b.gridX), dy = Math.Abs(a.gridY - b.gridY);
        return DiagonalStep * Math.Min(dx, dy) + StraightStep * Math.Abs(dx - dy);
    }

    static List<Point> RetracePath(Node start, Node end)
    {
        var path = new List<Point>();
        for (var node = end; node != start; node = node.parent!)
            path.Add(new(node.gridX, node.gridY));
        path.Reverse();
        return path;
    }
}
