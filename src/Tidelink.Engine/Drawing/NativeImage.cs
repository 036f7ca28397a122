using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// A corner of a surface taken as an image, held by its native handle so that taking it again makes no managed object:
/// a count that changes in play is drawn from it. The image is let go when it is replaced, released or collected.
/// </summary>
sealed class NativeImage
{
    const string Skia = "libSkiaSharp";

    ~NativeImage() => Release();

    public nint Handle { get; private set; }

    public SKSizeI Size { get; private set; }

    public void Take(SKSurface surface, SKSizeI size)
    {
        Release();
        (Handle, Size) = (sk_surface_new_image_snapshot_with_crop(surface.Handle, new SKRectI(0, 0, size.Width, size.Height)), size);
    }

    public void Draw(SKCanvas canvas, in SKSamplingOptions sampling, SKPaint paint)
    {
        if (Handle != 0)
            sk_canvas_draw_image(canvas.Handle, Handle, 0, 0, sampling, paint.Handle);
    }

    /// <summary>Draws a part of the image in the same place, unscaled.</summary>
    public void Draw(SKCanvas canvas, in SKRect part, in SKSamplingOptions sampling, SKPaint paint)
    {
        if (Handle != 0)
            sk_canvas_draw_image_rect(canvas.Handle, Handle, part, part, sampling, paint.Handle);
    }

    public void Release()
    {
        if (Handle != 0)
            sk_image_unref(Handle);
        Handle = 0;
    }

    [DllImport(Skia)]
    static extern nint sk_surface_new_image_snapshot_with_crop(nint surface, in SKRectI bounds);

    [DllImport(Skia)]
    static extern void sk_canvas_draw_image(nint canvas, nint image, float x, float y, in SKSamplingOptions sampling, nint paint);

    [DllImport(Skia)]
    static extern void sk_canvas_draw_image_rect(nint canvas, nint image, in SKRect source, in SKRect destination, in SKSamplingOptions sampling, nint paint);

    [DllImport(Skia)]
    static extern void sk_image_unref(nint image);
}
