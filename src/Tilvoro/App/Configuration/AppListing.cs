namespace Tilvoro.App.Configuration;

/// <summary>An app's package id and its pages in the two stores.</summary>
public sealed record AppListing(string Package, string AndroidStoreLink = "", string IosStoreLink = "")
{
    public static AppListing Of(string package) =>
        new(package, $"market://details?id={package}", $"itms-apps://store.example/app/{package}");
}
