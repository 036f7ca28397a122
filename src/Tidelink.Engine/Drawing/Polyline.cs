using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A line with round ends and joints through points of its own space, coloured by its tint.</summary>
public class Polyline : Visual
{
    SKPath? path;

    public Polyline(Color color, float width, params IReadOnlyList<Vector2> points)
    {
        Tint = color;
        Width = width;
        Points = points;
    }

    public float Width { get; set; }

    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            ReleasePixels();
        }
    }

    internal override bool StaysInBounds => false;

    internal override void Draw(Renderer renderer)
    {
        if (path == null)
        {
            using var builder = new SKPathBuilder();
            builder.AddPoly([.. Points.Select(point => new SKPoint(point.X, -point.Y))], close: false);
            path = builder.Detach();
        }
        renderer.Canvas.DrawPath(path, renderer.Pen(Tint, Width));
    }

    internal override void ReleasePixels()
    {
        path?.Dispose();
        path = null;
    }
}
