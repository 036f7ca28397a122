using System.Diagnostics;
using SDL;
using SkiaSharp;
using Tidelink.Desktop;
using static SDL.SDL3;

namespace Tidelink.Bench;

/// <summary>From starting a published program to its first frame, each time on a new install.</summary>
/// <remarks>
/// The floor is a bare window of the same size that shows one picture and says it is ready as the game does; what a
/// game takes beyond it is its own share. The programs are started in turn, so that the machine's load falls on all alike.
/// </remarks>
static class StartBench
{
    const int Runs = 11;
    const string BareCommand = "bare-window";

    /// <param name="rounds">More rounds than the usual eleven narrow the medians on a busy machine.</param>
    public static void Run(string[] games, int rounds = Runs)
    {
        string bench = Environment.ProcessPath!;
        var times = new List<double>[games.Length + 1];
        for (int i = 0; i < times.Length; i++)
            times[i] = [];
        for (int run = 0; run < rounds; run++)
        {
            times[0].Add(Measure(bench, [BareCommand]));
            for (int game = 0; game < games.Length; game++)
                times[game + 1].Add(Measure(games[game], []));
        }

        double bare = Median(times[0]);
        Console.WriteLine($"| Program | Median start to first frame, ms | Worst, ms | Its own share over the bare window, ms |");
        Console.WriteLine("|---|--:|--:|--:|");
        Console.WriteLine($"| A bare window with one picture | {bare:0} | {times[0].Max():0} | |");
        for (int game = 0; game < games.Length; game++)
            Console.WriteLine($"| {games[game]} | {Median(times[game + 1]):0} | {times[game + 1].Max():0} | {Median(times[game + 1]) - bare:0} |");
    }

    /// <summary>Opens a window as the game does, shows its background once, and waits to be killed.</summary>
    public static unsafe void BareWindow(string[] args)
    {
        string folder = args.SkipWhile(arg => arg != "--data-dir").Skip(1).FirstOrDefault() ?? Path.GetTempPath();
        if (OperatingSystem.IsLinux())
            SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11,wayland", SDL_HintPriority.SDL_HINT_DEFAULT);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new PlatformException("cannot find a display");
        using var window = new GlWindow("Bare", 1280, 720);
        using var picture = SKImage.FromEncodedData(Path.Combine(AppContext.BaseDirectory, "Resources", "Background", "0.webp"));
        var canvas = window.Canvas;
        canvas.DrawImage(picture, new SKRect(0, 0, 1280, 720), new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
        Console.Error.WriteLine($"{DesktopHost.ReadyLine} {folder}");
        // With --redraw it draws the picture anew at 60 frames a second, the least that a window left open can cost.
        bool redraws = args.Contains("--redraw");
        var frame = TimeSpan.FromSeconds(1 / 60.0);
        var next = Stopwatch.GetTimestamp();
        while (true)
        {
            SDL_Event e;
            while (SDL_PollEvent(&e))
                continue;
            if (!redraws)
            {
                SDL_Delay(16);
                continue;
            }
            canvas.DrawImage(picture, new SKRect(0, 0, 1280, 720), new SKSamplingOptions(SKFilterMode.Linear));
            window.Present();
            next += (long)(frame.TotalSeconds * Stopwatch.Frequency);
            var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), next);
            if (wait > TimeSpan.Zero)
                Thread.Sleep(wait);
        }
    }

    static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    static double Measure(string program, string[] arguments)
    {
        var data = Directory.CreateTempSubdirectory("tidelink-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(program, [.. arguments, "--data-dir", data.FullName]) { RedirectStandardError = true })!;
        while (!(process.StandardError.ReadLine() ?? throw new InvalidOperationException($"{program} ended.")).Contains(DesktopHost.ReadyLine))
            continue;
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }
}
