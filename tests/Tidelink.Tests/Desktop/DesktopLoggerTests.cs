using Microsoft.Extensions.Logging;
using Tidelink.Desktop;

namespace Tidelink.Tests;

public sealed class DesktopLoggerTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("tidelink-log-").FullName;
    readonly TextWriter standardError = Console.Error;
    readonly StringWriter console = new();

    public DesktopLoggerTests() => Console.SetError(console);

    string Current => File.ReadAllText(Path.Combine(folder, DesktopLogger.FileName));
    string Previous => File.ReadAllText(Path.Combine(folder, DesktopLogger.PreviousFileName));

    [Fact]
    public void ACrashIsWrittenWholeAndOutlivesTheNextStart()
    {
        Run(logger => logger.LogInformation("Ready"));
        int exit = 0;
        Run(logger => exit = Launcher.Guard(logger, Crash));
        Assert.Equal(Launcher.Failed, exit);
        Assert.DoesNotContain("Ready", Current);
        Assert.Contains("Ready", Previous);
        string crash = Current;
        Assert.Contains("Unexpected exception", crash);
        Assert.Contains("the board broke", crash);
        Assert.Contains("a tile was missing", crash);
        Assert.Contains(nameof(Crash), crash);
        Assert.Contains("a tile was missing", console.ToString());

        Run(logger => logger.LogInformation("Started again"));
        Assert.Equal(crash, Previous);
    }

    [Fact]
    public void AFullDiskEndsTheFileButNotTheGame()
    {
        using var disk = SmallDisk.TryMount(folder);
        if (disk == null)
            return;
        Run(logger =>
        {
            logger.LogInformation("before");
            disk.Break(FailingDiskTests.Trouble.Full);
            for (int line = 0; line < 100; line++)
                logger.LogError("{Line}: {Text}", line, new string('x', 100));
        });
        Assert.Contains("before", Current);
        Assert.Single(console.ToString().Split('\n'), line => line.StartsWith("error: Could not write the log file"));
        Assert.Contains("error: 99: x", console.ToString());
    }

    public void Dispose()
    {
        Console.SetError(standardError);
        standardError.Write(console);
        Directory.Delete(folder, recursive: true);
    }

    void Run(Action<DesktopLogger> game)
    {
        using var logger = new DesktopLogger();
        logger.OpenFile(folder);
        game(logger);
    }

    static void Crash()
    {
        try
        {
            throw new KeyNotFoundException("a tile was missing");
        }
        catch (KeyNotFoundException cause)
        {
            throw new InvalidOperationException("the board broke", cause);
        }
    }
}
