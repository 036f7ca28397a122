using Microsoft.Extensions.Logging;

namespace Tidelink.Desktop;

/// <summary>
/// Writes each line at once, so that nothing is lost when the process dies: to standard error and, once the data folder
/// is known, to a file there, since a game started from a desktop has no console to show.
/// </summary>
public sealed class DesktopLogger : ILogger, IDisposable
{
    public const string FileName = "tidelink.log", PreviousFileName = "tidelink.previous.log";

    readonly Lock writing = new();
    StreamWriter? file;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    /// <summary>Keeps the last run's log as the previous one and starts this run's. Without it, standard error still has everything.</summary>
    public void OpenFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            Storage.MakeFolder(folder);
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
            var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read | FileShare.Delete);
            lock (writing)
                file = new(stream) { AutoFlush = true };
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Error, $"Could not start the log file {path}: {failure.Message}");
        }
    }

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (IsEnabled(logLevel))
            Write(logLevel, exception == null ? formatter(state, exception) : $"{formatter(state, exception)}{Environment.NewLine}{exception}");
    }

    public void Dispose()
    {
        lock (writing)
            Close();
    }

    void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException)
        {
            // What could not be written is on standard error; the file is closed all the same.
        }
        file = null;
    }

    void Write(LogLevel logLevel, string text)
    {
        string line = $"{logLevel switch { >= LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" }}: {text}";
        lock (writing)
        {
            Console.Error.WriteLine(line);
            try
            {
                file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {line}");
            }
            catch (Exception failure) when (failure is IOException or ObjectDisposedException)
            {
                // A full disk must not take the game down with it; the rest of the run goes to standard error only.
                Console.Error.WriteLine($"error: Could not write the log file, which stops here: {failure.Message}");
                Close();
            }
        }
    }
}
