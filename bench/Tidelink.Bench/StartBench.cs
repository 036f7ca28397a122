using System.Diagnostics;
using Tidelink.Desktop;

namespace Tidelink.Bench;

/// <summary>From starting a published game to its first frame, each time on a new install.</summary>
static class StartBench
{
    const int Runs = 7;

    public static void Run(string game)
    {
        double[] times = [.. Enumerable.Range(0, Runs).Select(_ => Measure(game)).Order()];
        Console.WriteLine($"Start to first frame: median {times[Runs / 2]:0} ms, worst {times[^1]:0} ms");
    }

    static double Measure(string game)
    {
        var data = Directory.CreateTempSubdirectory("tidelink-");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(game, ["--data-dir", data.FullName]) { RedirectStandardError = true })!;
        while (!(process.StandardError.ReadLine() ?? throw new InvalidOperationException("The game ended.")).Contains(DesktopHost.ReadyLine))
            continue;
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        data.Delete(recursive: true);
        return watch.Elapsed.TotalMilliseconds;
    }
}
