/*
 * Checks what DesktopLogger leaves in its files and on standard error after a crash and on a full
 * disk. Each Run stands for one start of the game: it opens the log in Folder, plays the given
 * action and disposes the logger before the test reads a file. Opening turns the last run's log
 * into Previous, so the order of runs decides what each file holds.
 */
using Microsoft.Extensions.Logging;
using Tidelink.Desktop;

namespace Tidelink.Tests;

public sealed class DesktopLoggerTests() : DesktopFolderTests("log")
{
    string Current => File.ReadAllText(Path.Combine(Folder, DesktopLogger.FileName));
    string Previous => File.ReadAllText(Path.Combine(Folder, DesktopLogger.PreviousFileName));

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
        Assert.Contains("a tile was missing", Told.ToString());

        Run(logger => logger.LogInformation("Started again"));
        Assert.Equal(crash, Previous);
    }

    [Fact]
    public void AFullDiskEndsTheFileButNotTheGame()
    {
        using var disk = SmallDisk.TryMount(Folder);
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
        Assert.Single(Told.ToString().Split('\n'), line => line.StartsWith("error: Could not write the log file"));
        // Looks for the last of the hundred entries, as standard error must go on after the file
        // has failed.
        Assert.Contains("error: 99: x", Told.ToString());
    }


    void Run(Action<DesktopLogger> game)
    {
        using var logger = new DesktopLogger();
        logger.OpenFile(Folder);
        game(logger);
    }

    /// <summary>
    /// Throws for real, since only a thrown exception carries a stack trace, and wraps a cause so
    /// that both messages must reach the log.
    /// </summary>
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
