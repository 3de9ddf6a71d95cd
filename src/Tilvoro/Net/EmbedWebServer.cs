namespace Tilvoro.Net;

/// <summary>What the <see cref="AccountType.KoreaEmbed"/> edition runs at start-up and before each change to its profiles.</summary>
public interface IEmbedWebServer
{
    IEnumerable<Wait> Update(bool showLoadingPopup, bool isAccountChanged);
}

public static class EmbedWebServer
{
    /// <summary>None in the editions that have no hook.</summary>
    public static IEmbedWebServer? Instance =>
        field ??= CommonGlobalStateData.assetbundleSettings.accountType == AccountType.KoreaEmbed ? new KR_EmbedWebServer() : null;
}
