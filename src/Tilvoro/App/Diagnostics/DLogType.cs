namespace Tilvoro.App.Diagnostics;

/// <summary>The tag in front of a typed log line.</summary>
public enum DLogType
{
    Assert,
    Error,
    Exception,
    Warning,
    Log,
    ProfileSync,
}
