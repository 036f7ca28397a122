using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>A packaged picture. The handle lasts; its pixels are decoded when first drawn and let go with the scene.</summary>
public sealed class Sprite
{
    SKImage? image;
    bool isDecoded;

    internal Sprite(string path) => Path = path;

    public string Path { get; }
    public bool Exists => Resources.Locate(Path, ".webp") != null;

    internal SKImage? Image
    {
        get
        {
            if (!isDecoded && Resources.Locate(Path, ".webp") is { } file)
                image = Decode(file);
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
    static SKImage? Decode(string file)
    {
        using var bitmap = SKBitmap.Decode(file);
        bitmap?.SetImmutable();
        return bitmap == null ? null : SKImage.FromBitmap(bitmap);
    }
}
