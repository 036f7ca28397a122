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
            {
                using var encoded = SKImage.FromEncodedData(file);
                image = encoded?.ToRasterImage(ensurePixelData: true);
            }
            isDecoded = true;
            return image;
        }
    }

    public override string ToString() => Path;

    internal void Release()
    {
        image?.Dispose();
        (image, isDecoded) = (null, false);
    }
}
