using SkiaSharp;

namespace Tidelink.Engine;

public static class Fonts
{
    const float MeasuringSize = 100;

    static readonly SKFont?[] Loaded = new SKFont?[2];
    static readonly Dictionary<(char, bool), float> Advances = [];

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

    static SKFont Load(string path) =>
        new(SKTypeface.FromFile(Resources.Locate(path, ".ttf") ?? throw new FileNotFoundException($"The resource {path} is missing.")))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
}
