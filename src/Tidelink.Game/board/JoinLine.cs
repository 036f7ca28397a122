namespace Tidelink.Game;

/// <summary>One segment of a connection: a bright core in a golden band. The cores of all segments lie over all bands.</summary>
public sealed class JoinLine : SceneObject
{
    public const float Thickness = 0.22f;

    readonly Polyline band, core;
    readonly List<Vector2> points = new(32);

    /// <param name="tileSize">1 on a board; the size of a tile in a demonstration on a panel.</param>
    public JoinLine(float tileSize = 1)
    {
        band = Add(new Polyline(Color.Hex("#FF9F1C"), Thickness * tileSize).Ordered(2));
        core = Add(new Polyline(Color.Hex("#FFF7C2"), Thickness * tileSize / 2).Ordered(3));
    }

    /// <summary>A new line that looks like this one, without its points.</summary>
    public JoinLine copy() => new(band.Width / Thickness);

    /// <summary>Copies the points, so that the caller may reuse its list.</summary>
    public void setPoints(IReadOnlyList<Vector2> positions)
    {
        points.Clear();
        for (int i = 0; i < positions.Count; i++)
            points.Add(positions[i]);
        band.Points = core.Points = points;
    }
}
