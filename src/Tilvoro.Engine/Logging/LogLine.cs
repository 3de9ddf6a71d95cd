namespace Tilvoro.Engine.Logging;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Assertion,
    Exception,
}

public readonly record struct LogLine(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => $"{Kind}: {Message}\n{StackTrace}".TrimEnd();
}
