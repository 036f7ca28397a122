using Microsoft.Extensions.Logging;

namespace Tidelink.Engine;

public readonly record struct LogLine(bool IsError, string Text);

public static class Log
{
    /// <summary>Lets a scene show the log; its listeners are dropped with the scene.</summary>
    public static event Action<LogLine>? Written;

    public static void Info(string text) => Write(new(false, text));

    public static void Error(string text) => Write(new(true, text));

    internal static void DropListeners() => Written = null;

    static void Write(LogLine line)
    {
        Stage.Host.Logger.Log(line.IsError ? LogLevel.Error : LogLevel.Information, "{Text}", line.Text);
        Written?.Invoke(line);
    }
}
