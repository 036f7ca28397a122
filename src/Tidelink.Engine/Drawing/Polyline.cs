using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A line with round ends and joints through points of its own space, coloured by its tint.</summary>
public class Polyline : Visual
{
    SKPath? path;
    bool isTraced;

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
            isTraced = false;
        }
    }

    internal override bool StaysInBounds => false;

    internal override void Draw(Renderer renderer)
    {
        // The path is traced again in place, so that a line that is reused makes no garbage; a builder would make a new one.
        if (path == null || !isTraced)
        {
#pragma warning disable CS0618
            path ??= new SKPath();
            path.Rewind();
            var points = Points;
            for (int i = 0; i < points.Count; i++)
            {
                if (i == 0)
                    path.MoveTo(points[i].X, -points[i].Y);
                else
                    path.LineTo(points[i].X, -points[i].Y);
            }
#pragma warning restore CS0618
            isTraced = true;
        }
        renderer.Canvas.DrawPath(path, renderer.Pen(Tint, Width));
    }

    internal override void ReleasePixels()
    {
        path?.Dispose();
        path = null;
    }
}
