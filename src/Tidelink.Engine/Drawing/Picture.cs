namespace Tidelink.Engine;

public enum PictureFit
{
    /// <summary>Whole and undistorted inside its size.</summary>
    Contain,

    /// <summary>Undistorted and large enough to cover its size.</summary>
    Cover,
    Stretch,
}

public class Picture : Visual
{
    public Picture(Sprite? sprite, float width, float height = 0)
    {
        Sprite = sprite;
        Size = new(width, height > 0 ? height : width);
    }

    public Sprite? Sprite { get; set; }
    public PictureFit Fit { get; init; }

    internal override int? Appearance => HashCode.Combine(Tint, Size, Sprite, Fit);

    // A picture that covers its size reaches past it.
    internal override Rect? DrawnArea => Fit == PictureFit.Cover && Sprite?.Image is { } image ? Rect.Around(default, Drawn(image)) : base.DrawnArea;

    // Drawn unsmoothed, as its brush is.
    internal override float SoftEdge => 0;

    internal override void Draw(Renderer renderer)
    {
        if (Sprite?.Image is not { } image)
            return;
        renderer.Draw(image, Drawn(image), Tint);
    }

    Vector2 Drawn(SkiaSharp.SKImage image)
    {
        var pixels = new Vector2(image.Width, image.Height);
        var scale = Size / pixels;
        return Fit switch
        {
            PictureFit.Contain => pixels * Math.Min(scale.X, scale.Y),
            PictureFit.Cover => pixels * Math.Max(scale.X, scale.Y),
            _ => Size,
        };
    }
}
