namespace Tilvoro.Engine.Logging;

/// <summary>The engine's log. It writes nowhere itself: hosts and the app listen.</summary>
public static class Log
{
    /// <summary>Raised for each line that passes the <see cref="IsEnabled"/> switch.</summary>
    public static event Action<LogLine>? Written;

    /// <summary>Raised for every error and exception, even while the log is switched off.</summary>
    public static event Action<LogLine>? Failed;

    /// <summary>While false only exceptions are written.</summary>
    public static bool IsEnabled { get; set; } = true;

    public static void Info(string message) => Write(new(LogKind.Info, message));

    public static void Warning(string message) => Write(new(LogKind.Warning, message));

    public static void Error(string message) => Write(new(LogKind.Error, message));

    public static void Exception(Exception exception) =>
        Write(new(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace ?? ""));

    public static void Write(LogLine line)
    {
        if (line.Kind >= LogKind.Error)
            Failed?.Invoke(line);
        if (IsEnabled || line.Kind == LogKind.Exception)
            Written?.Invoke(line);
    }

    /// <summary>Runs a callback so that an exception is logged and ends only that callback.</summary>
    public static void Guard(Action? callback) => Guard(callback, static run => run?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
