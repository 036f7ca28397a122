using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A slab's colours: its face from top to bottom, and the darker lip under it.</summary>
public readonly record struct SlabColors(Color Top, Color Bottom, Color Lip)
{
    public static SlabColors Hex(string top, string bottom, string lip) => new(Color.Hex(top), Color.Hex(bottom), Color.Hex(lip));
}

/// <summary>A rounded, shaded slab. Each look is painted once, narrow, and stretched sideways.</summary>
public class Slab : Visual
{
    static readonly Dictionary<Look, SKImage> Painted = [];

    // Counts the releases of the painted looks, so that a slab knows when to paint its other colours again.
    static int releases;

    // The look whose other colours this slab has seen painted, and in which release: another slab of the same look may
    // have painted it first, without them.
    Look? alsoPaintedFor;
    int alsoPaintedIn;

    public Slab(SlabColors colors, float width, float height, float radius, float lip = 0, float shadow = 0)
    {
        Size = new(width, height);
        (Colors, Radius, Lip, Shadow) = (colors, radius, lip, shadow);
    }

    public SlabColors Colors { get; set; }
    public float Radius { get; }
    public float Lip { get; }
    public float Shadow { get; }

    /// <summary>The share of its width that shows, from the left: a slab is also a progress bar.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Colours that it will change to, painted with its own, so that the change makes nothing in play.</summary>
    public SlabColors[] AlsoPainted { get; set; } = [];

    internal static void ReleaseAll()
    {
        foreach (var image in Painted.Values)
            image.Dispose();
        Painted.Clear();
        releases++;
    }

    internal override int? Appearance => HashCode.Combine(Tint, Size, Colors, Fill);

    // Its shadow spreads past its size.
    internal override Rect? DrawnArea => Rect.Around(default, Size).Grown(2 * Shadow);

    internal override void Draw(Renderer renderer)
    {
        float density = renderer.Density, width = Size.X * Math.Clamp(Fill, 0, 1) * density;
        if (width < 1)
            return;
        int Pixels(float units) => (int)MathF.Round(units * density);
        var look = new Look(Colors, Pixels(Size.Y), Pixels(Math.Min(Radius, Math.Min(Size.X, Size.Y) / 2)), Pixels(Lip), Pixels(Shadow));
        if (!Painted.TryGetValue(look, out var image))
            Painted[look] = image = look.Paint();
        if (AlsoPainted.Length > 0 && (alsoPaintedFor != look with { Colors = default } || alsoPaintedIn != releases))
        {
            foreach (var colors in AlsoPainted)
            {
                var other = look with { Colors = colors };
                if (!Painted.ContainsKey(other))
                    Painted[other] = other.Paint();
            }
            (alsoPaintedFor, alsoPaintedIn) = (look with { Colors = default }, releases);
        }

        var target = SKRect.Create(-Size.X * density / 2, -look.Height / 2f, width, look.Height);
        target.Inflate(look.Margin, look.Margin);
        renderer.Canvas.Scale(1 / density);
        renderer.Canvas.DrawImageNinePatch(image, new(look.Cap, 0, image.Width - look.Cap, image.Height), target,
            SKFilterMode.Linear, renderer.Brush(Tint));
    }

    /// <summary>A slab in pixels, apart from its width.</summary>
    readonly record struct Look(SlabColors Colors, int Height, int Radius, int Lip, int Shadow)
    {
        public int Margin => 2 * Shadow + 1;
        public int Cap => Margin + Radius + Shadow;

        public SKImage Paint()
        {
            using var surface = SKSurface.Create(new SKImageInfo(2 * Cap + 4, Height + 2 * Margin));
            var canvas = surface.Canvas;
            var body = SKRect.Create(Margin, Margin, 2 * (Cap - Margin) + 4, Height);
            using var paint = new SKPaint { IsAntialias = true };
            if (Shadow > 0)
            {
                using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Shadow * 0.5f);
                (paint.Color, paint.MaskFilter) = (new(16, 44, 72, 80), blur);
                canvas.DrawRoundRect(body with { Top = body.Top + Shadow, Bottom = body.Bottom + Shadow * 0.6f }, Radius, Radius, paint);
                paint.MaskFilter = null;
            }
            paint.Color = Colors.Lip.ToSkia();
            if (Lip > 0)
                canvas.DrawRoundRect(body with { Top = body.Top + Lip }, Radius, Radius, paint);

            body.Bottom -= Lip;
            using var face = SKShader.CreateLinearGradient(new(0, body.Top), new(0, body.Bottom),
                [Colors.Top.ToSkia(), Colors.Bottom.ToSkia()], SKShaderTileMode.Clamp);
            (paint.Color, paint.Shader) = (SKColors.White, face);
            canvas.DrawRoundRect(body, Radius, Radius, paint);
            return surface.Snapshot();
        }
    }
}
