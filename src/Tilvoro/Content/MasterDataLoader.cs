/*
 * Gets the content database onto the disk and into memory by one of two routines, chosen by
 * useAssetbundle, and then tells the user how it went. Initialize starts the routine, and
 * ReportOutcome runs once it has ended. They share two results: IsLoaded, which belongs to the
 * whole process, and trouble, which is cleared for each installation.
 */
namespace Tilvoro.Content;

/// <summary>
/// Installs the content database and loads it. Every way that ends without one ends in a box whose OK restarts the app.
/// </summary>
public sealed class MasterDataLoader : Component
{
    private const string NoConnection = "DNS_FAILURE";
    private const string NoSpace = "STORAGE_CAPACITY";
    private const string NoContent = "POPUP_FILE_DOESNOT_EXIST";

    /// <summary>True takes the database from its bundle, false from a download of its own.</summary>
    public static bool useAssetbundle = true;

    /// <summary>The text key of what has gone wrong in this installation, if anything has.</summary>
    private string? trouble;

    /// <summary>No table may be read before this is true. It stays true for the rest of the process.</summary>
    public static bool IsLoaded { get; private set; }

    public void Initialize(string phase)
    {
        Debug.Log($"######### MasterDataLoader Initialize phase : {phase}");
        StopAllRoutines();
        trouble = null;
        // The phase becomes part of file names and of a download address, so it is checked before
        // a routine starts. A refused phase brings up the restart box even when a database is
        // already loaded.
        if (PathSegment.IsPlain(phase) && PathSegment.IsPlain(MasterData.FileName(phase)))
            this.WaitFor(useAssetbundle ? LoadAssetBundle(phase) : LoadWebServer(phase), ReportOutcome);
        else
            MessageBoxPopup.ShowAndRestart(NoContent);
    }

    private static string TroubleOf(string transferError) => transferError.Contains(Transfer.DiskFull) ? NoSpace : NoConnection;

    private void ReportOutcome()
    {
        // A database that loaded despite trouble, such as the stored one after a failed download,
        // needs only a plain message. An ending that set no trouble, such as a hash list that
        // repeats a name, counts as missing content.
        if (!IsLoaded)
            MessageBoxPopup.ShowAndRestart(trouble ?? NoContent);
        else if (trouble is not null)
            MessageBoxPopup.ShowText(trouble);
    }

    private IEnumerable<Wait> LoadAssetBundle(string phase)
    {
        Debug.Log("MasterDataLoader LoadAssetBundle");
        bool? succeeded = null;
        // Both callbacks are in place before the download starts, so an answer that comes at once
        // is not missed; null means there is none yet.
        AssetbundleManager.OnFinished = () => succeeded = true;
        AssetbundleManager.OnFailedDownload = () => succeeded = false;
        AssetbundleManager.StartDownloadAssetbundle(MasterData.BundleName, false);
        yield return Wait.Until(() => succeeded is not null);

        (AssetbundleManager.OnFinished, AssetbundleManager.OnFailedDownload) = (null, null);
        if (succeeded == true)
        {
            OnDisk(() => IsLoaded |= MasterData.LoadAssetbundle(phase));
            yield break;
        }

        Debug.LogError($"MasterData assetbundle downlading is failed with {AssetbundleManager.ErrorMessage}.");
        trouble = TroubleOf(AssetbundleManager.ErrorMessage);
    }

    private IEnumerable<Wait> LoadWebServer(string phase)
    {
        Debug.Log("MasterDataLoader LoadWebServer");
        var store = CommonGlobalStateData.assetbundleSettings.masterDataDownloadUri;
        string[]? signed = null;
        yield return WebServerManager.Instance.BucketAssetSignedURL(
            [$"{store}/{HashList.FileName}", $"{store}/{MasterData.FileName(phase)}"], addresses => signed = addresses);
        if (signed is not [var listAddress, var databaseAddress, ..])
        {
            trouble = NoConnection;
            yield break;
        }

        using var list = Transfer.Get(listAddress);
        yield return Wait.Until(() => list.IsDone);
        // A failed list does not end the routine: if its text gives no digest for the database,
        // the download is skipped and the stored file is loaded as it is.
        if (!list.Succeeded)
        {
            Debug.Log("MasterDataLoader LoadWebServer hashRequest");
            trouble = NoConnection;
        }

        if (HashList.Parse(list.Text) is not { } digests)
            yield break;
        if (digests.TryGetValue(MasterData.FileName(phase), out var digest))
            yield return Wait.For(DownloadIfChanged(databaseAddress, MasterData.PathOf(phase), digest));
        // Reads the file now in place. After a rejected candidate this also replaces the rows that
        // the candidate had already put in memory.
        IsLoaded |= MasterData.Load(phase);
    }

    private IEnumerable<Wait> DownloadIfChanged(string address, string path, string digest)
    {
        var stored = "";
        OnDisk(() => stored = MasterData.CalculateMD5FromFile(path));
        if (stored.Equals(digest, StringComparison.OrdinalIgnoreCase))
            yield break;

        OnDisk(() => MasterData.NoteIfDamaged(path, stored, "so it is fetched again"));
        using var download = Transfer.Download(address, MasterData.CandidateFor(path), digest);
        yield return Wait.Until(() => download.IsDone);
        if (download.Succeeded)
            OnDisk(() => MasterData.AdoptCandidate(path));
        else
            trouble = TroubleOf(download.Error);
    }

    /// <summary>
    /// A step that fails leaves what it would have assigned as it was, so IsLoaded keeps its value.
    /// Exceptions that Files.IsFailure does not accept pass through.
    /// </summary>
    private void OnDisk(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error) when (Files.IsFailure(error))
        {
            Debug.LogError($"The content database could not be stored: {error.Message}");
            trouble = NoSpace;
        }
    }
}
