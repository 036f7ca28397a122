using Microsoft.Extensions.Logging;
using Tidelink.Desktop;

using var logger = new DesktopLogger();
// A failure on a thread of its own ends the process without passing through the launcher.
AppDomain.CurrentDomain.UnhandledException += (_, failure) => logger.LogCritical(failure.ExceptionObject as Exception, "Unexpected exception");
return Launcher.Run(args, logger);
