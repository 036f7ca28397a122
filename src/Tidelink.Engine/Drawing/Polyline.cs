using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A line with round ends and joints through points of its own space, coloured by its tint.</summary>
public class Polyline : Visual
{
    SKPath? path;
    bool isTraced;

    // Skia takes a whole array, so each count of corners has one of its own, used only while a line is drawn.
    static readonly SKPoint[][] cornersByCount = [.. Enumerable.Range(0, MostCornersAsSegments + 1).Select(count => new SKPoint[count])];
    const int MostCornersAsSegments = 8, MostCornersOnALayer = 64;

    static SKRect Bounds(IReadOnlyList<Vector2> points, float width)
    {
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        for (int i = 0; i < points.Count; i++)
        {
            left = Math.Min(left, points[i].X);
            right = Math.Max(right, points[i].X);
            bottom = Math.Min(bottom, points[i].Y);
            top = Math.Max(top, points[i].Y);
        }
        return new SKRect(left - width, -top - width, right + width, -bottom + width);
    }

    public Polyline(Color color, float width, params IReadOnlyList<Vector2> points)
    {
        Tint = color;
        Width = width;
        Points = points;
        // Traced as it is made, so that a line that first shows translucent as it fades makes no garbage then.
        Trace();
    }

    public float Width { get; set; }

    /// <summary>Its points are set again and again, as those of a line that is used again.</summary>
    public bool ChangesOften { get; init; }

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
        var pen = renderer.Pen(Tint, Width);
        var points = Points;
        int corners = 0;
        for (int i = 0; i < points.Count; i++)
            corners += IsCorner(points, i) ? 1 : 0;
        // Opaque and with few corners, a line's round-ended segments look as its path does and cost no more; and they
        // make no garbage when the line changes, as a join that is used again does, where tracing a path anew would.
        if (pen.Color.Alpha == byte.MaxValue && corners <= MostCornersAsSegments)
        {
            var segments = cornersByCount[corners];
            for (int i = 0, at = 0; i < points.Count; i++)
            {
                if (IsCorner(points, i))
                    segments[at++] = new(points[i].X, -points[i].Y);
            }
            renderer.Canvas.DrawPoints(SKPointMode.Polygon, segments, pen);
            return;
        }
        // Translucent, a line whose points change often is drawn opaque on a layer of its opacity, so that its segments
        // do not darken where they meet and no path is traced anew, which makes garbage.
        if (ChangesOften && pen.Color.Alpha < byte.MaxValue && corners <= MostCornersOnALayer)
        {
            renderer.SaveLayer(Bounds(points, pen.StrokeWidth), pen.Color.Alpha);
            pen.Color = pen.Color.WithAlpha(byte.MaxValue);
            for (int i = 0, last = -1; i < points.Count; i++)
            {
                if (!IsCorner(points, i))
                    continue;
                if (last >= 0)
                    renderer.Canvas.DrawLine(points[last].X, -points[last].Y, points[i].X, -points[i].Y, pen);
                last = i;
            }
            renderer.Canvas.Restore();
            return;
        }
        // Other translucent lines are one path.
        if (path == null || !isTraced)
            Trace();
        renderer.Canvas.DrawPath(path!, pen);
    }

    void Trace()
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

    // A point on the straight way between its neighbours is drawn over; two strokes meeting there would leave a seam.
    static bool IsCorner(IReadOnlyList<Vector2> points, int i)
    {
        if (i == 0 || i == points.Count - 1)
            return true;
        Vector2 before = points[i] - points[i - 1], after = points[i + 1] - points[i];
        return before.X * after.Y - before.Y * after.X != 0 || Vector2.Dot(before, after) <= 0;
    }

    internal override void ReleasePixels()
    {
        path?.Dispose();
        path = null;
    }
}
