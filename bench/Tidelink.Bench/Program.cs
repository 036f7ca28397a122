/*
 * Picks a bench by the first argument and returns 0 once it has run, or prints the usage and
 * returns 2 when no pattern fits.
 */
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using Tidelink.Bench;

switch (args)
{
    case ["rules"]:
        BenchmarkRunner.Run<SearchBench>(DefaultConfig.Instance
            .AddJob(Job.ShortRun.WithToolchain(InProcessEmitToolchain.Instance))
            .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "results")));
        return 0;
    case ["window", .. var scenes]:
        using (var bench = new WindowBench())
            bench.Run(scenes);
        return 0;
    case ["play", .. var plays]:
        using (var bench = new WindowBench())
            PlayBench.Run(bench, plays);
        return 0;
    // Must stand before the plain start case, which would take --rounds and its number for games.
    case ["start", "--rounds", var rounds, .. var games] when int.TryParse(rounds, out int count) && count > 0 && games.Length > 0:
        StartBench.Run(games, count);
        return 0;
    case ["start", .. var games] when games.Length > 0:
        StartBench.Run(games);
        return 0;
    // StartBench starts this program again with this word and a --data-dir, and kills it once its
    // picture is shown.
    case ["bare-window", ..]:
        StartBench.BareWindow(args);
        return 0;
    default:
        Console.Error.WriteLine("Usage: rules | window [SCENE...] | play [SCENE...] | start [--rounds N] PUBLISHED_GAME...");
        return 2;
}
