using SkiaSharp;

namespace Tidelink.Engine;

public enum TextAlign
{
    Left = -1,
    Center = 0,
    Right = 1,
}

/// <summary>
/// A text that shrinks, and if allowed wraps, to fit its size. It is painted once and redrawn as a picture. A text that
/// changes in play, such as a count, is laid out and painted again into what the label keeps, so that it makes no garbage.
/// </summary>
public class Label : Visual
{
    /// <summary>The height of a line, in font sizes.</summary>
    public const float LineHeight = TextLayout.LineHeight;

    const float OutlineShare = 0.13f;
    const float Baseline = 0.98f;

    static readonly SKPaint Brush = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    readonly TextLayout layout = new();
    bool isLaidOut;
    (Language, Vector2) laidOutFor;

    // The text laid out at its full size in the label's width, made only for a label that is asked for it.
    TextLayout? unshrunk;
    (Language, float, Phrase)? unshrunkFor;

    // The letters are painted into pixels that are kept, and shown from a snapshot of the corner that they take.
    // Only a label whose text has changed once it was shown keeps them; the others keep the snapshot alone.
    SKSurface? pixels;
    SKCanvas? pixelsCanvas;
    SKSizeI room;
    bool isPainted, changesInPlay;
    float paintedDensity;
    SKSizeI paintedSize;
    readonly NativeImage shown = new();

    Phrase phrase = "";

    // A number shown by ShowNumber is written into kept letters; its phrase is made only when someone asks for it.
    bool showsNumber;
    char[] numberLetters = [];
    int numberLength;
    Phrase? numberPhrase;

    public Label(Phrase text, float fontSize, float width, float height = 0)
    {
        Text = text;
        FontSize = fontSize;
        Size = new(width, height > 0 ? height : fontSize * TextLayout.LineHeight);
    }

    public Phrase Text
    {
        get => showsNumber ? numberPhrase ??= new string(numberLetters, 0, numberLength) : phrase;
        set
        {
            if (!showsNumber && phrase == value)
                return;
            (phrase, showsNumber) = (value, false);
            changesInPlay |= shown.Handle != 0;
            Relay();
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
    public IEnumerable<string> Lines => Layout.Lines.Select(Layout.TextOf);

    /// <summary>The text at its full size, however tall the label is: how many lines it takes in the label's width, and
    /// how wide it is on one.</summary>
    public (int Lines, float Width) AtFullSize
    {
        get
        {
            var measuredFor = (Localization.Current, Size.X, Text);
            if (unshrunk == null || unshrunkFor != measuredFor)
            {
                (unshrunk, unshrunkFor) = (unshrunk ?? new(), measuredFor);
                unshrunk.Lay(Text.ToString(), HonoursTags, IsBold, FontSize, new(Size.X, float.MaxValue), Wraps);
            }
            return (unshrunk.Lines.Count, unshrunk.WidthOf(..));
        }
    }

    /// <summary>Each place where the layout broke the text, rather than a new line of its own: the lines on either side.</summary>
    public IEnumerable<(string Before, string After)> Breaks
    {
        get
        {
            var (text, lines) = (Layout, Layout.Lines);
            for (int row = 0; row + 1 < lines.Count; row++)
            {
                if (text.Letters[lines[row].End].Character != '\n')
                    yield return (text.TextOf(lines[row]), text.TextOf(lines[row + 1]));
            }
        }
    }

    internal TextLayout Layout
    {
        get
        {
            if (isLaidOut && laidOutFor == (Localization.Current, Size))
                return layout;
            isPainted = false;
            (isLaidOut, laidOutFor) = (true, (Localization.Current, Size));
            ReadOnlySpan<char> text = showsNumber ? numberLetters.AsSpan(0, numberLength) : phrase.ToString();
            layout.Lay(text, HonoursTags, IsBold, FontSize, Size, Wraps);
            return layout;
        }
    }

    /// <summary>Shows a number after a few letters, as "+ 12", without making a string; the same number again does nothing.</summary>
    public void ShowNumber(int number, string before = "")
    {
        Span<char> letters = stackalloc char[before.Length + 11];
        before.CopyTo(letters);
        number.TryFormat(letters[before.Length..], out int digits, provider: System.Globalization.CultureInfo.InvariantCulture);
        letters = letters[..(before.Length + digits)];
        if (showsNumber && letters.SequenceEqual(numberLetters.AsSpan(0, numberLength)))
            return;
        if (numberLetters.Length < letters.Length)
            numberLetters = new char[letters.Length + 4];
        letters.CopyTo(numberLetters);
        (numberLength, numberPhrase, showsNumber, changesInPlay) = (letters.Length, null, true, true);
        Relay();
    }

    /// <summary>Lays the text out and paints it now, at the density of the space that holds the label, rather than when it is first drawn.</summary>
    public void PaintAhead()
    {
        if (Root is Space space && Layout is { Size.X: > 0 } text)
            Paint(text, space.ToWindow.M11);
    }

    /// <summary>
    /// Readies a count for play: its letters get room for the longest number, and it is painted now into pixels that it
    /// keeps, so that neither its first change nor a number of more figures makes anything. Other texts are left as they are.
    /// </summary>
    public void ReadyForNumbers()
    {
        const int LongestNumber = 11;
        if (!showsNumber)
            return;
        if (numberLetters.Length < numberLength + LongestNumber)
            Array.Resize(ref numberLetters, numberLength + LongestNumber);
        layout.Reserve(numberLetters.Length);
        // Painted again even where it is painted already, as a count kept in a pool from an earlier scene is: its
        // letters, kept for drawing, may have gone with that scene.
        PaintAhead();
    }

    internal override void Draw(Renderer renderer)
    {
        var text = Layout;
        if (text.Size.X == 0)
            return;
        if (!isPainted || paintedDensity != renderer.Density)
            Paint(text, renderer.Density);
        renderer.DrawAtDensity(shown, new((int)Align * (Size.X - text.Size.X) / 2, 0), Tint);
    }

    internal override void ReleasePixels()
    {
        shown.Release();
        // The list does not grow in play: past its room the pixels go at once.
        if (pixels != null && Spare.Count < Spare.Capacity)
            Spare.Add((room, pixels, pixelsCanvas!));
        else
            pixels?.Dispose();
        (pixels, pixelsCanvas, isPainted) = (null, null, false);
    }

    // The pixels of counts that go in play, such as a bomb's when its tile is taken, wait here for the next count of
    // their size: a surface that is disposed makes garbage. They are let go with the scene.
    static readonly List<(SKSizeI Room, SKSurface Pixels, SKCanvas Canvas)> Spare = new(32);

    internal static void ReleaseSpare()
    {
        foreach (var (_, pixels, _) in Spare)
            pixels.Dispose();
        Spare.Clear();
    }

    void Relay()
    {
        LettersShown = int.MaxValue;
        (isLaidOut, isPainted) = (false, false);
        changes++;
    }

    void Restyle<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        isPainted = false;
        changes++;
    }

    // Counts the changes to its text and its style, which the renderer tells apart by.
    int changes;

    internal override int? Appearance => HashCode.Combine(Tint, Size, changes, Localization.Current);

    void Paint(TextLayout text, float density)
    {
        // The margin holds the outline and the stacked accents of Vietnamese.
        float size = text.FontSize * density, margin = MathF.Ceiling(size * 0.3f);
        paintedSize = new((int)(text.Size.X * density + 2 * margin + 1), (int)(text.Size.Y * density + 2 * margin + 1));
        if (pixels == null || paintedDensity != density || paintedSize.Width > room.Width || paintedSize.Height > room.Height)
        {
            pixels?.Dispose();
            // Room for the whole box, so that a count that grows paints into the same pixels.
            room = changesInPlay ? new(Math.Max(paintedSize.Width, (int)(Size.X * density + 2 * margin + 1)),
                Math.Max(paintedSize.Height, (int)(Size.Y * density + 2 * margin + 1))) : paintedSize;
            int spare = Spare.Count - 1;
            while (spare >= 0 && Spare[spare].Room != room)
                spare--;
            if (spare >= 0)
            {
                (_, pixels, pixelsCanvas) = Spare[spare];
                Spare.RemoveAt(spare);
            }
            else
            {
                pixels = SKSurface.Create(new SKImageInfo(room.Width, room.Height));
                // Asked for again, a surface's canvas takes a little memory each time.
                pixelsCanvas = pixels.Canvas;
            }
        }
        (isPainted, paintedDensity) = (true, density);
        if (showsNumber)
            Fonts.WarmDigits(IsBold, size);

        var canvas = pixelsCanvas!;
        canvas.ResetMatrix();
        canvas.Clear(SKColors.Transparent);
        canvas.Translate(margin, margin);
        Brush.StrokeWidth = 2 * OutlineShare * size;
        if (Outline is { } outline)
        {
            Brush.Style = SKPaintStyle.StrokeAndFill;
            PaintLetters(canvas, text, density, outline);
        }
        Brush.Style = SKPaintStyle.Fill;
        PaintLetters(canvas, text, density, null);
        shown.Take(pixels, paintedSize);
        if (changesInPlay)
            return;
        pixels.Dispose();
        (pixels, pixelsCanvas) = (null, null);
    }

    void PaintLetters(SKCanvas canvas, TextLayout text, float density, Color? only)
    {
        float size = text.FontSize * density;
        for (int row = 0; row < text.Lines.Count; row++)
        {
            var line = text.Lines[row];
            float x = ((int)Align + 1) * (text.Size.X - text.WidthOf(line)) / 2 * density;
            float y = MathF.Round((row * TextLayout.LineHeight + Baseline) * size);
            for (int i = line.Start.Value; i < Math.Min(line.End.Value, LettersShown); i++)
            {
                var letter = text.Letters[i];
                Brush.Color = (only ?? letter.Color ?? Ink).ToSkia();
                if (Fonts.Glyph(letter, size) is { } glyph)
                    canvas.DrawText(glyph, x, y, Brush);
                x += Fonts.Advance(letter) * size;
            }
        }
    }
}
