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
    internal override Rect? DrawnArea => Sprite is { } sprite && (Fit == PictureFit.Cover || sprite.IsSparse) && sprite.Image is { } image
        ? Shown(sprite, image)
        : base.DrawnArea;

    // A sparse picture draws only its pieces.
    internal override int Parts => Sprite?.Pieces.Count ?? 0;

    internal override Rect Part(int index)
    {
        var piece = Piece(index);
        return new(new(piece.Left, -piece.Bottom), new(piece.Right, -piece.Top));
    }

    /// <summary>Where a piece of a sparse picture lies, in its own units with y down, as it is drawn.</summary>
    SkiaSharp.SKRect Piece(int index)
    {
        var image = Sprite!.Image!;
        var (drawn, piece) = (Drawn(image), Sprite.Pieces[index]);
        var scale = new Vector2(drawn.X / image.Width, drawn.Y / Sprite.Height);
        return new(-drawn.X / 2 + piece.Left * scale.X, -drawn.Y / 2 + piece.Top * scale.Y, -drawn.X / 2 + piece.Right * scale.X, -drawn.Y / 2 + piece.Bottom * scale.Y);
    }

    // The rows cut from the foot of its pixels are not drawn.
    static float ShownPart(Sprite sprite, SkiaSharp.SKImage image) => sprite.IsSparse ? (float)image.Height / sprite.Height : 1;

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
        if (Sprite.Pieces.Count == 0)
            renderer.Draw(image, Drawn(image), Tint, ShownPart(Sprite, image));
        for (int i = 0; i < Sprite.Pieces.Count; i++)
            renderer.Draw(image, Drawn(image), Tint, Piece(i), ShownPart(Sprite, image));
    }

    Vector2 Drawn(SkiaSharp.SKImage image)
    {
        var pixels = new Vector2(image.Width, Sprite!.IsSparse ? Sprite.Height : image.Height);
        var scale = Size / pixels;
        return Fit switch
        {
            PictureFit.Contain => pixels * Math.Min(scale.X, scale.Y),
            PictureFit.Cover => pixels * Math.Max(scale.X, scale.Y),
            _ => Size,
        };
    }
}
