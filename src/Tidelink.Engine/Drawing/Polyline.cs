using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A line with round ends and joints through points of its own space, coloured by its tint.</summary>
public class Polyline : Visual
{
    // Made with the line, so that its first translucent frame makes no object.
    readonly NativePath path = new();
    bool isTraced;

    // Skia takes a whole array, so each count of corners has one of its own, used only while a line is drawn.
    static readonly SKPoint[][] cornersByCount = [.. Enumerable.Range(0, MostCornersAsSegments + 1).Select(count => new SKPoint[count])];
    const int MostCornersAsSegments = 8;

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

    internal override int? Appearance
    {
        get
        {
            var look = new HashCode();
            look.Add(Tint);
            look.Add(Width);
            for (int i = 0; i < Points.Count; i++)
                look.Add(Points[i]);
            return look.ToHashCode();
        }
    }

    internal override Rect? DrawnArea
    {
        get
        {
            if (Points.Count == 0)
                return default(Rect);
            Vector2 least = Points[0], most = Points[0];
            for (int i = 1; i < Points.Count; i++)
                (least, most) = (Vector2.Min(least, Points[i]), Vector2.Max(most, Points[i]));
            return new Rect(least, most).Grown(Width / 2);
        }
    }

    // Each segment with its round ends.
    internal override int Parts => Points.Count > 2 ? Points.Count - 1 : 0;

    internal override Rect Part(int index) => new Rect(Vector2.Min(Points[index], Points[index + 1]), Vector2.Max(Points[index], Points[index + 1])).Grown(Width / 2);

    internal override void Draw(Renderer renderer)
    {
        var pen = renderer.Pen(Tint, Width);
        var points = Points;
        int corners = 0;
        for (int i = 0; i < points.Count; i++)
            corners += IsCorner(points, i) ? 1 : 0;
        // Opaque and with few corners, a line's round-ended segments look as its path does and cost no more.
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
        // Translucent, a line is one stroke, so that it does not darken where its segments meet or cross.
        if (!isTraced || !path.IsTraced)
        {
            path.Trace(points);
            isTraced = true;
        }
        path.Draw(renderer.Canvas, pen);
    }

    // A point on the straight way between its neighbours is drawn over; two strokes meeting there would leave a seam.
    static bool IsCorner(IReadOnlyList<Vector2> points, int i)
    {
        if (i == 0 || i == points.Count - 1)
            return true;
        Vector2 before = points[i] - points[i - 1], after = points[i + 1] - points[i];
        return before.X * after.Y - before.Y * after.X != 0 || Vector2.Dot(before, after) <= 0;
    }

    internal override void ReleasePixels() => path.Release();
}
