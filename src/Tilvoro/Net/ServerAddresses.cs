namespace Tilvoro.Net;

/// <summary>
/// The addresses that the app knows before any version check. The host sets <see cref="Root"/> before the app starts.
/// </summary>
public static class ServerAddresses
{
    public static Uri Root { get; set; } = new("https://api.tilvoro.example/");

    public static string VersionCheck => Below("version/");

    public static string DataCollection => Below("datacollectiondev/");

    /// <summary>The device editions' API, which they use without a version check.</summary>
    public static string DeviceApi => Below("dev/");

    private static string Below(string path) => $"{Root.AbsoluteUri.TrimEnd('/')}/{path}";
}
