namespace Tilvoro.Net;

/// <summary>Initialises the profile manager again, without the overlay, whatever it is told.</summary>
public sealed class KR_EmbedWebServer : IEmbedWebServer
{
    public IEnumerable<Wait> Update(bool showLoadingPopup, bool isAccountChanged) =>
        AppManager._instance.InitProfileManager(false, null, null, null);
}
