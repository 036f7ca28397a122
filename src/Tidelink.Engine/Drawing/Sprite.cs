using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A packaged picture. The handle lasts; its pixels are decoded when first drawn and let go with the scene.</summary>
public sealed class Sprite
{
    SKImage? image;
    bool isDecoded;

    internal Sprite(string path) => Path = path;

    public string Path { get; }

    /// <summary>
    /// Whether the transparent rows at the foot of the picture are left out of its pixels, as for a strip of sky whose
    /// lower part is empty: it is placed and sampled as it was, and shades only where it has something.
    /// </summary>
    public bool CutsEmptyRows { get; init; }

    /// <summary>The rows that the packaged picture has, those cut away included.</summary>
    internal int Height { get; private set; }

    public bool Exists => Resources.Locate(Path, ".webp") != null;

    internal SKImage? Image
    {
        get
        {
            if (!isDecoded && Resources.Locate(Path, ".webp") is { } file)
                (image, Height) = Decode(file, CutsEmptyRows);
            isDecoded = true;
            return image;
        }
    }

    /// <summary>Decodes the pixels now, as a scene opens, and not in the frame that first draws them.</summary>
    public void Decode() => _ = Image;

    public override string ToString() => Path;

    internal void Release()
    {
        image?.Dispose();
        (image, isDecoded) = (null, false);
    }

    // Straight into pixels that the image then owns; a lazily decoded image would leave a copy in Skia's cache.
    static (SKImage?, int Height) Decode(string file, bool cutsEmptyRows)
    {
        using var bitmap = SKBitmap.Decode(file);
        if (bitmap == null)
            return (null, 0);
        int height = bitmap.Height, kept = cutsEmptyRows ? RowsKept(bitmap) : height;
        using var cut = kept < height ? Cut(bitmap, kept) : null;
        var shown = cut ?? bitmap;
        shown.SetImmutable();
        return (SKImage.FromBitmap(shown), height);
    }

    // Two empty rows under the last drawn one keep its smoothing as it was; whole blocks of 16 keep the smaller copies
    // that a reduced picture blends from as they were.
    static int RowsKept(SKBitmap bitmap)
    {
        if (bitmap.BytesPerPixel != 4 || bitmap.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return bitmap.Height;
        var pixels = bitmap.GetPixelSpan();
        int last = -1;
        for (int row = bitmap.Height - 1; row >= 0 && last < 0; row--)
        {
            var line = pixels.Slice(row * bitmap.RowBytes, bitmap.Width * 4);
            for (int alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != 0)
                {
                    last = row;
                    break;
                }
            }
        }
        return Math.Min(bitmap.Height, (last + 1 + 2 + 15) / 16 * 16);
    }

    static SKBitmap Cut(SKBitmap bitmap, int rows)
    {
        using var part = new SKBitmap();
        bitmap.ExtractSubset(part, new SKRectI(0, 0, bitmap.Width, rows));
        return part.Copy();
    }
}
