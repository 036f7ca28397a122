using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// Pixels of the window's size that hold a part of the frame that has stood still, and a mark of what they show, so
/// that they are painted again only when that changes.
/// </summary>
sealed class StillPicture
{
    static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);

    readonly NativeImage shown = new();
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src }, over = new();
    SKSurface? surface;
    SKCanvas? canvas;
    GRRecordingContext? card;
    SKSizeI size;
    SKMatrix toCanvas;
    ulong looks;

    /// <summary>
    /// Readies pixels of the size of a window's canvas, in its memory, the first time and when its size, place or memory
    /// changes: a picture on the graphics card that lived in memory would be sent again in every frame. A window's
    /// canvas may be made anew for each frame; what the pixels hold does not depend on it.
    /// </summary>
    /// <returns>False where none can be had.</returns>
    public bool Fits(SKCanvas window, SKRectI device)
    {
        var matrix = window.TotalMatrix;
        var wanted = new SKSizeI(device.Right, device.Bottom);
        // The card's context is told by the object that stands for it, which a new one, even at the same address, is not.
        var windowCard = window.Context;
        if (surface != null && ReferenceEquals(card, windowCard) && size == wanted && toCanvas == matrix)
            return true;
        Release();
        if (wanted.Width <= 0 || wanted.Height <= 0)
            return false;
        var info = new SKImageInfo(wanted.Width, wanted.Height);
        surface = windowCard != null ? SKSurface.Create(windowCard, false, info) : SKSurface.Create(info);
        if (surface == null)
            return false;
        (canvas, card, size, toCanvas) = (surface.Canvas, windowCard, wanted, matrix);
        return true;
    }

    /// <summary>Whether the pixels show what this mark stands for.</summary>
    public bool Shows(ulong looks) => shown.Handle != 0 && this.looks == looks;

    public bool IsPainted => shown.Handle != 0;

    /// <summary>Lets go of the pixels shown, to be painted again part by part.</summary>
    public SKCanvas Begin()
    {
        // Let go first: pixels that a picture still holds would be copied before they are painted over.
        shown.Release();
        canvas!.Save();
        return canvas;
    }

    /// <summary>
    /// Clears a part of the pixels, and confines what is painted next to it, in the window's place. Each part is cut by a
    /// rectangle, which a graphics card keeps to cheaply, unlike a region of many.
    /// </summary>
    public void BeginPart(SKRectI part, SKColor background)
    {
        canvas!.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(part);
        canvas.Clear(background);
        canvas.SetMatrix(toCanvas);
    }

    public void EndPart() => canvas!.Restore();

    public void End(ulong looks = 0)
    {
        canvas!.Restore();
        shown.Take(surface!, size);
        this.looks = looks;
    }

    public void Forget() => shown.Release();

    /// <summary>Copies the whole picture, which is opaque, over the canvas pixel for pixel.</summary>
    public void DrawWhole(SKCanvas window)
    {
        window.Save();
        window.ResetMatrix();
        shown.Draw(window, Copied, copy);
        window.Restore();
    }

    /// <summary>Blends a part of the picture over the same part of the canvas, pixel for pixel.</summary>
    public void DrawPart(SKCanvas window, SKRect part)
    {
        window.Save();
        window.ResetMatrix();
        shown.Draw(window, part, Copied, over);
        window.Restore();
    }

    /// <summary>Lets go of the pixels and their memory, as the window that they were made for may be gone.</summary>
    public void Release()
    {
        Forget();
        surface?.Dispose();
        (surface, canvas, card) = (null, null, null);
    }
}
