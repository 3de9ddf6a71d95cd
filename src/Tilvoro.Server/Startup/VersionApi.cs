/*
 * Answers an app's first questions: whether its version is accepted, which regions there are and
 * at which addresses to go on. The handlers that give out addresses run Check first, so a refused
 * version gets none; they build the addresses from the site passed in with the request.
 */
namespace Tilvoro.Server.Startup;

/// <summary>Tells a starting app whether it may go on, and where.</summary>
internal sealed class VersionApi(ServerSettings settings) : IApi
{
    public void Register(Router router)
    {
        router.On<VersionCheckGetRegionsReq, VersionCheckGetRegionsAck>(OfferRegions);
        router.On<VersionCheckReq, VersionCheckAck>(OfferAddresses);
        router.On<embed_VersionCheckReq, embed_VersionCheckAck>((request, _) => Check(request.version));
        router.On<PingReq, PingAck>((_, _) => { });
    }

    /// <summary>
    /// The site has to end in a slash, since the path is simply appended.
    /// </summary>
    private static string ApiAddress(Uri site) => $"{site}api/";

    private static string CollectionAddress(Uri site) => $"{site}{RecordEndpoint.CollectionPath}/";

    private void OfferRegions(VersionCheckGetRegionsReq request, VersionCheckGetRegionsAck ack, Uri site)
    {
        Check(request.version);
        ack.phase = settings.Phase;
        ack.regionURLs = [.. settings.Regions.Select(name =>
            new regionURL { regionName = name, URI = ApiAddress(site), DataCollectionURI = CollectionAddress(site) })];
    }

    private void OfferAddresses(VersionCheckReq request, VersionCheckAck ack, Uri site)
    {
        Check(request.version);
        (ack.phase, ack.URI, ack.DataCollectionURI) = (settings.Phase, ApiAddress(site), CollectionAddress(site));
    }

    /// <summary>
    /// Leading v's are dropped, so "v1.4" reads as 1.4, while a lone "1" does not parse. A part
    /// left out ranks below zero: against a minimum of 2.0.0, "2.0" is too old.
    /// </summary>
    private void Check(string versionText)
    {
        Require.That(Version.TryParse(versionText.TrimStart('v'), out var version), ErrCode.SYS_PARAM_REQUIRED);
        Require.That(version >= settings.MinimumVersion, ErrCode.SYS_VERSION_UPGRADE_REQUIRED);
    }
}
