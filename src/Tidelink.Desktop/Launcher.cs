using Microsoft.Extensions.Logging;

namespace Tidelink.Desktop;

/// <summary>From the command line to an exit code: 0 for a normal quit, 2 for a bad option, 1 for any failure.</summary>
public static class Launcher
{
    public const int Failed = 1, BadOption = 2;

    public static int Run(string[] args, DesktopLogger logger)
    {
        Launch? launch;
        try
        {
            launch = CommandLine.Parse(args);
        }
        catch (OptionException failure)
        {
            Console.Error.WriteLine($"tidelink: {failure.Message}");
            return BadOption;
        }
        if (launch == null)
            return 0;
        logger.OpenFile(launch.DataFolder ?? DesktopHost.DefaultDataFolder);
        return Guard(logger, () =>
        {
            using var host = new DesktopHost(launch, logger, startsGame: true);
            host.Run();
        });
    }

    /// <summary>Runs the game; whatever escapes it is logged whole, so that the log file shows it, and fails the process.</summary>
    public static int Guard(ILogger logger, Action game)
    {
        try
        {
            game();
            return 0;
        }
        catch (PlatformException failure)
        {
            logger.LogError("{Failure}", failure.Message);
            return Failed;
        }
        catch (Exception failure)
        {
            logger.LogCritical(failure, "Unexpected exception");
            return Failed;
        }
    }
}
