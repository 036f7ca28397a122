using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// Shapes that stay as they are, painted together once at the window's scale and then shown as one picture. A software
/// renderer blends every pixel once for each translucent layer over it; this costs one blend, however many layers lie
/// in it. The children are drawn only through it: they take no presses, and a change to them once painted is not seen
/// until the window's scale changes.
/// </summary>
public sealed class Baked : Visual
{
    readonly NativeImage shown = new();
    float paintedDensity;
    Vector2 center;

    internal override bool StaysInBounds => false;

    internal override int? Appearance => HashCode.Combine(Tint, shown.Handle, center);

    internal override Rect? DrawnArea =>
        shown.Handle == 0 ? null : Rect.Around(new(center.X, -center.Y), new Vector2(shown.Size.Width, shown.Size.Height) / paintedDensity);

    internal override void Draw(Renderer renderer)
    {
        if (shown.Handle == 0 || paintedDensity != renderer.Density)
            Paint(renderer);
        renderer.DrawAtDensity(shown, center, Tint);
    }

    internal override void ReleasePixels()
    {
        shown.Release();
        paintedDensity = 0;
    }

    void Paint(Renderer renderer)
    {
        float density = renderer.Density;
        // A margin for the soft edges; the area is in this object's units, y up.
        var area = renderer.CollectWithin(this).Grown(2 / density);
        // Its corner on a whole pixel of the window, where the picture will be drawn, so that nothing shifts by a part of one.
        var corner = renderer.InWindow(new(area.Min.X, -area.Max.Y));
        area = area with { Min = area.Min - new Vector2(corner.X - MathF.Floor(corner.X), 0) / density, Max = area.Max + new Vector2(0, corner.Y - MathF.Floor(corner.Y)) / density };
        var size = new SKSizeI((int)MathF.Ceiling(area.Size.X * density), (int)MathF.Ceiling(area.Size.Y * density));
        if (size.Width <= 0 || size.Height <= 0)
            return;
        // Painted where it will be drawn: a window's picture that lived in memory would be sent to the graphics card again.
        var info = new SKImageInfo(size.Width, size.Height);
        using var surface = renderer.Canvas.Context is { } card ? SKSurface.Create(card, false, info) : SKSurface.Create(info);
        surface.Canvas.Clear(SKColors.Transparent);
        renderer.PaintCollected(surface.Canvas, Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(density, -density));
        shown.Take(surface, size);
        // The centre of the pixels as the canvas of a visual has it, y down.
        (paintedDensity, center) = (density, new(area.Min.X + size.Width / density / 2, size.Height / density / 2 - area.Max.Y));
    }
}
