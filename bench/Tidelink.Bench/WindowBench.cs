using System.Diagnostics;
using SDL;
using SkiaSharp;
using Tidelink.Desktop;

namespace Tidelink.Bench;

/// <summary>Frames, scene changes and memory in the real window at 1280 x 720.</summary>
/// <remarks>
/// Every measured frame of a scene is followed by a frame of its bare loop, which draws the same pictures and nothing
/// else, so that the noise of a shared machine falls on both alike.
/// </remarks>
sealed class WindowBench : IDisposable
{
    const float FrameSeconds = 1 / 60f;
    const int SettlingFrames = 240, MeasuredFrames = 300, SceneChanges = 500;

    static readonly SKSamplingOptions Plain = new(SKFilterMode.Linear, SKMipmapMode.None), Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("tidelink-");
    readonly DesktopHost host;
    readonly List<(SKImage Image, SKRect Area, bool IsReduced)> shownPictures = [];
    readonly Dictionary<Sprite, SKImage?> images = [];
    readonly List<double> sceneTimes = [], bareTimes = [];
    int allocating;
    long allocated;

    public WindowBench()
    {
        // A player hears the game; a machine that runs the bench seldom has a sound card. SDL's device that plays to
        // nowhere, at the pace of a real one, makes the sounds count here too; SDL_AUDIO_DRIVER chooses another.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        host = new(new(new(), data.FullName, (1280, 720)), new DesktopLogger(), startsGame: true);
        host.Start();
        // The game's very first frame belongs to its start, which is measured on its own.
        Frame();
        GameStatic.tutorialSpec.hadTutorialClassic = GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
    }

    public DesktopHost Host => host;

    public void Run(string[] only)
    {
        Console.WriteLine($"| Scene | First open, ms | Open again, ms | Median frame, ms | Bare loop, ms | Ratio | 99th percentile, ms | Bare 99th, ms | Frames of {MeasuredFrames} that allocate |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|");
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

    public static void PrintPlayHeading()
    {
        Console.WriteLine("| Scene, what is played | Frames | Median frame, ms | Bare loop, ms | Ratio | 99th percentile, ms | Bare 99th, ms | Frames that allocate | Allocated, KB |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|");
    }

    public double Open(string scene)
    {
        // The bare loop's own copies of the last scene's pictures would count in the game's memory.
        foreach (var image in images.Values)
            image?.Dispose();
        images.Clear();
        return Milliseconds(() =>
        {
            Stage.Load(scene);
            Frame();
        });
    }

    /// <summary>Lets frames pass unmeasured.</summary>
    public void Settle(int frames)
    {
        for (int i = 0; i < frames; i++)
            Frame();
    }

    public void StartCounting()
    {
        sceneTimes.Clear();
        bareTimes.Clear();
        (allocating, allocated) = (0, 0);
    }

    /// <summary>A frame of the scene, counted, and then a frame of its bare loop.</summary>
    /// <param name="press">A press and release at this window position, taken by the frame as the window's events are.</param>
    public void MeasuredFrame(Vector2? press = null)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (press is { } pixel)
        {
            Input.PointerDown(pixel);
            Input.PointerUp(pixel);
        }
        Frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Read before the bench's own list of times can grow, which is none of the frame's doing.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        sceneTimes.Add(elapsed.TotalMilliseconds);
        allocating += bytes > 0 ? 1 : 0;
        allocated += bytes;

        CollectShownPictures();
        start = Stopwatch.GetTimestamp();
        BareFrame();
        bareTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void PrintPlayRow(string what)
    {
        var (scene, bare) = (Stats(sceneTimes), Stats(bareTimes));
        Console.WriteLine($"| {what} | {sceneTimes.Count} | {scene.Median:0.0} | {bare.Median:0.0} | {scene.Median / bare.Median:0.00} | {scene.Worst:0.0} | {bare.Worst:0.0} | {allocating} | {allocated / 1024.0:0.0} |");
    }

    static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    static (double Median, double Worst) Stats(List<double> times)
    {
        double[] sorted = [.. times.Order()];
        return sorted.Length == 0 ? (double.NaN, double.NaN) : (sorted[sorted.Length / 2], sorted[sorted.Length * 99 / 100]);
    }

    void Frame() => host.RunFrame(FrameSeconds);

    /// <summary>What the scene shows of pictures, where it shows them, in the order it draws them.</summary>
    void CollectShownPictures()
    {
        shownPictures.Clear();
        foreach (var space in new SceneObject[] { Stage.Scene.Backdrop, Stage.Scene.World, Stage.Scene.Canvas })
        {
            foreach (var picture in space.Descendants().OfType<Picture>().Where(picture => picture.IsShown).OrderBy(picture => picture.Order))
            {
                if (picture.Sprite is not { } sprite)
                    continue;
                if (Decoded(sprite) is not { } image)
                    continue;
                var area = picture.WindowBounds;
                if (area.Size.X < 1 || area.Size.Y < 1)
                    continue;
                shownPictures.Add((image, new(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), area.Size.Y < image.Height * 0.6f));
            }
        }
    }

    SKImage? Decoded(Sprite sprite) => images.TryGetValue(sprite, out var image) ? image
        : images[sprite] = SKImage.FromEncodedData(Path.Combine(host.ResourceFolder, sprite.Path + ".webp"))?.ToRasterImage(true);

    void BareFrame()
    {
        host.PumpEvents();
        var canvas = host.Window.Canvas;
        canvas.Clear(new SKColor(0x6C, 0xCB, 0xF7));
        foreach (var (image, area, isReduced) in shownPictures)
            canvas.DrawImage(image, area, isReduced ? Reduced : Plain);
        host.Window.Present();
    }

    void MeasureScene(string scene)
    {
        double first = Open(scene), again = Open(scene);
        Settle(SettlingFrames);
        StartCounting();
        for (int i = 0; i < MeasuredFrames; i++)
            MeasuredFrame();
        var (median, worst) = Stats(sceneTimes);
        var (bareMedian, bareWorst) = Stats(bareTimes);
        Console.WriteLine($"| {scene} | {first:0} | {again:0} | {median:0.0} | {bareMedian:0.0} | {median / bareMedian:0.00} | {worst:0.0} | {bareWorst:0.0} | {allocating} |");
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
