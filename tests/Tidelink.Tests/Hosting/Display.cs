using System.Diagnostics;
using SkiaSharp;
using Tidelink.Desktop;

namespace Tidelink.Tests;

/// <summary>Where a test's pointer goes and its pictures come from: straight into the engine, and a bitmap.</summary>
class Display : IDisposable
{
    public static Display Open(Vector2 size) =>
        Environment.GetEnvironmentVariable("TIDELINK_WINDOW") == "1" ? new RealWindow(size) : new Display();

    public virtual void Move(Vector2 pixel) => Input.PointerMove(pixel);

    public virtual void Down(Vector2 pixel) => Input.PointerDown(pixel);

    public virtual void Up(Vector2 pixel) => Input.PointerUp(pixel);

    public virtual void Resize(Vector2 size) => Stage.Resize(size);

    const int FramesToStandStill = 12;

    public virtual void Capture(string file)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Stage.WindowSize.X, (int)Stage.WindowSize.Y));
        // Drawn until what stands still is shown from the still picture, as a window shows it.
        for (int frame = 0; frame < FramesToStandStill; frame++)
            Stage.Draw(surface.Canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.AsSpan());
    }

    public virtual void Dispose() { }
}

/// <summary>The same tests through the game's real window on an X display, with real clicks from xdotool.</summary>
sealed class RealWindow : Display
{
    readonly DesktopHost desktop;

    public RealWindow(Vector2 size)
    {
        desktop = new(new(new(), null, ((int)size.X, (int)size.Y)), new DesktopLogger());
        Execute("xdotool", "search --sync --name ^Tidelink$ windowmove --sync 0 0");
    }

    public override void Move(Vector2 pixel) => Send(pixel, "");

    public override void Down(Vector2 pixel) => Send(pixel, "mousedown 1");

    public override void Up(Vector2 pixel) => Send(pixel, "mouseup 1");

    public override void Resize(Vector2 size)
    {
        Execute("xdotool", $"search --name ^Tidelink$ windowsize --sync {size.X} {size.Y}");
        desktop.PumpEvents();
    }

    public override void Capture(string file)
    {
        desktop.RunFrame(0);
        Execute("import", $"-window root -crop {Stage.WindowSize.X}x{Stage.WindowSize.Y}+0+0 \"{file}\"");
    }

    public override void Dispose() => desktop.Dispose();

    void Send(Vector2 pixel, string action)
    {
        Execute("xdotool", $"mousemove {pixel.X:0} {pixel.Y:0} {action}");
        desktop.PumpEvents();
    }

    static void Execute(string program, string arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
    }
}
