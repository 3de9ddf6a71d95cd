/*
 * Formats messages and hands them to the engine's log, whose on/off switch it shares. Typed lines
 * and errors go through one private method, which can lift that switch for a single line and then
 * puts it back.
 */
using EngineLog = Tilvoro.Engine.Logging.Log;

namespace Tilvoro.App.Diagnostics;

/// <summary>The app's way into the engine's log. While that is switched off, only errors and forced lines are written.</summary>
public static class Debug
{
    public static void Log(object? message) => EngineLog.Info($"{message}");

    public static void Log(object? message, DLogType type, bool force = false) => Write(LogKind.Info, $"[{type}] {message}", force);

    /// <summary>
    /// The format is filled in even while the log is off, so a malformed one throws either way.
    /// </summary>
    public static void LogFormat(string format, params object?[] arguments) => Log(string.Format(format, arguments));

    public static void LogWarning(object? message) => EngineLog.Warning($"{message}");

    public static void LogWarning(object? message, DLogType type, bool force = false) =>
        Write(LogKind.Warning, $"[{type}] {message}", force);

    public static void LogWarningFormat(string format, params object?[] arguments) => LogWarning(string.Format(format, arguments));

    public static void LogError(object? message) => Write(LogKind.Error, $"{message}", force: true);

    public static void LogErrorFormat(string format, params object?[] arguments) => LogError(string.Format(format, arguments));

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    private static void Write(LogKind kind, string message, bool force)
    {
        var wasEnabled = EngineLog.IsEnabled;
        // Without force the switch keeps its value; this step never turns it off.
        EngineLog.IsEnabled |= force;
        try
        {
            EngineLog.Write(new LogLine(kind, message));
        }
        finally
        {
            // Runs even when the write throws, so one forced line can't leave the log switched on.
            EngineLog.IsEnabled = wasEnabled;
        }
    }
}
