/*
 * Upright areas held as two corners, for culling, clipping and overlap tests; Spanning alone sorts
 * the corners it is given.
 */
namespace Tidelink.Engine;

public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    public static Rect Spanning(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Max(a, b));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>
    /// Rectangles that lie apart give Min above Max: 0 to 2 with 5 to 7 gives 5 to 2, a size of -3.
    /// </summary>
    public Rect Intersection(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Strict, so rectangles that only touch do not overlap, though Contains counts the edges.
    /// </summary>
    public bool Overlaps(Rect other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var size = Size;
        // Absolute factors keep a turn or flip from cancelling the extents: 4 by 2 turned a
        // quarter becomes 2 by 4.
        return Around(Vector2.Transform(Center, matrix), new(
            Math.Abs(matrix.M11) * size.X + Math.Abs(matrix.M21) * size.Y,
            Math.Abs(matrix.M12) * size.X + Math.Abs(matrix.M22) * size.Y));
    }
}
