/*
 * Adds the rows that describe this app, two sibling apps and this app's ids on each platform to
 * the catalogue. Names, packages and market come from BuildSettings, except for the one sibling
 * whose package is written out here.
 */
using static Tilvoro.App.Launching.UrlSchemeManager;

namespace Tilvoro.Authoring.Shell;

/// <summary>This app and its siblings, and the ids under which the learning service knows this one.</summary>
internal static class AppFamily
{
    /// <summary>
    /// The key is the enum member's name, so renaming that member also changes the keys of the
    /// rows.
    /// </summary>
    private const string ThisApp = nameof(IdentificationType.Morvik);

    private static readonly string[] Platforms = ["android", "ios"];

    public static void AddTo(Catalogue content)
    {
        var build = new BuildSettings();
        content.Rows.Add(Row(ThisApp, build.App));
        content.Rows.Add(Row(nameof(IdentificationType.Frendo), AppListing.Of("example.tilvoro.frendo")));
        content.Rows.Add(Row(nameof(IdentificationType.Launcher), build.Launcher));
        // One row per platform: the key joins app, platform and market, as in "Morvik_android_"
        // plus the market, and the id is the product id with ".android" or ".ios" after it.
        content.Rows.AddRange(Platforms.Select(platform => new MasterInfoAppID
        {
            AppIDMid = $"{ThisApp}_{platform}_{build.MarketRegion}",
            Version = 1,
            AppID = $"{build.ProductId}.{platform}",
            AppIdentification = ThisApp,
            Platform = platform,
            Market = build.MarketRegion,
        }));
    }

    private static MasterInfoAppIdentification Row(string key, AppListing app) => new()
    {
        AppIdentificationMid = key,
        Version = 1,
        IdentificationGoogle = app.Package,
        IdentificationApple = app.Package,
        GooglePlayURI = app.AndroidStoreLink,
        AppStoreURI = app.IosStoreLink,
        UseApp = 1,
    };
}
