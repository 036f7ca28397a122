namespace Tidelink.Desktop;

/// <summary>The size a window first opens at when the command line gives none.</summary>
public static class WindowSize
{
    public const int Width = 1280, Height = 720;

    /// <summary>
    /// The default size as large as the display's scale asks, so that the game looks as big on a dense screen as on
    /// any other, and then shrunk, keeping its shape, to fit the usable area, though never below the least size.
    /// </summary>
    /// <param name="scale">0 when the display could not say.</param>
    public static (int Width, int Height) First(float scale, (int Width, int Height)? usable)
    {
        float grown = scale > 0 ? scale : 1;
        if (usable is var (width, height) && width > 0 && height > 0)
            grown = Math.Min(grown, Math.Min((float)width / Width, (float)height / Height));
        grown = Math.Max(grown, Math.Max((float)CommandLine.LeastWidth / Width, (float)CommandLine.LeastHeight / Height));
        return ((int)MathF.Round(Width * grown), (int)MathF.Round(Height * grown));
    }
}
