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
    internal override Rect? DrawnArea => Sprite is { } sprite && (Fit == PictureFit.Cover || sprite.CutsEmptyRows) && sprite.Image is { } image
        ? Shown(sprite, image)
        : base.DrawnArea;

    // The rows cut from the foot of its pixels are not drawn.
    static float ShownPart(Sprite sprite, SkiaSharp.SKImage image) => sprite.CutsEmptyRows ? (float)image.Height / sprite.Height : 1;

    Rect Shown(Sprite sprite, SkiaSharp.SKImage image)
    {
        var drawn = Drawn(image);
        float top = drawn.Y / 2;
        return new(new(-drawn.X / 2, top - drawn.Y * ShownPart(sprite, image)), new(drawn.X / 2, top));
    }

    // Drawn unsmoothed, as its brush is.
    internal override float SoftEdge => 0;

    internal override void Draw(Renderer renderer)
    {
        if (Sprite?.Image is not { } image)
            return;
        renderer.Draw(image, Drawn(image), Tint, ShownPart(Sprite, image));
    }

    Vector2 Drawn(SkiaSharp.SKImage image)
    {
        var pixels = new Vector2(image.Width, Sprite!.CutsEmptyRows ? Sprite.Height : image.Height);
        var scale = Size / pixels;
        return Fit switch
        {
            PictureFit.Contain => pixels * Math.Min(scale.X, scale.Y),
            PictureFit.Cover => pixels * Math.Max(scale.X, scale.Y),
            _ => Size,
        };
    }
}
