using System.Diagnostics;
using SkiaSharp;
using Tidelink.Desktop;

namespace Tidelink.Bench;

/// <summary>Frames, scene changes and memory in the real window at 1280 x 720.</summary>
sealed class WindowBench : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    const int SettlingFrames = 240, MeasuredFrames = 300, SceneChanges = 500;

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tidelink-");
    readonly DesktopHost host;

    public WindowBench()
    {
        host = new(new(new(), data.FullName, (1280, 720)), new DesktopLogger());
        GameApp.Start(host, new(), host.Window.PixelSize);
        // The game's very first frame belongs to its start, which is measured on its own.
        Frame();
        GameStatic.tutorialSpec.hadTutorialClassic = GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
    }

    public void Run(string[] only)
    {
        CompareWithBareLoop();
        Console.WriteLine("\n| Scene | First open, ms | Open again, ms | Median frame, ms | 99th percentile, ms | Frames of 300 that allocate |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|");
        foreach (string scene in only.Length > 0 ? only : Catalogue.Scenes.Keys)
            MeasureScene(scene);
        MeasureMemory();
    }

    public void Dispose()
    {
        Stage.Close();
        host.Dispose();
        data.Delete(recursive: true);
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static (double Median, double Worst, int Allocating) Measure(Action frame)
    {
        for (int i = 0; i < SettlingFrames; i++)
            frame();
        var times = new double[MeasuredFrames];
        int allocating = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            times[i] = Milliseconds(frame);
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }
        Array.Sort(times);
        return (times[MeasuredFrames / 2], times[MeasuredFrames * 99 / 100], allocating);
    }

    void Frame() => host.RunFrame(FrameSeconds);

    double Open(string scene) => Milliseconds(() =>
    {
        Stage.Load(scene);
        Frame();
    });

    void CompareWithBareLoop()
    {
        Open("Game");
        double game = Measure(Frame).Median;

        var images = new Dictionary<Sprite, SKImage>();
        var sprites = Stage.Scene.All<BackgroundScript>().Concat(Stage.Scene.World.Descendants().OfType<Picture>().OrderBy(layer => layer.Order))
            .Select(picture => (Image: Decoded(picture.Sprite!), Area: picture.WindowBounds, IsTile: picture is not BackgroundScript)).ToArray();
        double bare = Measure(() =>
        {
            var canvas = host.Window.Canvas;
            foreach (var (image, area, isTile) in sprites)
            {
                canvas.DrawImage(image, new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y),
                    new SKSamplingOptions(SKFilterMode.Linear, isTile ? SKMipmapMode.Linear : SKMipmapMode.None));
            }
            host.Window.Present();
        }).Median;
        Console.WriteLine($"The full basic board: {game:0.00} ms a frame; a bare loop over its sprites: {bare:0.00} ms; ratio {game / bare:0.00}");

        SKImage Decoded(Sprite sprite) => images.TryGetValue(sprite, out var image) ? image
            : images[sprite] = SKImage.FromEncodedData(Path.Combine(host.ResourceFolder, sprite.Path + ".webp")).ToRasterImage(true);
    }

    void MeasureScene(string scene)
    {
        double first = Open(scene), again = Open(scene);
        var (median, worst, allocating) = Measure(Frame);
        Console.WriteLine($"| {scene} | {first:0} | {again:0} | {median:0.0} | {worst:0.0} | {allocating} |");
    }

    void MeasureMemory()
    {
        string[] scenes = [.. Catalogue.Scenes.Keys];
        Console.Write("\nResident MB (managed KB) every 100 scene changes:");
        for (int change = 0; change <= SceneChanges; change++)
        {
            Open(change % 100 == 0 ? "Game" : scenes[change % scenes.Length]);
            if (change % 100 == 0)
                Console.Write($" {Environment.WorkingSet >> 20} ({GC.GetTotalMemory(forceFullCollection: true) >> 10})");
        }
        Console.WriteLine($"; peak {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }
}
