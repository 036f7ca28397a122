namespace Tidelink.Game;

/// <summary>A cell: x is the row and y the column. -1 in either means no cell.</summary>
public record struct Point(int x, int y)
{
    public Point() : this(-1, -1) { }

    public Point(Point b) : this(b.x, b.y) { }

    public static Point operator +(Point a, Point b) => new(a.x + b.x, a.y + b.y);

    public readonly bool isEmpty() => x == -1 || y == -1;

    public void clearData() => this = new();

    public void Set(int iX, int iY) => this = new(iX, iY);

    public void Set(Point b) => this = b;

    public readonly string toString() => $"({x},{y})";

    public override readonly string ToString() => toString();

    public override readonly int GetHashCode() => x ^ y;
}
