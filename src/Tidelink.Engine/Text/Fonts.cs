using SkiaSharp;

namespace Tidelink.Engine;

public static class Fonts
{
    const float MeasuringSize = 100;

    // Letters kept past a scene: the next lets them go. Within a scene they are let go only past the larger count, as
    // dragging the window's size through many sizes might reach; a scene's letters, made ready as it opens, must stay.
    const int GlyphsKeptPastAScene = 4096, MostGlyphs = 4 * GlyphsKeptPastAScene;

    static readonly SKFont?[] Loaded = new SKFont?[2];
    static readonly Dictionary<(char, bool), float> Advances = [];
    static readonly Dictionary<(char, bool, float), SKTextBlob?> Glyphs = [];

    public static bool HasGlyph(char character) => Sized(true, MeasuringSize).ContainsGlyph(character);

    /// <summary>The shared font, set to a size; use it before asking for another.</summary>
    internal static SKFont Sized(bool bold, float size)
    {
        var font = Loaded[bold ? 1 : 0] ??= Load(bold ? "Fonts/heavy" : "Fonts/plain");
        font.Size = size;
        return font;
    }

    /// <summary>A letter's width at font size 1.</summary>
    internal static float Advance(Letter letter)
    {
        var key = (letter.Character, letter.IsBold);
        if (!Advances.TryGetValue(key, out float advance))
            Advances[key] = advance = Sized(letter.IsBold, MeasuringSize).MeasureText([letter.Character]) / MeasuringSize;
        return advance;
    }

    /// <summary>A letter ready to draw at a size, kept so that painting a text again takes nothing new. Null for a letter
    /// that draws nothing.</summary>
    internal static SKTextBlob? Glyph(Letter letter, float size)
    {
        var key = (letter.Character, letter.IsBold, size);
        if (Glyphs.TryGetValue(key, out var glyph))
            return glyph;
        if (Glyphs.Count >= MostGlyphs)
            ReleaseGlyphs();
        return Glyphs[key] = SKTextBlob.Create([letter.Character], Sized(letter.IsBold, size));
    }

    /// <summary>
    /// Lets go of the letters kept for drawing once many have gathered, as a scene goes: the process would otherwise
    /// fill up with those of every size that it has shown, and letting them go in play would make letters anew.
    /// </summary>
    internal static void ReleaseGlyphsIfMany()
    {
        if (Glyphs.Count > GlyphsKeptPastAScene)
            ReleaseGlyphs();
    }

    static void ReleaseGlyphs()
    {
        foreach (var glyph in Glyphs.Values)
            glyph?.Dispose();
        Glyphs.Clear();
    }

    /// <summary>Makes ready the letters of numbers at a size, so that a count that changes takes nothing new.</summary>
    internal static void WarmDigits(bool bold, float size)
    {
        for (char digit = '0'; digit <= '9'; digit++)
        {
            Advance(new(digit, bold, null));
            Glyph(new(digit, bold, null), size);
        }
    }

    static SKFont Load(string path) =>
        new(SKTypeface.FromFile(Resources.Locate(path, ".ttf") ?? throw new FileNotFoundException($"The resource {path} is missing.")))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
