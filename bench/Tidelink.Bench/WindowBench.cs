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
    readonly FrameCounters counters;
    double sceneScreens, bareScreens, sceneCpu, bareCpu;
    int allocating, saving;
    long allocated, allocatedSaving;

    public WindowBench()
    {
        // A player hears the game; a machine that runs the bench seldom has a sound card. SDL's device that plays to
        // nowhere, at the pace of a real one, makes the sounds count here too; SDL_AUDIO_DRIVER chooses another.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        host = new(new(new(), data.FullName, (1280, 720)), new DesktopLogger(), startsGame: true);
        host.Start();
        // The game's very first frame belongs to its start, which is measured on its own.
        Frame();
        var size = host.Window.PixelSize;
        counters = new(size.X * size.Y);
        GameStatic.tutorialSpec.hadTutorialClassic = GameStatic.tutorialSpec.hadTutorial_Nonstop = true;
    }

    public DesktopHost Host => host;

    public void Run(string[] only)
    {
        Console.WriteLine($"| Scene | First open, ms | Open again, ms | Median frame, ms | Bare loop, ms | Ratio | 99th percentile, ms | Bare 99th, ms | {CostHeading} "
            + $"| One picture's screens | One picture's CPU, ms | CPU ratio to one picture | Frames of {MeasuredFrames} that allocate |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
        foreach (string scene in only.Length > 0 ? only : Catalogue.Scenes.Keys)
            MeasureScene(scene);
        if (only.Length == 0)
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
        Console.WriteLine($"| Scene, what is played | Frames | Median frame, ms | Bare loop, ms | Ratio | 99th percentile, ms | Bare 99th, ms | {CostHeading} | Frames that allocate | Allocated, KB | Of them saving | Saved, KB |");
        Console.WriteLine("|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|");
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
        (allocating, allocated, saving, allocatedSaving) = (0, 0, 0, 0);
        (sceneScreens, bareScreens, sceneCpu, bareCpu) = (0, 0, 0, 0);
    }

    /// <summary>A frame of the scene, counted, and then a frame of its bare loop.</summary>
    /// <param name="press">A press and release at this window position, taken by the frame as the window's events are.</param>
    /// <param name="change">Done at the start of the frame, as a button's press would do it.</param>
    public void MeasuredFrame(Vector2? press = null, Action? change = null)
    {
        int writes = Storage.Writes;
        counters.Begin();
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (press is { } pixel)
        {
            Input.PointerDown(pixel);
            Input.PointerUp(pixel);
        }
        change?.Invoke();
        Frame();
        var elapsed = Stopwatch.GetElapsedTime(start);
        // Read before the bench's own list of times can grow, which is none of the frame's doing.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        var (screens, cpu) = counters.End();
        sceneTimes.Add(elapsed.TotalMilliseconds);
        (sceneScreens, sceneCpu) = (sceneScreens + screens, sceneCpu + cpu);
        if (bytes > 0 && Storage.Writes != writes)
            (saving, allocatedSaving) = (saving + 1, allocatedSaving + bytes);
        else if (bytes > 0)
            (allocating, allocated) = (allocating + 1, allocated + bytes);

        CollectShownPictures();
        counters.Begin();
        start = Stopwatch.GetTimestamp();
        BareFrame();
        bareTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        (screens, cpu) = counters.End();
        (bareScreens, bareCpu) = (bareScreens + screens, bareCpu + cpu);
    }

    public void PrintPlayRow(string what)
    {
        var (scene, bare) = (Stats(sceneTimes), Stats(bareTimes));
        Console.WriteLine($"| {what} | {sceneTimes.Count} | {scene.Median:0.0} | {bare.Median:0.0} | {scene.Median / bare.Median:0.00} | {scene.Worst:0.0} | {bare.Worst:0.0} | {Costs()} | {allocating} | {allocated / 1024.0:0.0} | {saving} | {allocatedSaving / 1024.0:0.0} |");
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

    SKImage? onePicture;

    /// <summary>A bare loop that draws one picture over the whole window, as the least that a window at 60 frames a second costs.</summary>
    void OnePictureFrame()
    {
        host.PumpEvents();
        var canvas = host.Window.Canvas;
        onePicture ??= SKImage.FromEncodedData(Path.Combine(host.ResourceFolder, "Background", "0.webp"))?.ToRasterImage(true);
        canvas.Clear(new SKColor(0x6C, 0xCB, 0xF7));
        if (onePicture != null)
            canvas.DrawImage(onePicture, new SKRect(0, 0, host.Window.PixelSize.X, host.Window.PixelSize.Y), Plain);
        host.Window.Present();
    }

    void BareFrame()
    {
        host.PumpEvents();
        var canvas = host.Window.Canvas;
        canvas.Clear(new SKColor(0x6C, 0xCB, 0xF7));
        foreach (var (image, area, isReduced) in shownPictures)
            canvas.DrawImage(image, area, isReduced ? Reduced : Plain);
        host.Window.Present();
    }

    /// <summary>A board's name with this after it, as "Game+pause", is measured behind its pause panel.</summary>
    const string Paused = "+pause";

    const string CostHeading = "Screens shaded per frame | Bare loop's | CPU per frame, ms | Bare loop's | CPU ratio";

    string Costs()
    {
        int frames = Math.Max(1, sceneTimes.Count);
        return $"{sceneScreens / frames:0.00} | {bareScreens / frames:0.00} | {sceneCpu / frames:0.00} | {bareCpu / frames:0.00} | {sceneCpu / bareCpu:0.00}";
    }

    void MeasureScene(string name)
    {
        bool paused = name.EndsWith(Paused, StringComparison.Ordinal);
        string scene = paused ? name[..^Paused.Length] : name;
        double first = Open(scene), again = Open(scene);
        Settle(SettlingFrames);
        if (paused)
        {
            PanelParent.panelParentStatic!.pauseGame();
            Settle(SettlingFrames);
        }
        StartCounting();
        double oneScreens = 0, oneCpu = 0;
        for (int i = 0; i < MeasuredFrames; i++)
        {
            MeasuredFrame();
            counters.Begin();
            OnePictureFrame();
            var (screens, cpu) = counters.End();
            (oneScreens, oneCpu) = (oneScreens + screens, oneCpu + cpu);
        }
        var (median, worst) = Stats(sceneTimes);
        var (bareMedian, bareWorst) = Stats(bareTimes);
        Console.WriteLine($"| {name} | {first:0} | {again:0} | {median:0.0} | {bareMedian:0.0} | {median / bareMedian:0.00} | {worst:0.0} | {bareWorst:0.0} | {Costs()} "
            + $"| {oneScreens / MeasuredFrames:0.00} | {oneCpu / MeasuredFrames:0.00} | {sceneCpu / oneCpu:0.00} | {allocating + saving} |");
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
