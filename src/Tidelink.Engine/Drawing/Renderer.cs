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
    /// it changes. Each visual takes the first place in order after what it lies over: the still ones go into pictures,
    /// the live ones into the live layers between them. The picture below holds all that is still but where something
    /// live lies under it; each picture over it is shown apart in the squares where it holds something and something live
    /// lies under it. A frame copies the picture below, and then draws each live layer and copies the squares of the
    /// picture after it, in turn.
    /// </summary>
    public void DrawFrame(SKCanvas canvas, ReadOnlySpan<Space> spaces, SKColor background)
    {
        (Canvas, toCanvas) = (canvas, canvas.TotalMatrix);
        while (lists.Count < spaces.Length)
            lists.Add(new());
        var device = canvas.DeviceClipBounds;
        bool canKeep = true;
        foreach (var picture in pictures)
            canKeep &= picture.Fits(canvas, device);
        squares.Fit(device);
        runs.EnsureCapacity(squares.Count);
        frame.Clear();
        raised.Clear();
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
                bool isStill = IsStill(visual, placed, density);
                var pixels = LiveArea(visual, placed);
                var area = squares.Covering(pixels);
                // What lies over something must be drawn after it: a still visual in the first picture after it, a live
                // one in the first live layer after it; past the last picture all is live.
                var drawn = DrawnPixels(visual, placed);
                int place = squares.Highest(area) > 0 ? Beneath(drawn) : 0;
                place = Math.Min(place + ((place % 2 == 0) == isStill ? 0 : 1), MostPlace);
                // A line that bends round others marks only the squares that its segments cross, so that its picture is
                // not copied over all that lies within its bends.
                if (visual.Parts == 0)
                    squares.Draws(area, (byte)place, IsLive(place), place / 2);
                for (int part = 0; part < visual.Parts; part++)
                    squares.Draws(squares.Covering(PartArea(visual, part, placed)), (byte)place, IsLive(place), place / 2);
                if (place > 0)
                    raised.Add(new(drawn, (byte)place));
                frame.Add(new(s, i, density, (byte)place, area, PixelCount(visual, placed, pixels, device)));
            }
        }
        // What the picture below keeps is the frame's still visuals: its room grows with the frame's, in a frame that
        // allocates anyway, not in a later one that first keeps that many.
        if (kept.Capacity < frame.Capacity)
            kept.Capacity = frame.Capacity;
        squares.HoldLive();
        int apartSquares = 0;
        for (int k = 1; k < Squares.Pictures; k++)
        {
            (apartCount[k], apartLooks[k]) = squares.Apart(k);
            apartSquares += apartCount[k];
        }

        bool belowChanges = canKeep && FindChanges();
        int changedPictures = 0, paintedApart = 0;
        for (int k = 1; k < Squares.Pictures; k++)
        {
            if (apartCount[k] == 0)
                continue;
            looks[k] = Looks(k);
            if (!pictures[k].Shows(looks[k]))
                (changedPictures, paintedApart) = (changedPictures | 1 << k, paintedApart + apartCount[k]);
        }
        // Painting the pictures again pays over the frames that follow, so it is weighed as what it costs a frame on
        // the average: a change now and then, as when a board's tiles all slide after a pair, costs little; one in
        // frame after frame, as where tiles ride a belt, costs its whole.
        float painting = paintingPerFrame + (((belowChanges ? squares.ChangedCount : 0) + paintedApart) * Squares.Area - paintingPerFrame) / PaintingFrames;
        // Where the pictures would cost more than they save, as while much moves, the frames are drawn as they come,
        // and the pictures are left as they were, to be brought up to date later. Where too much was live, that is weighed
        // again at every frame; where the pictures were painted again frame after frame, it lasts a while, rather than
        // going to and fro, and each time they fail so again soon after, the while is twice as long.
        float copying = apartSquares * Squares.Area;
        bool pays = canKeep && PicturesPay(device, copying), paysPainted = pays && (painting == 0 || PicturesPay(device, copying + painting));
        framesKept++;
        if (framesAsTheyCome > 0)
            framesAsTheyCome = pays && !churned ? 0 : framesAsTheyCome - 1;
        else if (canKeep && !paysPainted)
        {
            churned = pays;
            if (churned)
                asTheyComeFor = framesKept < FramesAsTheyCome ? Math.Min(2 * asTheyComeFor, MostFramesAsTheyCome) : FramesAsTheyCome;
            (framesAsTheyCome, framesKept) = (churned ? asTheyComeFor : FramesAsTheyCome, churned ? 0 : framesKept);
        }
        if (!canKeep || framesAsTheyCome > 0 || !KeepsStill)
        {
            canvas.Clear(background);
            DrawItems(canvas, Drawn.All, 0);
            return;
        }
        // The picture below is painted again only in the squares where what it holds has changed.
        paintingPerFrame = painting;
        if (belowChanges)
        {
            Paint(0, background);
            Keep();
        }
        for (int k = 1; k < Squares.Pictures; k++)
        {
            if ((changedPictures & 1 << k) != 0)
                Paint(k, SKColors.Transparent);
        }
        Canvas = canvas;
        pictures[0].DrawWhole(canvas);
        for (int place = 1; place <= MostPlace; place++)
        {
            if (IsLive(place))
                DrawItems(canvas, Drawn.Live, place);
            else if (apartCount[place / 2] > 0)
            {
                squares.Runs(place / 2, runs);
                foreach (var run in runs)
                    pictures[place / 2].DrawPart(canvas, Squares.InPixels(run.Squares));
            }
        }
    }

    /// <summary>Whether what stands still is kept in pictures; without them every frame is drawn as it comes, as they must look.</summary>
    internal bool KeepsStill { get; set; } = true;

    /// <summary>
    /// Forgets what the pictures hold and what was live, as a scene opens, so that what it draws does not depend on the
    /// scene before; and lets go of their memory too where the window that they were made for may be gone.
    /// </summary>
    public void Forget(bool windowToo)
    {
        foreach (var picture in pictures)
        {
            if (windowToo)
                picture.Release();
            else
                picture.Forget();
        }
        squares.Forget();
        kept.Clear();
        keptIn++;
        (framesAsTheyCome, asTheyComeFor, framesKept, churned, paintingPerFrame) = (0, FramesAsTheyCome, 0, false, 0);
    }

    /// <summary>
    /// Paints a picture again: the one below in the squares where what it holds changed, another in all the squares where
    /// it is shown apart, a rectangle of them at a time.
    /// </summary>
    void Paint(int picture, SKColor background)
    {
        var shown = pictures[picture];
        Canvas = shown.Begin();
        squares.Runs(picture, runs);
        foreach (var run in runs)
        {
            shown.BeginPart(Squares.InPixels(run.Squares), background);
            DrawItems(Canvas, picture == 0 ? Drawn.Kept : Drawn.Apart, 2 * picture, run);
            shown.EndPart();
        }
        shown.End(picture == 0 ? 0 : looks[picture]);
    }

    /// <summary>The highest place in order of what was drawn before and over an area of the window.</summary>
    int Beneath(Rect pixels)
    {
        int most = 0;
        foreach (var (area, place) in raised)
        {
            if (place > most && area.Overlaps(pixels))
                most = place;
        }
        return most;
    }

    /// <summary>The last place in order, a live layer: what lies over the last picture and something live after it.</summary>
    const int MostPlace = 2 * Squares.Pictures - 1;

    static bool IsLive(int place) => place % 2 == 1;

    int framesAsTheyCome, asTheyComeFor = FramesAsTheyCome, framesKept;
    bool churned;
    const int FramesAsTheyCome = 60, MostFramesAsTheyCome = 960;

    // The pixels that painting the pictures again costs a frame, on the average over the last frames drawn from them.
    float paintingPerFrame;
    const float PaintingFrames = 16;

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
        if (!pictures[0].IsPainted)
        {
            squares.MarkAllChanged();
            return true;
        }
        int lastIndex = -1;
        foreach (var item in frame)
        {
            if (IsLive(item.Place))
                continue;
            var visual = Visual(item);
            bool wasKept = visual.keptIn == keptIn;
            // A visual that only moves from one picture over it to another changes the picture below where the pictures
            // apart change, which is looked for below.
            if (wasKept && visual.keptAs == visual.drawnAs && visual.keptArea == item.Area && visual.keptIndex > lastIndex)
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
        // What a picture over it shows apart is cut out of the picture below.
        squares.MarkApartFlips();
        return squares.AnyChanged;
    }

    void Keep()
    {
        squares.KeepApart();
        kept.Clear();
        keptIn++;
        foreach (var item in frame)
        {
            if (IsLive(item.Place))
                continue;
            var visual = Visual(item);
            (visual.keptIn, visual.keptAs, visual.keptArea, visual.keptIndex) = (keptIn, visual.drawnAs, item.Area, kept.Count);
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
    readonly StillPicture[] pictures = [.. Enumerable.Range(0, Squares.Pictures).Select(_ => new StillPicture())];
    readonly Squares squares = new();
    readonly List<Run> runs = [];
    readonly List<(Rect Area, byte Place)> raised = [];
    readonly int[] apartCount = new int[Squares.Pictures];
    readonly long[] apartLooks = new long[Squares.Pictures];
    readonly ulong[] looks = new ulong[Squares.Pictures];

    /// <summary>A visual of the frame: which space's list holds it and where, its place in order and the squares that it covers.</summary>
    readonly record struct Item(int List, int Index, float Density, byte Place, SKRectI Area, float Pixels);

    /// <summary>The pixels that a visual shades in the window, counted by its parts where it draws only those.</summary>
    static float PixelCount(Visual visual, in Placed placed, Rect area, SKRectI device)
    {
        if (visual.Parts == 0)
            return Pixels(area, device);
        float count = 0;
        for (int part = 0; part < visual.Parts; part++)
            count += Pixels(PartArea(visual, part, placed), device);
        return count;
    }

    static float Pixels(Rect area, SKRectI device)
    {
        var inside = area.Intersection(new(new(device.Left, device.Top), new(device.Right, device.Bottom)));
        return Math.Max(0, inside.Size.X) * Math.Max(0, inside.Size.Y);
    }

    /// <summary>
    /// Whether copying the pictures and drawing what is live costs fewer pixels than drawing everything: where most of
    /// the window moves, as on a belt that runs round a board, it does not.
    /// </summary>
    bool PicturesPay(SKRectI device, float copying)
    {
        float everything = 0, kept = (float)device.Width * device.Height + copying;
        foreach (var item in frame)
        {
            everything += item.Pixels;
            kept += IsLive(item.Place) ? item.Pixels : 0;
        }
        // Squares and soft edges make the estimate of what is kept the rougher, so it must win by a margin.
        return kept * 1.25f < everything;
    }

    /// <summary>What a picture over the one below shows: which visuals, how each looks, and in which squares.</summary>
    ulong Looks(int picture)
    {
        ulong looks = 14695981039346656037;
        void Add(long value) => looks = (looks ^ (ulong)value) * 1099511628211;
        foreach (var item in frame)
        {
            if (item.Place != 2 * picture)
                continue;
            var visual = Visual(item);
            Add(RuntimeHelpers.GetHashCode(visual));
            Add(visual.drawnAs);
        }
        Add(apartLooks[picture]);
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

    /// <summary>Where in the window a visual draws pixels, closely: visuals whose areas only touch share no pixel.</summary>
    static Rect DrawnPixels(Visual visual, in Placed placed) =>
        visual.DrawnArea is { } area ? area.Transformed(placed.ToWindow).Grown(visual.SoftEdge - Touching).Intersection(placed.Clip) : Everywhere;

    // Less than any pixel's share of an edge: rounding may leave touching areas overlapping by this much.
    const float Touching = 0.01f;

    /// <summary>Where in the window a visual may draw; the whole window where it cannot tell.</summary>
    static Rect LiveArea(Visual visual, in Placed placed) =>
        visual.DrawnArea is { } area ? area.Transformed(placed.ToWindow).Grown(EdgePixels).Intersection(placed.Clip) : Everywhere;

    static Rect PartArea(Visual visual, int part, in Placed placed) =>
        visual.Part(part).Transformed(placed.ToWindow).Grown(EdgePixels).Intersection(placed.Clip);

    static readonly Rect Everywhere = new(new(-1e9f), new(1e9f));

    enum Drawn
    {
        All,

        /// <summary>The live layer at a place.</summary>
        Live,

        /// <summary>What the picture below holds, where it has changed.</summary>
        Kept,

        /// <summary>What a picture over the one below holds, at its place.</summary>
        Apart,
    }

    static bool Touches(SKRectI area, SKRectI part) =>
        area.Left < part.Right && part.Left < area.Right && area.Top < part.Bottom && part.Top < area.Bottom;

    void DrawItems(SKCanvas canvas, Drawn which, int place, in Run part = default)
    {
        Rect? clip = null;
        canvas.Save();
        foreach (var item in frame)
        {
            bool isDrawn = which switch
            {
                Drawn.All => true,
                // The picture below leaves to each picture over it the squares where that one is apart.
                Drawn.Kept => !IsLive(item.Place) && Touches(item.Area, part.Squares) && (part.Apart & 1 << item.Place / 2) == 0,
                Drawn.Apart => item.Place == place && Touches(item.Area, part.Squares),
                _ => item.Place == place,
            };
            if (!isDrawn)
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

    /// <summary>Draws an image over a size, or only the top part of that size where its pixels are the top part of a taller one.</summary>
    public void Draw(SKImage image, Vector2 size, Color tint, float shownPart = 1)
    {
        float scale = size.Y * shownPart * new Vector2(toWindow.M21, toWindow.M22).Length() / image.Height;
        Canvas.DrawImage(image, SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y * shownPart), SamplingAt(scale), Brush(tint));
    }

    /// <summary>How a picture drawn at a scale of its pixels is sampled: blending two mip levels is dear in software, and only a picture at well under its own size needs it.</summary>
    internal static SKSamplingOptions SamplingAt(float scale) => scale < 0.6f ? Reduced : Plain;

    /// <summary>
    /// Draws the piece of an image's pixels that lies in a rectangle of its size, as the whole would draw it there: the
    /// whole is drawn through the piece, which samples it as before.
    /// </summary>
    public void Draw(SKImage image, Vector2 size, Color tint, in SKRect piece, float shownPart)
    {
        Canvas.Save();
        Canvas.ClipRect(piece);
        Draw(image, size, tint, shownPart);
        Canvas.Restore();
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
                // A line reaches past its size, which is none: what it draws is measured.
                var bounds = (visual.DrawnArea ?? Rect.Around(default, visual.Size)).Transformed(placed.ToWindow);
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
        raised.EnsureCapacity(objects);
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
        surface.Canvas.Save();
        surface.Canvas.ResetMatrix();
        surface.Canvas.ClipRect(new SKRectI(0, 0, 2, 2));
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
