/*
 * Turns the numbers or path data of a layer into a filled outline. Build asks Plain for the
 * unturned outline and then applies the layer's pose; Plain gets its straight and curved outlines
 * from Through and softens corners with Rounded. Other subjects have no outline here, and
 * Placement gives the matrix that puts their box in position. Layers that cannot be drawn end in
 * an error that names their place in the recipe.
 */
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>The outlines of the shapes that a recipe can name.</summary>
public static class Shapes
{
    /// <summary>
    /// Reflects about x = 50, the middle of the box, so 30 goes to 70.
    /// </summary>
    public static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1, 50, 0);

    /// <summary>
    /// Keep this in step with the cases of Plain, where any subject without a case of its own is
    /// read as path data.
    /// </summary>
    public static bool IsShape(Layer layer) => layer.Subject is "oval" or "box" or "poly" or "blob" or "line" or "path" or "burst";

    /// <summary>The layer's outline after its own turn and flip.</summary>
    public static SKPath Build(Layer layer)
    {
        var outline = Plain(layer);
        var bounds = outline.TightBounds;
        // A burst turns about its given centre, because the bounds of a star with an odd number of
        // points are not centred on it.
        return Moved(outline, layer.Pose(layer.Subject == "burst" ? layer.At(0) : new(bounds.MidX, bounds.MidY)));
    }

    /// <summary>Maps a subject's box of 100 to where the layer puts it.</summary>
    public static SKMatrix Placement(Layer layer)
    {
        var centre = layer.Numbers.Count > 0 ? layer.Numbers[0] : new(50, 50);
        var size = layer.Numbers.Count > 1 ? layer.Numbers[1] : new(100, 100);
        // A centre of (30, 40) and a size of (50, 50) put the box at 5 to 55 across and 15 to 65
        // down. Without numbers the matrix changes nothing.
        return SKMatrix.CreateScaleTranslation(size.X / 100, size.Y / 100, centre.X - size.X / 2, centre.Y - size.Y / 2);
    }

    public static SKPath Moved(SKPath path, SKMatrix matrix)
    {
        var moved = new SKPath(path);
        moved.Transform(matrix);
        return moved;
    }

    /// <summary>
    /// If Skia cannot join the paths, the result is the same object as a, so a caller must not
    /// dispose of a while it still uses the result.
    /// </summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? a;

    static SKPath Plain(Layer layer)
    {
        float round = layer.Number("round", layer.Subject == "box" ? 3 : 1.5f);
        using var path = new SKPathBuilder();
        switch (layer.Subject)
        {
            case "oval":
                path.AddOval(Centred(layer));
                return path.Detach();
            case "box":
                path.AddRoundRect(Centred(layer), round, round);
                return path.Detach();
            case "poly":
                return Rounded(Through(layer, layer.Numbers, closed: true, smooth: false), round);
            case "blob":
                return Through(layer, layer.Numbers, closed: true, smooth: true);
            case "burst":
                return Rounded(Through(layer, [.. BurstCorners(layer)], closed: true, smooth: false), round);
            case "line":
                // The first number of a line is its pen width, even with path data, so the points
                // start at the second.
                var course = layer.PathData != null ? Parse(layer) : Through(layer, [.. layer.Numbers.Skip(1)], false, !layer.Has("sharp"));
                using (var pen = new SKPaint { IsStroke = true, StrokeWidth = layer.At(0).X })
                {
                    (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
                    return pen.GetFillPath(course, 8) ?? course;
                }
            default:
                return Parse(layer);
        }
    }

    static SKRect Centred(Layer layer)
    {
        SKPoint centre = layer.At(0), size = layer.At(1);
        return SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
    }

    static SKPath Parse(Layer layer) =>
        SKPath.ParseSvgPathData(layer.PathData ?? "") is { IsEmpty: false } path ? path : throw layer.Place.Error("bad path data");

    static IEnumerable<SKPoint> BurstCorners(Layer layer)
    {
        SKPoint centre = layer.At(0), diameters = layer.At(1);
        int corners = 2 * (int)layer.Number("points", 5);
        // Even corners lie on the first diameter and odd ones on the second, clockwise from the
        // top. With centre (50, 50) and diameters 90 and 40, the first corner is (50, 5) and the
        // second about (61.8, 33.8).
        for (int i = 0; i < corners; i++)
        {
            float radius = (i % 2 == 0 ? diameters.X : diameters.Y) / 2, angle = MathF.Tau * i / corners;
            yield return new(centre.X + radius * MathF.Sin(angle), centre.Y - radius * MathF.Cos(angle));
        }
    }

    static SKPath Rounded(SKPath path, float radius)
    {
        using var paint = new SKPaint { PathEffect = radius > 0 ? SKPathEffect.CreateCorner(radius) : null };
        return paint.GetFillPath(path, 8) ?? path;
    }

    // A Catmull-Rom curve, so that a recipe only names points that the outline passes through.
    static SKPath Through(Layer layer, IReadOnlyList<SKPoint> points, bool closed, bool smooth)
    {
        int count = points.Count;
        if (count < 2)
            throw layer.Place.Error($"'{layer.Subject}' needs more points");
        // A closed outline wraps round, so index -1 is the last point; an open one repeats its end
        // points.
        SKPoint At(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        // A sixth of the distance between the neighbours: with x at 0, 30 and 60 the handles of
        // the middle point lie at 20 and 40.
        SKPoint Tangent(int i) => new((At(i + 1).X - At(i - 1).X) / 6, (At(i + 1).Y - At(i - 1).Y) / 6);

        using var path = new SKPathBuilder();
        path.MoveTo(points[0]);
        // A closed curve needs a last segment back to the start, so 4 points take 4 curves;
        // straight sides take 3 lines, and Close draws the fourth.
        for (int i = 0; i < (closed && smooth ? count : count - 1); i++)
        {
            if (smooth)
                path.CubicTo(At(i) + Tangent(i), At(i + 1) - Tangent(i + 1), At(i + 1));
            else
                path.LineTo(At(i + 1));
        }
        if (closed)
            path.Close();
        return path.Detach();
    }
}
