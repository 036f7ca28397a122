namespace Tidelink.Game;

/// <summary>A dark board in a cream frame around an area of the world, for pieces that the scenery must not show between.</summary>
public sealed class FramedBoard : SceneObject
{
    public static readonly Color Navy = Color.Hex("#1F4A70");

    const float Padding = 0.08f, Lip = 0.08f, Radius = 0.27f;

    readonly Rect cells;
    readonly float frame;

    public FramedBoard(Rect cells, float frame = 0.16f)
    {
        (this.cells, this.frame) = (cells, frame);
        Vector2 inner = cells.Grown(Padding).Size, outer = cells.Grown(Padding + frame).Size;
        this.At(cells.Center).Ordered(-20).With(
            new Slab(Palette.Cream, outer.X, outer.Y + Lip, Radius + frame, Lip, shadow: 0.12f).At(0, -Lip / 2),
            new Box(Navy, inner.X, inner.Y, Radius));
    }

    /// <summary>All that the board covers, with its frame and the frame's lip.</summary>
    public Rect Area
    {
        get
        {
            var outer = cells.Grown(Padding + frame);
            return outer with { Min = outer.Min - new Vector2(0, Lip) };
        }
    }

    /// <summary>The middle of the frame where it is nearest to a point outside the cells.</summary>
    public Vector2 OnFrame(Vector2 point)
    {
        var straight = cells.Grown(Padding - Radius);
        var nearest = Vector2.Clamp(point, straight.Min, straight.Max);
        return nearest + Vector2.Normalize(point - nearest) * (Radius + frame / 2);
    }
}
