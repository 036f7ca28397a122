/*
 * Walks a drawing's layers in order and paints them onto the canvas, passing down a Scope with the
 * matrix to pixels, the flat setting and the depth. Paint groups each host layer with the attached
 * ones after it, then sends every copy of the host to PaintShape or PaintSubject. A subject that
 * is itself a drawing goes back through Paint one level deeper; otherwise its image comes from
 * ArtPackages. BeginLayer opens an offscreen layer for effects, which the caller's
 * SKAutoCanvasRestore closes. Shapes are mapped to pixels before drawing, so the canvas must come
 * in without a transform of its own.
 */
using SkiaSharp;

namespace Tidelink.Assets.Pictures;

/// <summary>
/// Paints drawings. Placements are carried as a matrix and the canvas stays in pixels,
/// so the light falls from the same side on a part that is flipped or turned.
/// </summary>
public sealed class Painter(SKCanvas canvas, string style)
{
    const int DeepestNesting = 12;
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>What a drawing's layers inherit from the layer that names it.</summary>
    readonly record struct Scope(RecipeFile Home, SKMatrix ToPixels, bool Flat, int Depth);

    public void Paint(Drawing picture, SKMatrix toPixels) => Paint(picture, picture.Defaults, new(picture.Home, toPixels, false, 0));

    void Paint(Drawing drawing, Dictionary<string, string> arguments, Scope scope)
    {
        // All layers are built before any is painted, so an unreadable word stops the drawing
        // before it leaves marks.
        var layers = drawing.Layers.Select(text => new Layer(text, arguments)).ToList();
        for (int i = 0; i < layers.Count;)
        {
            var host = layers[i++];
            // For layers A, B inside, C cut, D, the host A gets B and C, and D becomes the next
            // host.
            var attached = layers.Skip(i).TakeWhile(layer => layer.IsAttached).ToList();
            // Counted before the omitted ones are removed, or the loop would land on an attached
            // layer and treat it as a host. An omitted host takes its attached layers with it.
            i += attached.Count;
            attached.RemoveAll(layer => layer.IsOmitted);
            if (!host.IsOmitted)
                Paint(host, attached, scope);
        }
    }

    void Paint(Layer layer, List<Layer> attached, Scope scope)
    {
        foreach (var copy in layer.Copies())
        {
            // The copy is applied first, in drawing units, and then the way to pixels.
            var placed = scope with { ToPixels = copy.PostConcat(scope.ToPixels), Flat = scope.Flat || layer.Has("flat") };
            if (Shapes.IsShape(layer))
            {
                PaintShape(layer, attached, placed);
                continue;
            }
            PaintSubject(layer, attached, placed);
            // A subject is painted a second time for its mirror image, whereas a shape's mirror is
            // merged into its path by Outline.
            if (layer.Has("mirror"))
                PaintSubject(layer, attached, placed with { ToPixels = Shapes.Mirror.PostConcat(placed.ToPixels) });
        }
    }

    void PaintShape(Layer layer, List<Layer> attached, Scope scope)
    {
        if (layer.Options.Keys.FirstOrDefault(key => !Layer.KnownOptions.Contains(key)) is { } unknown)
            throw layer.Place.Error($"'{layer.Subject}' has no option '{unknown}'");
        // A cut may go without a colour because its blend mode uses only the alpha of what is
        // drawn; the fill then falls back to black.
        if (layer.Colors.Length == 0 && !layer.Has("cut"))
            throw layer.Place.Error($"'{layer.Subject}' needs a colour");

        var outline = Outline(layer);
        // Joins and cuts run in written order, so a cut does not bite into a part joined after it.
        // They work in drawing units, before the outline is moved to pixels.
        foreach (var part in attached.Where(part => !part.Has("inside")))
        {
            if (!Shapes.IsShape(part))
                throw part.Place.Error("only a shape can be joined to a shape or cut from it");
            foreach (var copy in part.Copies())
                outline = outline.Op(Shapes.Moved(Outline(part), copy), part.Has("cut") ? SKPathOp.Difference : SKPathOp.Union) ?? outline;
        }

        using var shape = Shapes.Moved(outline, scope.ToPixels);
        float blur = scope.ToPixels.MapRadius(layer.Number("blur", 0));
        // Only a sharp shape lying on top is given depth. Flatness comes from the layer itself or
        // from any drawing around it.
        bool modelled = !scope.Flat && blur == 0 && !layer.Has("inside") && !layer.Has("cut");
        float thickness = modelled ? Shading.Thickness(shape) : 0;
        // Drawn before the clip and the effect layer are set up, so neither applies to it.
        if (modelled && layer.Number("alpha", 1) == 1)
            Shading.Contact(canvas, shape, thickness);

        using var restore = new SKAutoCanvasRestore(canvas);
        // Leaves room for what spreads beyond the path: a blur of 4 pixels without an edge gives 2
        // + 12 = 14.
        float margin = 2 + 3 * blur + scope.ToPixels.MapRadius(EdgeWidth(layer));
        canvas.ClipRect(SKRect.Inflate(shape.Bounds, margin, margin));
        BeginLayer(layer, scope);
        using var fill = new SKPaint { IsAntialias = true, IsDither = true, Color = layer.Colors.FirstOrDefault(SKColors.Black) };
        fill.Shader = Gradient(layer, outline.TightBounds, scope.ToPixels);
        canvas.DrawPath(shape, fill);
        // Painted while the shape's own layer is open, so that they blend onto this shape alone,
        // and before the modelling, which then lies over them too.
        foreach (var marking in attached.Where(part => part.Has("inside")))
            Paint(marking, [], scope);
        // Colors cannot be empty here, since modelled excludes cuts and the check above refuses
        // other shapes without a colour.
        if (modelled)
            Shading.Model(canvas, shape, layer.Colors[^1], thickness, layer.Has("gloss"));
    }

    void PaintSubject(Layer layer, List<Layer> attached, Scope scope)
    {
        var placement = Shapes.Placement(layer);
        // Placement comes first, then the flip and turn about the placed centre of the 100 x 100
        // square, then the way to pixels.
        var toPixels = placement.PostConcat(layer.Pose(placement.MapPoint(50, 50))).PostConcat(scope.ToPixels);
        // Options the layer does not know are taken as parameters for the named drawing. A
        // packaged image accepts none, so the check below rejects them.
        var arguments = layer.Options.Where(option => !Layer.KnownOptions.Contains(option.Key)).ToDictionary();
        var drawing = scope.Home.FindDrawing(layer.Subject);
        // A bare name takes the painter's style as its set: "cat" in style "noto" is looked up as
        // "noto:cat".
        var image = drawing != null ? null
            : ArtPackages.Find(layer.Subject.Contains(':') ? layer.Subject : $"{style}:{layer.Subject}")
                ?? throw layer.Place.Error($"unknown subject '{layer.Subject}'");
        if (arguments.Keys.FirstOrDefault(key => drawing?.Defaults.ContainsKey(key) != true) is { } unknown)
            throw layer.Place.Error($"'{layer.Subject}' has no parameter '{unknown}'");
        // Depth starts at 0 and grows by one per nested drawing, so 12 still paints and 13 is
        // refused. This ends a drawing that names itself before the stack runs out.
        if (scope.Depth > DeepestNesting)
            throw layer.Place.Error($"'{layer.Subject}' contains itself; write 3d:{layer.Subject} for the packaged subject");

        using var restore = new SKAutoCanvasRestore(canvas);
        // Painted straight onto the picture where it can be, so that its parts cast their shadows on what lies below.
        if (attached.Count > 0 || layer.IsAttached || layer.Options.Keys.Any(key => key is "alpha" or "blur" or "tint" or "edge"))
            BeginLayer(layer, scope);
        if (drawing != null)
        {
            // UnionBy keeps the first pair for a key, so given arguments win over defaults. The
            // drawing's own Home is passed on, so names inside it are looked up from there.
            Paint(drawing, arguments.UnionBy(drawing.Defaults, pair => pair.Key).ToDictionary(),
                new(drawing.Home, toPixels, scope.Flat || layer.Has("inside"), scope.Depth + 1));
        }
        else
        {
            // The image is drawn in drawing units under this matrix, which must then be reset
            // because shapes are drawn in pixels.
            canvas.SetMatrix(toPixels);
            canvas.DrawImage(image, SKRect.Create(100, 100), Smooth);
            canvas.ResetMatrix();
        }
        // Uses scope rather than toPixels, so attached parts do not follow the subject's own
        // placement or turn.
        foreach (var part in attached)
            Paint(part, [], scope);
    }

    /// <summary>
    /// The paint takes effect when the layer is restored, so callers must hold an
    /// SKAutoCanvasRestore. There is one image filter, and blur takes it before edge.
    /// </summary>
    void BeginLayer(Layer layer, Scope scope)
    {
        float blur = scope.ToPixels.MapRadius(layer.Number("blur", 0));
        using var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha((byte)(255 * Math.Clamp(layer.Number("alpha", 1), 0, 1))),
            BlendMode = layer.Has("cut") ? SKBlendMode.DstOut : layer.Has("inside") ? SKBlendMode.SrcATop : SKBlendMode.SrcOver,
            ColorFilter = layer.Color("tint") is { } tint ? Shading.Tint(tint) : null,
            ImageFilter = blur > 0 ? SKImageFilter.CreateBlur(blur, blur)
                : layer.Color("edge") is { } edge ? Edge(edge, scope.ToPixels.MapRadius(EdgeWidth(layer))) : null,
        };
        canvas.SaveLayer(paint);
    }

    /// <summary>A rounded border: a blurred copy whose faint fringe is made solid.</summary>
    public static SKImageFilter Edge(SKColor color, float width)
    {
        // The last row makes alpha 9a - 0.4: below about 0.044 it vanishes and from about 0.156 it
        // is solid, which turns the soft fringe into a firm border.
        using var solid = SKColorFilter.CreateColorMatrix(
            [0, 0, 0, 0, color.Red / 255f, 0, 0, 0, 0, color.Green / 255f, 0, 0, 0, 0, color.Blue / 255f, 0, 0, 0, 9, -0.4f]);
        var border = SKImageFilter.CreateColorFilter(solid, SKImageFilter.CreateBlur(width * 0.7f, width * 0.7f));
        // The null foreground stands for the source picture, which is thus laid over its own
        // border.
        return SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, border, null);
    }

    /// <summary>
    /// In drawing units; callers map it to pixels.
    /// </summary>
    static float EdgeWidth(Layer layer) => layer.Options.ContainsKey("edge") ? 1.8f : 0;

    static SKPath Outline(Layer layer)
    {
        var outline = Shapes.Build(layer);
        return layer.Has("mirror") ? Shapes.Union(outline, Shapes.Moved(outline, Shapes.Mirror)) : outline;
    }

    static SKShader? Gradient(Layer layer, SKRect bounds, SKMatrix toPixels)
    {
        if (layer.Colors.Length < 2)
            return null;
        // Maps the unit square onto the outline's bounds and then to pixels, so the gradient turns
        // with the shape, and a radial one becomes an ellipse in bounds that are not square.
        var box = SKMatrix.CreateScaleTranslation(bounds.Width, bounds.Height, bounds.Left, bounds.Top).PostConcat(toPixels);
        return layer.Has("radial")
            ? SKShader.CreateRadialGradient(new(0.5f, 0.5f), 0.5f, layer.Colors, null, SKShaderTileMode.Clamp, box)
            : SKShader.CreateLinearGradient(default, layer.Has("across") ? new(1, 0) : new(0, 1), layer.Colors, null, SKShaderTileMode.Clamp, box);
    }
}
