namespace Tidelink.Game;

/// <summary>A dark board in a cream frame around an area of the world, for pieces that the scenery must not show between.</summary>
public sealed class FramedBoard : SceneObject
{
    const float Padding = 0.08f, Lip = 0.08f, Radius = 0.27f;

    static readonly Color Navy = Color.Hex("#1F4A70");

    /// <param name="tileSize">1 in the world; the size of a tile for a board on the canvas.</param>
    public FramedBoard(Rect cells, float frame = 0.16f, float tileSize = 1)
    {
        Vector2 inner = cells.Grown(Padding * tileSize).Size, outer = cells.Grown((Padding + frame) * tileSize).Size;
        float lip = Lip * tileSize;
        this.At(cells.Center).Ordered(-20).With(
            new Slab(Palette.Cream, outer.X, outer.Y + lip, (Radius + frame) * tileSize, lip, shadow: 0.12f * tileSize).At(0, -lip / 2),
            new Box(Navy, inner.X, inner.Y, Radius * tileSize));
    }
}
