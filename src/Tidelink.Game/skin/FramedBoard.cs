namespace Tidelink.Game;

/// <summary>A dark board in a cream frame around an area of the world, for pieces that the scenery must not show between.</summary>
public sealed class FramedBoard : SceneObject
{
    public static readonly Color Navy = Color.Hex("#1F4A70");

    const float Padding = 0.08f, Lip = 0.08f, Radius = 0.27f, Shadow = 0.12f;

    readonly Rect inner;
    readonly float frame, lip, radius;

    /// <param name="frame">Its width in tiles.</param>
    /// <param name="tileSize">1 in the world; the size of a tile for a board on the canvas.</param>
    public FramedBoard(Rect cells, float frame = 0.16f, float tileSize = 1)
    {
        inner = cells.Grown(Padding * tileSize);
        (this.frame, lip, radius) = (frame * tileSize, Lip * tileSize, Radius * tileSize);
        this.At(cells.Center).Ordered(-20).With(
            new Slab(Palette.Cream, Area.Size.X, Area.Size.Y, radius + this.frame, lip, Shadow * tileSize).At(0, -lip / 2),
            new Box(Navy, inner.Size.X, inner.Size.Y, radius));
    }

    /// <summary>All that the board covers, with its frame and the frame's lip.</summary>
    public Rect Area
    {
        get
        {
            var outer = inner.Grown(frame);
            return outer with { Min = outer.Min - new Vector2(0, lip) };
        }
    }

    /// <summary>The middle of the frame where it is nearest to a point outside the cells.</summary>
    public Vector2 OnFrame(Vector2 point)
    {
        var straight = inner.Grown(-radius);
        var nearest = Vector2.Clamp(point, straight.Min, straight.Max);
        return nearest + Vector2.Normalize(point - nearest) * (radius + frame / 2);
    }
}
