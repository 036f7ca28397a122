using Microsoft.Extensions.Logging;
using Tidelink.Desktop;

const int BadOption = 2, Failed = 1;

var logger = new StandardErrorLogger();
try
{
    if (CommandLine.Parse(args) is { } launch)
    {
        using var host = new DesktopHost(launch, logger);
        host.Run();
    }
    return 0;
}
catch (OptionException failure)
{
    Console.Error.WriteLine($"tidelink: {failure.Message}");
    return BadOption;
}
catch (PlatformException failure)
{
    Console.Error.WriteLine($"tidelink: {failure.Message}");
    return Failed;
}
catch (Exception failure)
{
    logger.LogCritical("Unexpected exception: {Failure}", failure);
    return Failed;
}
