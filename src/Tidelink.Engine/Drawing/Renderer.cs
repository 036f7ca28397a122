using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>Draws display lists. A visual finds the canvas centred on itself, in its own units, with y down.</summary>
sealed class Renderer
{
    const int MostTintFilters = 512;
    const float Invisible = 0.002f;
    const float CullingMargin = 40;

    static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear), Copied = new(SKFilterMode.Nearest);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly DisplayList list = new(), baking = new();
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    readonly SKPaint brush = new();
    readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    Matrix3x2 toWindow;
    SKMatrix toCanvas;
    float alpha;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels per unit of the space being drawn.</summary>
    public float Density { get; private set; }

    public void Draw(SKCanvas canvas, Space space)
    {
        // A canvas that is already scaled gets the whole window at its scale.
        (Canvas, Density, toCanvas) = (canvas, space.ToWindow.M11, canvas.TotalMatrix);
        list.Collect(space);
        Rect? clip = null;
        canvas.Save();
        for (int i = 0; i < list.Count; i++)
        {
            ref readonly var placed = ref list[i];
            if (placed.Object is not Visual visual || placed.Alpha * visual.Tint.A < Invisible || IsOutOfSight(visual, placed))
                continue;
            if (clip != placed.Clip)
            {
                clip = placed.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(new(placed.Clip.Min.X, placed.Clip.Min.Y, placed.Clip.Max.X, placed.Clip.Max.Y));
            }
            alpha = placed.Alpha;
            SetMatrix(Matrix3x2.CreateScale(1, -1) * placed.ToWindow);
            visual.Draw(this);
        }
        canvas.Restore();
    }

    public void Draw(SKImage image, Vector2 size, Color tint)
    {
        // Blending two mip levels is dear in software, and only a picture at well under its own size needs it.
        bool isReduced = size.Y * new Vector2(toWindow.M21, toWindow.M22).Length() < image.Height * 0.6f;
        Canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y), isReduced ? Reduced : Plain, Brush(tint));
    }

    /// <summary>Draws an image that was painted at this density, on whole pixels while it is at rest so that it stays crisp.</summary>
    internal void DrawAtDensity(NativeImage image, Vector2 center, Color tint)
    {
        var matrix = Matrix3x2.CreateTranslation(-image.Size.Width / 2f, -image.Size.Height / 2f)
            * Matrix3x2.CreateScale(1 / Density) * Matrix3x2.CreateTranslation(center) * toWindow;
        // At rest it is copied pixel for pixel, which needs no filtering: a software renderer blends faster unfiltered.
        bool isAtRest = Math.Abs(matrix.M11 - 1) < 0.001f && Math.Abs(matrix.M22 - 1) < 0.001f && matrix.M12 == 0 && matrix.M21 == 0;
        if (isAtRest)
            matrix = Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation));
        SetMatrix(matrix);
        image.Draw(Canvas, isAtRest ? Copied : Plain, Brush(tint));
    }

    /// <summary>Where a point of the visual being drawn, in its own units with y down, lies in the window.</summary>
    internal Vector2 InWindow(Vector2 point) => Vector2.Transform(point, toWindow);

    /// <summary>The paint for an image.</summary>
    public SKPaint Brush(Color tint)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        brush.Color = Color.White.WithAlpha(tint.A * alpha).ToSkia();
        brush.ColorFilter = opaque == SKColors.White ? null : TintFilter(opaque);
        return brush;
    }

    /// <summary>The paint for a shape; a width of 0 fills it.</summary>
    public SKPaint Pen(Color color, float width)
    {
        pen.Color = color.WithAlpha(color.A * alpha).ToSkia();
        pen.IsStroke = width > 0;
        pen.StrokeWidth = width;
        return pen;
    }

    /// <summary>Collects the visuals under a group for painting, and measures them.</summary>
    /// <returns>The room that they take in the group's units.</returns>
    internal Rect CollectWithin(SceneObject group)
    {
        baking.CollectWithin(group);
        Rect? area = null;
        for (int i = 0; i < baking.Count; i++)
        {
            ref readonly var placed = ref baking[i];
            if (placed.Object is Visual visual)
            {
                var bounds = Rect.Around(default, visual.Size).Transformed(placed.ToWindow);
                area = area?.Union(bounds) ?? bounds;
            }
        }
        return area ?? default;
    }

    /// <summary>Paints what <see cref="CollectWithin"/> collected into another canvas, the group's units placed by a matrix.</summary>
    internal void PaintCollected(SKCanvas canvas, in Matrix3x2 groupToCanvas)
    {
        var (drawingCanvas, drawingToCanvas, drawingToWindow, drawingAlpha) = (Canvas, toCanvas, toWindow, alpha);
        (Canvas, toCanvas) = (canvas, SKMatrix.Identity);
        for (int i = 0; i < baking.Count; i++)
        {
            ref readonly var placed = ref baking[i];
            if (placed.Object is not Visual visual || placed.Alpha * visual.Tint.A < Invisible)
                continue;
            alpha = placed.Alpha;
            SetMatrix(Matrix3x2.CreateScale(1, -1) * placed.ToWindow * groupToCanvas);
            visual.Draw(this);
        }
        (Canvas, toCanvas, toWindow, alpha) = (drawingCanvas, drawingToCanvas, drawingToWindow, drawingAlpha);
    }

    /// <summary>
    /// Paints what a group would show, whether or not it is shown itself, at the density of its space and into nowhere:
    /// its labels, slabs and pictures are then ready for the frame in which it first shows.
    /// </summary>
    public void PaintAhead(SceneObject group, Space space)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        // Painting into it leaves the renderer's canvas and its place as they were; only the density is the group's.
        float density = Density;
        Density = space.ToWindow.M11;
        group.ArrangeAll();
        CollectWithin(group);
        PaintCollected(surface.Canvas, Matrix3x2.CreateScale(Density, -Density));
        Density = density;
    }

    static bool IsOutOfSight(Visual visual, in Placed placed) =>
        visual.StaysInBounds && !Rect.Around(default, visual.Size).Transformed(placed.ToWindow).Grown(CullingMargin).Overlaps(placed.Clip);

    void SetMatrix(in Matrix3x2 matrix)
    {
        toWindow = matrix;
        Canvas.SetMatrix(toCanvas.PreConcat(new SKMatrix(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1)));
    }

    /// <summary>Makes room for objects and the filters of tints that are yet to be drawn, so that their first frame makes no garbage.</summary>
    public void Prepare(Space[] spaces, int objectsToCome, ReadOnlySpan<Color> tints)
    {
        list.Prepare(spaces, objectsToCome);
        BindSkia();
        foreach (var tint in tints)
        {
            var opaque = tint.WithAlpha(1).ToSkia();
            if (opaque != SKColors.White)
                TintFilter(opaque);
        }
    }

    bool hasBoundSkia;

    // The first call of each of Skia's functions in a process may bind it, which can make a small object: the first native
    // path, segments, turn and shift of a canvas, reading a pen's colour as a line does, and letting go of a snapshot as a
    // count that changes does. A line's first drawing, a sparkle's first spin and a count's first change must not.
    void BindSkia()
    {
        if (hasBoundSkia)
            return;
        using var surface = SKSurface.Create(new SKImageInfo(4, 4));
        (pen.Color, pen.IsStroke, pen.StrokeWidth) = (SKColors.White.WithAlpha(128), true, 1);
        _ = pen.Color;
        var path = new NativePath();
        path.Trace([Vector2.Zero, new(4, -4), new(0, -4)]);
        surface.Canvas.Save();
        surface.Canvas.RotateDegrees(30);
        surface.Canvas.Translate(1, 1);
        path.Draw(surface.Canvas, pen);
        surface.Canvas.DrawPoints(SKPointMode.Polygon, [new(0, 0), new(4, 4)], pen);
        surface.Canvas.Restore();
        path.Release();
        var snapshot = new NativeImage();
        snapshot.Take(surface, new(2, 2));
        snapshot.Release();
        // The segments' arrays, made at the first line drawn.
        RuntimeHelpers.RunClassConstructor(typeof(Polyline).TypeHandle);
        hasBoundSkia = true;
    }

    SKColorFilter TintFilter(SKColor color)
    {
        if (tintFilters.TryGetValue(color, out var filter))
            return filter;
        if (tintFilters.Count >= MostTintFilters)
        {
            foreach (var old in tintFilters.Values)
                old.Dispose();
            tintFilters.Clear();
        }
        return tintFilters[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }
}
