namespace Tilvoro.Net.Bundles;

/// <summary>How one bundle that is stored beside others, and not loaded, is getting on.</summary>
public sealed class BundleStoring
{
    /// <summary>From 0 to 1.</summary>
    public float Progress { get; internal set; }

    /// <summary>Empty while it runs, and after success.</summary>
    public string Error { get; internal set; } = "";
}
