namespace Tidelink.Game;

/// <summary>A dark board in a cream frame around an area of the world, for pieces that the scenery must not show between.</summary>
public sealed class FramedBoard : SceneObject
{
    const float Padding = 0.08f, Lip = 0.08f, Radius = 0.27f;

    static readonly Color Navy = Color.Hex("#1F4A70");

    public FramedBoard(Rect cells, float frame = 0.16f)
    {
        Vector2 inner = cells.Grown(Padding).Size, outer = cells.Grown(Padding + frame).Size;
        this.At(cells.Center).Ordered(-20).With(
            new Slab(Palette.Cream, outer.X, outer.Y + Lip, Radius + frame, Lip, shadow: 0.12f).At(0, -Lip / 2),
            new Box(Navy, inner.X, inner.Y, Radius));
    }
}
