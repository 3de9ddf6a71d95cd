namespace Tilvoro.Desktop;

/// <summary>What the command line asks for. Paths are absolute.</summary>
internal sealed record Options(
    string? DataRoot, (int Width, int Height) Size, bool IsFullScreen, string? Launch, Uri? Server, string? SettingsFile);
