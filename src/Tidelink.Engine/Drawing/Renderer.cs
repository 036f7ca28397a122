using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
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
    /// Draws a frame: the spaces in order, over a background colour. A software renderer shades each pixel once for each
    /// layer over it, so what has looked the same for a while is kept in pictures of the window, painted again only when
    /// it changes: the picture below holds all of that but where something live lies under it, the picture above holds
    /// the still visuals that lie over something live, in the squares of the window that the live ones touch. A frame
    /// copies the picture below, draws what is live over it, and copies the squares of the picture above.
    /// </summary>
    public void DrawFrame(SKCanvas canvas, ReadOnlySpan<Space> spaces, SKColor background)
    {
        (Canvas, toCanvas) = (canvas, canvas.TotalMatrix);
        while (lists.Count < spaces.Length)
            lists.Add(new());
        var device = canvas.DeviceClipBounds;
        bool canKeep = below.Fits(canvas, device) && above.Fits(canvas, device);
        squares.Fit(device);
        frame.Clear();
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
                var layer = IsStill(visual, placed, density) ? Layer.Below : Layer.Live;
                var pixels = LiveArea(visual, placed);
                var area = squares.Covering(pixels);
                // What lies over something live must be drawn after it.
                if (layer == Layer.Below && squares.Touches(area, Marking.Frontwards))
                    layer = Layer.Above;
                if (layer != Layer.Below)
                    squares.Mark(area, Marking.Frontwards);
                frame.Add(new(s, i, density, layer, area, Pixels(pixels, device)));
            }
        }
        // What lies above and under something live that comes later is live too; the squares of all that is live are
        // where the picture above shows.
        for (int i = frame.Count - 1; i >= 0; i--)
        {
            var item = frame[i];
            if (item.Layer == Layer.Above && squares.Touches(item.Area, Marking.Backwards))
                frame[i] = item with { Layer = Layer.Live };
            if (frame[i].Layer == Layer.Live)
                squares.Mark(item.Area, Marking.Backwards);
        }
        squares.OutlineLive(liveRegion);

        bool hasAbove = Has(Layer.Above);
        ulong aboveLooks = Looks(Layer.Above);
        bool belowChanges = canKeep && FindChanges(), aboveChanges = hasAbove && !above.Shows(aboveLooks);
        // Painting the pictures again pays over the frames that follow, so a change now and then is not counted
        // against them; one in frame after frame, as where tiles ride a belt, is.
        repaints = Math.Max(0, repaints - 1);
        bool churns = repaints > RepaintsThatChurn;
        float painting = churns ? ((belowChanges ? squares.ChangedCount : 0) + (aboveChanges ? squares.LiveCount : 0)) * Squares.Area : 0;
        // Where the pictures would cost more than they save, as while much moves, the frames are drawn as they come for
        // a while, rather than going to and fro, and the pictures are left as they were, to be brought up to date later.
        // Each time they fail again soon after, the while is twice as long.
        framesKept++;
        if (framesAsTheyCome > 0)
            framesAsTheyCome--;
        else if (canKeep && !PicturesPay(device, painting))
        {
            asTheyComeFor = framesKept < FramesAsTheyCome ? Math.Min(2 * asTheyComeFor, MostFramesAsTheyCome) : FramesAsTheyCome;
            (framesAsTheyCome, framesKept) = (asTheyComeFor, 0);
        }
        if (!canKeep || framesAsTheyCome > 0)
        {
            canvas.Clear(background);
            DrawItems(canvas, Drawn.All);
            return;
        }
        // The picture below is painted again only in the squares where what it holds has changed.
        if (belowChanges || aboveChanges)
            repaints += RepaintWeight;
        if (belowChanges)
        {
            Canvas = below.Begin(background, squares.OutlineChanged(changedRegion) ? changedRegion : null);
            DrawItems(Canvas, Drawn.Kept);
            below.End();
            Keep();
        }
        if (aboveChanges)
        {
            Canvas = above.Begin(SKColors.Transparent, liveRegion);
            DrawItems(Canvas, Drawn.Above);
            above.End(aboveLooks);
        }
        Canvas = canvas;
        below.DrawWhole(canvas);
        DrawItems(canvas, Drawn.Live);
        if (hasAbove)
            squares.ForEachLiveRun(above, canvas);
    }

    int framesAsTheyCome, asTheyComeFor = FramesAsTheyCome, framesKept;
    const int FramesAsTheyCome = 60, MostFramesAsTheyCome = 960;

    // Counts up by a weight at each frame that paints a picture again and down by one at every frame.
    int repaints;
    const int RepaintWeight = 4, RepaintsThatChurn = 8;

    // What the picture below holds, in order, and the count of its paintings, which tells a visual whether it is in it.
    readonly List<Visual> kept = [];
    int keptIn = 1;

    // Counts the frames whose changes were looked for: a visual seen in an earlier frame since the last painting may be
    // gone from this one, and its squares must then be painted again.
    int lookedIn;

    /// <summary>Marks the squares where the picture below differs from what it should now hold; false where it holds it all.</summary>
    bool FindChanges()
    {
        squares.ClearChanged();
        lookedIn++;
        if (!below.IsPainted)
        {
            squares.MarkAllChanged();
            return true;
        }
        int lastIndex = -1;
        foreach (var item in frame)
        {
            if (item.Layer == Layer.Live)
                continue;
            var visual = Visual(item);
            bool wasKept = visual.keptIn == keptIn;
            if (wasKept && visual.keptAs == visual.drawnAs && visual.keptLayer == (byte)item.Layer && visual.keptArea == item.Area
                && visual.keptIndex > lastIndex)
            {
                lastIndex = visual.keptIndex;
            }
            else
            {
                squares.MarkChanged(item.Area);
                if (wasKept)
                    squares.MarkChanged(visual.keptArea);
            }
            visual.seenIn = lookedIn;
        }
        foreach (var visual in kept)
        {
            if (visual.seenIn != lookedIn)
                squares.MarkChanged(visual.keptArea);
        }
        // What lies above is cut out of the picture below where something live lies or lay a moment ago.
        squares.MarkLiveFlips();
        return squares.AnyChanged;
    }

    void Keep()
    {
        squares.KeepLive();
        kept.Clear();
        keptIn++;
        foreach (var item in frame)
        {
            if (item.Layer == Layer.Live)
                continue;
            var visual = Visual(item);
            (visual.keptIn, visual.keptAs, visual.keptLayer, visual.keptArea, visual.keptIndex) =
                (keptIn, visual.drawnAs, (byte)item.Layer, item.Area, kept.Count);
            // Through a span, which leaves out the runtime's check that each kind fits the list.
            int count = kept.Count;
            CollectionsMarshal.SetCount(kept, count + 1);
            CollectionsMarshal.AsSpan(kept)[count] = visual;
        }
    }

    Visual Visual(in Item item) => (Visual)lists[item.List][item.Index].Object;

    /// <summary>Frames that a visual must look the same for before it is kept still: what changes now and then stays live.</summary>
    const int StillAfter = 10;

    // Pixels round a visual's area that its soft edges may reach.
    const float EdgePixels = 4;

    readonly List<DisplayList> lists = [];
    readonly List<Item> frame = [];
    readonly StillPicture below = new(), above = new();
    readonly Squares squares = new();
    readonly SKRegion liveRegion = new(), changedRegion = new();

    enum Layer : byte
    {
        Below,
        Live,
        Above,
    }

    /// <summary>A visual of the frame: which space's list holds it and where, its layer and the squares that it covers.</summary>
    readonly record struct Item(int List, int Index, float Density, Layer Layer, SKRectI Area, float Pixels);

    static float Pixels(Rect area, SKRectI device)
    {
        var inside = area.Intersection(new(new(device.Left, device.Top), new(device.Right, device.Bottom)));
        return Math.Max(0, inside.Size.X) * Math.Max(0, inside.Size.Y);
    }

    /// <summary>
    /// Whether copying the pictures and drawing what is live costs fewer pixels than drawing everything: where most of
    /// the window moves, as on a belt that runs round a board, it does not.
    /// </summary>
    bool PicturesPay(SKRectI device, float painting)
    {
        float everything = 0, kept = (float)device.Width * device.Height + squares.LiveCount * Squares.Area;
        foreach (var item in frame)
        {
            everything += item.Pixels;
            kept += item.Layer == Layer.Live ? item.Pixels : 0;
        }
        // Squares and soft edges make the estimate of what is kept the rougher, so it must win by a margin.
        return (kept + painting) * 1.25f < everything;
    }

    bool Has(Layer layer)
    {
        foreach (var item in frame)
        {
            if (item.Layer == layer)
                return true;
        }
        return false;
    }

    /// <summary>What a picture shows: which visuals, how each looks and where, and where it leaves room for what is live.</summary>
    ulong Looks(Layer layer)
    {
        ulong looks = 14695981039346656037;
        void Add(long value) => looks = (looks ^ (ulong)value) * 1099511628211;
        foreach (var item in frame)
        {
            if (item.Layer != layer)
                continue;
            var visual = Visual(item);
            Add(RuntimeHelpers.GetHashCode(visual));
            Add(visual.drawnAs);
            Add((long)item.Layer);
        }
        Add(squares.LiveLooks);
        return looks;
    }

    bool IsStill(Visual visual, in Placed placed, float density)
    {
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

    static readonly Rect Everywhere = new(new(-1e9f), new(1e9f));

    enum Drawn
    {
        All,
        Live,

        /// <summary>What the picture below holds, where it has changed.</summary>
        Kept,
        Above,
    }

    void DrawItems(SKCanvas canvas, Drawn which)
    {
        Rect? clip = null;
        bool isCut = false;
        canvas.Save();
        foreach (var item in frame)
        {
            bool isDrawn = which switch
            {
                Drawn.All => true,
                Drawn.Kept => item.Layer != Layer.Live && squares.Touches(item.Area, Marking.Changed),
                Drawn.Live => item.Layer == Layer.Live,
                _ => item.Layer == Layer.Above,
            };
            if (!isDrawn)
                continue;
            ref readonly var placed = ref lists[item.List][item.Index];
            // In the picture below, what lies above leaves the live squares to the picture above.
            bool cuts = which == Drawn.Kept && item.Layer == Layer.Above;
            if (clip != placed.Clip || cuts != isCut)
            {
                (clip, isCut) = (placed.Clip, cuts);
                canvas.Restore();
                canvas.Save();
                canvas.ClipRect(new(placed.Clip.Min.X, placed.Clip.Min.Y, placed.Clip.Max.X, placed.Clip.Max.Y));
                if (cuts)
                    canvas.ClipRegion(liveRegion, SKClipOperation.Difference);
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
        kept.EnsureCapacity(objects);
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
        // And what the still pictures of the window call.
        using var region = new SKRegion();
        region.Op(new SKRectI(0, 0, 2, 2), SKRegionOperation.Union);
        region.SetEmpty();
        surface.Canvas.Save();
        surface.Canvas.ClipRegion(region, SKClipOperation.Difference);
        surface.Canvas.ClipRegion(region);
        snapshot.Draw(surface.Canvas, SKRect.Create(0, 0, 1, 1), Copied, brush);
        surface.Canvas.Restore();
        _ = surface.Canvas.DeviceClipBounds;
        _ = surface.Canvas.TotalMatrix;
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
