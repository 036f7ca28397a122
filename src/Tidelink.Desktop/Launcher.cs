using Microsoft.Extensions.Logging;

namespace Tidelink.Desktop;

/// <summary>
/// From the command line to an exit code: 0 for a normal quit, 2 for a bad option, 1 for any failure, and 1 too when
/// another copy of the game holds the data folder.
/// </summary>
public static class Launcher
{
    public const int Failed = 1, BadOption = 2;

    static readonly Phrase AlreadyOpen = new(
        "Tidelink is already open. Only one copy can run at a time, so carry on in the open one.",
        "Tidelink đang mở rồi. Mỗi lúc chỉ chạy được một bản, hãy chơi tiếp ở cửa sổ đang mở nhé.",
        "Tidelinkはもう開いています。同時に開けるのはひとつだけなので、開いている画面で続けてね。");

    /// <param name="tell">Shows a player who started the game from a desktop, with no console to read, why it did not open.</param>
    public static int Run(string[] args, DesktopLogger logger, Action<Phrase>? tell = null)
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
        string folder = launch.DataFolder ?? DesktopHost.DefaultDataFolder;
        // Taken before the log is opened, as that moves the last run's log aside.
        using var folderLock = DataFolderLock.Take(folder);
        if (folderLock.IsHeldElsewhere)
        {
            Console.Error.WriteLine($"tidelink: another copy of the game is running on {folder}, so this one stops.");
            (tell ?? DesktopHost.ShowNotice)(AlreadyOpen);
            return Failed;
        }
        logger.OpenFile(folder);
        if (folderLock.Trouble is { } trouble)
            logger.LogWarning("{Trouble}", trouble);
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
