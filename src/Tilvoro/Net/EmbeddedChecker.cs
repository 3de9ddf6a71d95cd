namespace Tilvoro.Net;

/// <summary>Whether the app is part of a device's firmware and writes its shared account files. No edition sets it.</summary>
public static class EmbeddedChecker
{
    public static bool IsEmbeded { get; set; }
}
