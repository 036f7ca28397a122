using SkiaSharp;

namespace Tidelink.Engine;

/// <summary>
/// The part of the window that has stood still, painted once over the background and kept as one opaque picture of the
/// window's size, with the visuals that it holds and how each looked, so that it is painted again only when they change.
/// </summary>
sealed class StillPicture
{
    static readonly SKSamplingOptions Copied = new(SKFilterMode.Nearest);

    readonly NativeImage shown = new();
    readonly List<(Visual, int)> holds = [];
    readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    SKSurface? surface;
    nint paintedFor;
    SKSizeI size;
    SKMatrix toCanvas;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The visuals that the picture holds; none when it shows nothing.</summary>
    public int Count => holds.Count;

    /// <summary>
    /// Readies pixels of the size of a window's canvas, in its memory, the first time and when it changes: a picture on
    /// the graphics card that lived in memory would be sent again in every frame.
    /// </summary>
    /// <returns>False where none can be had.</returns>
    public bool Fits(SKCanvas window, SKRectI device)
    {
        var matrix = window.TotalMatrix;
        var wanted = new SKSizeI(device.Right, device.Bottom);
        if (surface != null && paintedFor == window.Handle && size == wanted && toCanvas == matrix)
            return true;
        Release();
        if (wanted.Width <= 0 || wanted.Height <= 0)
            return false;
        var info = new SKImageInfo(wanted.Width, wanted.Height);
        surface = window.Context is { } card ? SKSurface.Create(card, false, info) : SKSurface.Create(info);
        if (surface == null)
            return false;
        (Canvas, paintedFor, size, toCanvas) = (surface.Canvas, window.Handle, wanted, matrix);
        return true;
    }

    /// <summary>Whether the picture holds just these visuals, in this order, each looking as it does.</summary>
    public bool Shows(List<(Visual, int)> visuals)
    {
        if (shown.Handle == 0 || visuals.Count != holds.Count)
            return false;
        for (int i = 0; i < visuals.Count; i++)
        {
            if (!ReferenceEquals(visuals[i].Item1, holds[i].Item1) || visuals[i].Item2 != holds[i].Item2)
                return false;
        }
        return true;
    }

    /// <summary>Clears the pixels to the background, for the visuals to be painted in the window's place.</summary>
    public void Begin(SKColor background)
    {
        // Let go first: pixels that a picture still holds would be copied before they are painted over.
        shown.Release();
        Canvas.ResetMatrix();
        Canvas.Clear(background);
        Canvas.SetMatrix(toCanvas);
    }

    public void End(List<(Visual, int)> visuals)
    {
        shown.Take(surface!, size);
        holds.Clear();
        holds.AddRange(visuals);
    }

    public void Forget()
    {
        shown.Release();
        holds.Clear();
    }

    /// <summary>Copies the picture over the whole canvas, pixel for pixel.</summary>
    public void Draw(SKCanvas window)
    {
        window.Save();
        window.ResetMatrix();
        shown.Draw(window, Copied, copy);
        window.Restore();
    }

    public void Reserve(int visuals) => holds.EnsureCapacity(visuals);

    void Release()
    {
        Forget();
        surface?.Dispose();
        (surface, paintedFor) = (null, 0);
    }
}
