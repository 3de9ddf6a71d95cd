using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tilvoro.App.Configuration;

/// <summary>What is fixed when a build is made. A settings file can override any member; it names only those it changes.</summary>
public sealed record BuildSettings
{
    private static readonly JsonSerializerOptions FileFormat = new(JsonSerializerDefaults.Web)
    {
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    public static BuildSettings Current { get; set; } = new();

    public AccountType Edition { get; init; } = AccountType.VeskIsland;

    public DevicePlatform Platform { get; init; } = DevicePlatform.Android;

    /// <summary>The base address of the web API and the asset store. Without one the host starts the local server.</summary>
    public Uri? Server { get; init; }

    /// <summary>
    /// Where the bundles are: a path that the server signs, or for a device edition a folder under a storage root.
    /// </summary>
    public string Store { get; init; } = "store";

    public string ManifestName { get; init; } = "manifest";

    /// <summary>Whether the online edition downloads the content database by itself instead of taking it from its bundle.</summary>
    public bool UseWebMasterData { get; init; } = true;

    public bool ShowFrameRate { get; init; }

    public string BuildNumber { get; init; } = "1";

    public string MarketRegion { get; init; } = "GLOBAL";

    public string ReleaseYear { get; init; } = "2026";

    public string ProductId { get; init; } = "example.tilvoro.morvik";

    public AppListing App { get; init; } = AppListing.Of("example.tilvoro.morvik");

    public AppListing Launcher { get; init; } = AppListing.Of("example.tilvoro.launcher");

    /// <summary>The package id of the app that keeps a learning device in kids mode.</summary>
    public string KidsModeApp { get; init; } = "example.tilvoro.kidsmode";

    /// <summary>The message that makes <see cref="KidsModeApp"/> let go.</summary>
    public string KidsModeRelease { get; init; } = "release";

    /// <summary>
    /// Goes into the check entries of the typed preferences; after a change every one of them reads as its default.
    /// </summary>
    public string PreferenceSecret { get; init; } = "q7Vd2LmX9tRb4KwZ8nHc";

    public IReadOnlyList<string> PreferenceSalts { get; init; } = ["f3Ja8QpL", "Zt6mW1cR", "b9XeK4sN", "H2uy7DgV", "r5TnC0wM"];

    public NetworkState Network { get; init; } = NetworkState.Wifi;

    /// <summary>The package ids of the sibling apps that count as installed.</summary>
    public IReadOnlyList<string> InstalledApps { get; init; } = [];

    [JsonIgnore] public bool IsOnline => Edition == AccountType.VeskIsland;

    /// <exception cref="JsonException">The text is malformed, or names a setting or a value that does not exist.</exception>
    public static BuildSettings Parse(string json) =>
        JsonSerializer.Deserialize<BuildSettings>(json, FileFormat)
            is { PreferenceSalts.Count: > 0, Server: null or { IsAbsoluteUri: true } } settings
            ? settings
            : throw new JsonException("The settings need at least one preference salt, and a server's whole address.");

    public AssetbundleSettings ToBundleSettings()
    {
        var settings = new AssetbundleSettings
        {
            masterDataDownloadUri = Store,
            jenkinsBuildNumber = BuildNumber,
            accountType = Edition,
            marketRegion = MarketRegion,
            releaseYear = ReleaseYear,
        };
        settings.AddSettingsInfo(Platform, Store, ManifestName);
        return settings;
    }
}
