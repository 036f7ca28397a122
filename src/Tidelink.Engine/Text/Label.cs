using SkiaSharp;

namespace Tidelink.Engine;

public enum TextAlign
{
    Left = -1,
    Center = 0,
    Right = 1,
}

/// <summary>A text that shrinks, and if allowed wraps, to fit its size. It is painted once and redrawn as a picture.</summary>
public class Label : Visual
{
    const float OutlineShare = 0.13f;
    const float Baseline = 0.98f;

    TextLayout? layout;
    (Language, Vector2) laidOutFor;
    SKImage? image;
    float imageDensity;

    public Label(Phrase text, float fontSize, float width, float height = 0)
    {
        Text = text;
        FontSize = fontSize;
        Size = new(width, height > 0 ? height : fontSize * TextLayout.LineHeight);
    }

    public Phrase Text
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            LettersShown = int.MaxValue;
            layout = null;
        }
    }

    public float FontSize { get; }
    public Color Ink { get; set => Restyle(ref field, value); } = Color.White;
    public Color? Outline { get; set => Restyle(ref field, value); }
    public TextAlign Align { get; set => Restyle(ref field, value); }
    public bool IsBold { get; init; } = true;
    public bool Wraps { get; init; }
    public bool HonoursTags { get; init; } = true;

    /// <summary>How much of the text shows, for typing it in.</summary>
    public int LettersShown { get; set => Restyle(ref field, value); }

    public int LetterCount => Layout.Letters.Length;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize => Layout.FontSize;

    /// <summary>The room that the text really takes.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>The text as it is broken into lines.</summary>
    public IEnumerable<string> Lines => Layout.Lines.Select(line => string.Concat(Layout.Letters[line].Select(letter => letter.Character)));

    internal TextLayout Layout
    {
        get
        {
            if (layout != null && laidOutFor == (Localization.Current, Size))
                return layout;
            ReleasePixels();
            laidOutFor = (Localization.Current, Size);
            var letters = RichText.Parse(Text.ToString(), HonoursTags);
            return layout = new(IsBold ? [.. letters.Select(letter => letter with { IsBold = true })] : letters, FontSize, Size, Wraps);
        }
    }

    internal override void Draw(Renderer renderer)
    {
        var text = Layout;
        if (text.Size.X == 0)
            return;
        if (image == null || imageDensity != renderer.Density)
        {
            ReleasePixels();
            image = Paint(text, imageDensity = renderer.Density);
        }
        renderer.DrawAtDensity(image, new((int)Align * (Size.X - text.Size.X) / 2, 0), Tint);
    }

    internal override void ReleasePixels()
    {
        image?.Dispose();
        image = null;
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        ReleasePixels();
    }

    SKImage Paint(TextLayout text, float density)
    {
        // The margin holds the outline and the stacked accents of Vietnamese.
        float size = text.FontSize * density, margin = MathF.Ceiling(size * 0.3f);
        var info = new SKImageInfo((int)(text.Size.X * density + 2 * margin + 1), (int)(text.Size.Y * density + 2 * margin + 1));
        using var surface = SKSurface.Create(info);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineShare * size };
        surface.Canvas.Translate(margin, margin);
        if (Outline is { } outline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            PaintLetters(surface.Canvas, text, density, paint, outline);
            paint.Style = SKPaintStyle.Fill;
        }
        PaintLetters(surface.Canvas, text, density, paint, null);
        return surface.Snapshot();
    }

    void PaintLetters(SKCanvas canvas, TextLayout text, float density, SKPaint paint, Color? only)
    {
        float size = text.FontSize * density;
        foreach (var (row, line) in text.Lines.Index())
        {
            float x = ((int)Align + 1) * (text.Size.X - text.WidthOf(line)) / 2 * density;
            float y = MathF.Round((row * TextLayout.LineHeight + Baseline) * size);
            for (int i = line.Start.Value; i < Math.Min(line.End.Value, LettersShown); i++)
            {
                var letter = text.Letters[i];
                paint.Color = (only ?? letter.Color ?? Ink).ToSkia();
                canvas.DrawText(letter.Character.ToString(), x, y, SKTextAlign.Left, Fonts.Sized(letter.IsBold, size), paint);
                x += Fonts.Advance(letter) * size;
            }
        }
    }
}
