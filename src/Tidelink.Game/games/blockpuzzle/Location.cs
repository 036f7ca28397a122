namespace Tidelink.Game.BlockPuzzle;

/// <summary>A place of the grid, or one beyond its edge: x is the row from the top and y the column.</summary>
public readonly record struct Location(int x, int y)
{
    static readonly Vector2 firstCell = new(-3.5f, 3.5f);

    public Vector2 position => firstCell + new Vector2(y, -x);
    public bool isOnGrid => x is >= 0 and < BlockPuzzleManager.size && y is >= 0 and < BlockPuzzleManager.size;

    /// <summary>The place under a point of the world.</summary>
    public static Location under(Vector2 point) => new((int)MathF.Round(firstCell.Y - point.Y), (int)MathF.Round(point.X - firstCell.X));

    /// <summary>The part of the world that the cells from here to another place cover.</summary>
    public Rect areaTo(Location last) => Rect.Spanning(position, last.position).Grown(0.5f);
}
