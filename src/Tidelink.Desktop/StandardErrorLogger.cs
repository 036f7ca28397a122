using Microsoft.Extensions.Logging;

namespace Tidelink.Desktop;

/// <summary>Writes each line at once, so that nothing is lost when the process dies.</summary>
public sealed class StandardErrorLogger : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Console.Error.WriteLine($"{(logLevel >= LogLevel.Error ? "error" : "info")}: {formatter(state, exception)}");
}
