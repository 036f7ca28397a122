/*
 * Keeps colours as floats that are not clamped when made or mixed; only ToSkia brings each channel
 * into range and rounds it to a byte.
 */
using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);

    public static Color Bytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>
    /// Any alpha in the text is dropped, so the result is opaque; text that Skia cannot parse
    /// throws.
    /// </summary>
    public static Color Hex(string text)
    {
        var color = SKColor.Parse(text);
        return Bytes(color.Red, color.Green, color.Blue);
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(Channel(R), Channel(G), Channel(B), Channel(A));

    /// <summary>
    /// Clamped first, as a larger value would not fit a byte; the added half rounds to nearest, so
    /// 0.5 gives 128.
    /// </summary>
    static byte Channel(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
