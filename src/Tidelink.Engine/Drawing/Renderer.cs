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

    readonly DisplayList baking = new();
    readonly Dictionary<SKColor, SKColorFilter> tintFilters = [];
    readonly SKPaint brush = new();
    readonly SKPaint pen = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    Matrix3x2 toWindow;
    SKMatrix toCanvas;
    float alpha;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels per unit of the space being drawn.</summary>
    public float Density { get; private set; }

    /// <summary>
    /// Draws a frame: the spaces in order, over a background colour. What has not changed for a while and lies under
    /// nothing that has is kept in one still picture of the window, painted again only when that part changes, and copied
    /// in one piece; the rest is drawn over it as it comes. A software renderer shades each pixel once for each layer
    /// over it, so a frame at rest costs one screen of pixels.
    /// </summary>
    public void DrawFrame(SKCanvas canvas, ReadOnlySpan<Space> spaces, SKColor background)
    {
        (Canvas, toCanvas) = (canvas, canvas.TotalMatrix);
        while (lists.Count < spaces.Length)
            lists.Add(new());
        var device = canvas.DeviceClipBounds;
        bool canKeep = still.Fits(canvas, device);
        frame.Clear();
        nowLive.Clear();
        stillNow.Clear();
        for (int s = 0; s < spaces.Length; s++)
        {
            var list = lists[s];
            list.Collect(spaces[s]);
            float density = spaces[s].ToWindow.M11;
            for (int i = 0; i < list.Count; i++)
            {
                ref readonly var placed = ref list[i];
                if (placed.Object is not Visual visual || placed.Alpha * visual.Tint.A < Invisible || IsOutOfSight(visual, placed))
                    continue;
                bool isStill = canKeep && IsStill(visual, placed, density, out var area) && !OverlapsLive(area);
                if (isStill)
                    stillNow.Add((visual, visual.drawnAs));
                else
                    nowLive.Add(LiveArea(visual, placed));
                frame.Add(new(s, i, density, isStill));
            }
        }
        if (stillNow.Count > 0 && !still.Shows(stillNow))
        {
            still.Begin(background);
            Canvas = still.Canvas;
            DrawItems(still.Canvas, stillItems: true);
            still.End(stillNow);
        }
        else if (stillNow.Count == 0)
            still.Forget();
        Canvas = canvas;
        if (still.Count > 0)
            still.Draw(canvas);
        else
            canvas.Clear(background);
        DrawItems(canvas, stillItems: false);
    }

    /// <summary>Frames that a visual must look the same for before it is kept still: what changes now and then stays live.</summary>
    const int StillAfter = 10;

    // Pixels round a visual's area that its soft edges may reach.
    const float EdgePixels = 4;

    readonly List<DisplayList> lists = [];
    readonly List<Item> frame = [];
    readonly List<Rect> nowLive = [];
    readonly List<(Visual, int)> stillNow = [];
    readonly StillPicture still = new();

    /// <summary>A visual of the frame: which space's list holds it, and where.</summary>
    readonly record struct Item(int List, int Index, float Density, bool IsStill);

    bool IsStill(Visual visual, in Placed placed, float density, out Rect area)
    {
        area = LiveArea(visual, placed);
        if (visual.Appearance is not { } look)
        {
            visual.unchangedFrames = 0;
            return false;
        }
        int drawnAs = HashCode.Combine(look, placed.ToWindow, placed.Clip, placed.Alpha, density);
        if (drawnAs != visual.drawnAs)
            (visual.drawnAs, visual.unchangedFrames) = (drawnAs, 0);
        else if (visual.unchangedFrames < StillAfter)
            visual.unchangedFrames++;
        return visual.unchangedFrames >= StillAfter;
    }

    /// <summary>Where in the window a visual may draw; the whole window where it cannot tell.</summary>
    static Rect LiveArea(Visual visual, in Placed placed) =>
        visual.DrawnArea is { } area ? area.Transformed(placed.ToWindow).Grown(EdgePixels).Intersection(placed.Clip) : Everywhere;

    static readonly Rect Everywhere = new(new(float.MinValue), new(float.MaxValue));

    // A still visual that something live lies under must be drawn after it, and so stays live itself.
    bool OverlapsLive(Rect area)
    {
        foreach (var live in nowLive)
        {
            if (live.Overlaps(area))
                return true;
        }
        return false;
    }

    void DrawItems(SKCanvas canvas, bool stillItems)
    {
        Rect? clip = null;
        canvas.Save();
        foreach (var item in frame)
        {
            if (item.IsStill != stillItems)
                continue;
            ref readonly var placed = ref lists[item.List][item.Index];
            if (clip != placed.Clip)
            {
                clip = placed.Clip;
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(new(placed.Clip.Min.X, placed.Clip.Min.Y, placed.Clip.Max.X, placed.Clip.Max.Y));
            }
            (Density, alpha) = (item.Density, placed.Alpha);
            SetMatrix(Matrix3x2.CreateScale(1, -1) * placed.ToWindow);
            ((Visual)placed.Object).Draw(this);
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
        while (lists.Count < spaces.Length)
            lists.Add(new());
        int objects = objectsToCome;
        for (int s = 0; s < spaces.Length; s++)
            objects += lists[s].Prepare(spaces[s], objectsToCome);
        frame.EnsureCapacity(objects);
        nowLive.EnsureCapacity(objects);
        stillNow.EnsureCapacity(objects);
        still.Reserve(objects);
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
