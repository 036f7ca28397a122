using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A packaged picture. The handle lasts; its pixels are decoded when first drawn and let go with the scene.</summary>
public sealed class Sprite
{
    SKImage? image;
    bool isDecoded;
    readonly Layer[] layers = [];

    internal Sprite(string path) => Path = path;

    internal Sprite(string path, Layer[] layers) => (Path, this.layers) = (path, layers);

    /// <summary>
    /// A picture laid in a layered one: its size as a share of the whole's width, its centre from the whole's centre in
    /// those shares, y up, and its tint. It is fitted whole and undistorted, as a picture of that size is drawn.
    /// </summary>
    public readonly record struct Layer(Sprite Sprite, float Size = 1, Vector2 At = default, Color? Tint = null)
    {
        public override string ToString() => $"{Sprite} at {Size} {At} {Tint}";
    }

    public string Path { get; }

    /// <summary>
    /// Whether the picture is mostly empty, as a strip of sky with a few clouds: the transparent rows at its foot are left
    /// out of its pixels, and it is drawn piece by piece where it holds something. It is placed and sampled as it was,
    /// and shades only where it has something.
    /// </summary>
    public bool IsSparse { get; init; }

    /// <summary>The rows that the packaged picture has, those cut away included.</summary>
    internal int Height { get; private set; }

    /// <summary>Where a sparse picture holds something, in its pixels; none for another.</summary>
    internal IReadOnlyList<SKRectI> Pieces { get; private set; } = [];

    public bool Exists => layers.Length > 0 ? layers.All(layer => layer.Sprite.Exists) : Resources.Locate(Path, ".webp") != null;

    internal SKImage? Image
    {
        get
        {
            if (!isDecoded && layers.Length > 0)
                (image, Height) = Paint(layers);
            else if (!isDecoded && Resources.Locate(Path, ".webp") is { } file)
                (image, Height, Pieces) = Decode(file, IsSparse);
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
        (image, isDecoded, Pieces) = (null, false, []);
    }

    // Straight into pixels that the image then owns; a lazily decoded image would leave a copy in Skia's cache.
    static (SKImage?, int Height, SKRectI[] Pieces) Decode(string file, bool isSparse)
    {
        using var bitmap = SKBitmap.Decode(file);
        if (bitmap == null)
            return (null, 0, []);
        int height = bitmap.Height, kept = isSparse ? RowsKept(bitmap) : height;
        using var cut = kept < height ? Cut(bitmap, kept) : null;
        var shown = cut ?? bitmap;
        var pieces = isSparse ? FindPieces(shown) : [];
        shown.SetImmutable();
        return (SKImage.FromBitmap(shown), height, pieces);
    }

    /// <summary>
    /// Lays the pictures over each other as they would be drawn one by one, at a width that resamples none of them up.
    /// Each is smoothed and blended once here, so the whole, drawn smaller, looks as its layers do.
    /// </summary>
    static (SKImage?, int Height) Paint(Layer[] layers)
    {
        var images = layers.Select(layer => layer.Sprite.Image).ToArray();
        if (images[0] is not { } first)
            return (null, 0);
        float width = layers.Zip(images).Max(each => each.Second is { } image ? image.Width / each.First.Size : 0);
        var size = new SKSizeI((int)MathF.Ceiling(width), (int)MathF.Ceiling(width * first.Height / first.Width));
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Clear(SKColors.Transparent);
        using var paint = new SKPaint();
        foreach (var (layer, image) in layers.Zip(images))
        {
            if (image == null)
                continue;
            // Fitted whole into a square of its size, as a picture of that size draws it.
            float fitted = layer.Size * Math.Min(size.Width / (float)image.Width, size.Width / (float)image.Height);
            var (w, h) = (image.Width * fitted, image.Height * fitted);
            var centre = new Vector2(size.Width / 2f + layer.At.X * size.Width, size.Height / 2f - layer.At.Y * size.Width);
            var tint = layer.Tint ?? Color.White;
            var opaque = tint.WithAlpha(1).ToSkia();
            paint.Color = Color.White.WithAlpha(tint.A).ToSkia();
            using var filter = opaque == SKColors.White ? null : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
            paint.ColorFilter = filter;
            surface.Canvas.DrawImage(image, SKRect.Create(centre.X - w / 2, centre.Y - h / 2, w, h), Renderer.SamplingAt(fitted), paint);
        }
        return (surface.Snapshot(), size.Height);
    }

    static bool HasAlpha(SKBitmap bitmap) => bitmap.BytesPerPixel == 4 && bitmap.ColorType is SKColorType.Rgba8888 or SKColorType.Bgra8888;

    // Columns that hold something, with gaps narrower than this joined, so that a few wide pieces are drawn, not many
    // thin ones.
    const int LeastGap = 24;

    // Transparent pixels round each piece, so that a picture drawn smoothed or smaller blends its edges as the whole would.
    const int PieceMargin = 3;

    /// <summary>The rectangles of pixels that hold something: runs of columns, each cut to the rows that its columns use.</summary>
    static SKRectI[] FindPieces(SKBitmap bitmap)
    {
        // Read once: each of the bitmap's measures is a call into Skia, dear in a pass over every pixel.
        int width = bitmap.Width, height = bitmap.Height, rowBytes = bitmap.RowBytes;
        var whole = new SKRectI(0, 0, width, height);
        if (!HasAlpha(bitmap))
            return [whole];
        var pixels = bitmap.GetPixelSpan();
        int[] top = new int[width], bottom = new int[width];
        top.AsSpan().Fill(int.MaxValue);
        bottom.AsSpan().Fill(-1);
        for (int row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * rowBytes, width * 4);
            for (int column = 0; column < width; column++)
            {
                if (line[4 * column + 3] != 0)
                    (top[column], bottom[column]) = (Math.Min(top[column], row), row);
            }
        }
        var pieces = new List<SKRectI>();
        int start = -1, end = -1, least = int.MaxValue, most = -1;
        void Close()
        {
            if (start >= 0)
                pieces.Add(SKRectI.Intersect(whole, new(start - PieceMargin, least - PieceMargin, end + 1 + PieceMargin, most + 1 + PieceMargin)));
        }
        for (int column = 0; column < width; column++)
        {
            if (bottom[column] < 0)
                continue;
            if (start < 0 || column - end > LeastGap)
            {
                Close();
                (start, least, most) = (column, int.MaxValue, -1);
            }
            (end, least, most) = (column, Math.Min(least, top[column]), Math.Max(most, bottom[column]));
        }
        Close();
        return [.. pieces];
    }

    // Two empty rows under the last drawn one keep its smoothing as it was; whole blocks of 16 keep the smaller copies
    // that a reduced picture blends from as they were.
    static int RowsKept(SKBitmap bitmap)
    {
        if (!HasAlpha(bitmap))
            return bitmap.Height;
        int width = bitmap.Width, height = bitmap.Height, rowBytes = bitmap.RowBytes;
        var pixels = bitmap.GetPixelSpan();
        int last = -1;
        for (int row = height - 1; row >= 0 && last < 0; row--)
        {
            var line = pixels.Slice(row * rowBytes, width * 4);
            for (int alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != 0)
                {
                    last = row;
                    break;
                }
            }
        }
        return Math.Min(height, (last + 1 + 2 + 15) / 16 * 16);
    }

    static SKBitmap Cut(SKBitmap bitmap, int rows)
    {
        using var part = new SKBitmap();
        bitmap.ExtractSubset(part, new SKRectI(0, 0, bitmap.Width, rows));
        return part.Copy();
    }
}
