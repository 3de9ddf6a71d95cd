namespace Tilvoro.Net.Bundles;

/// <summary>A cache of bundles from the web store, one folder for each. Only bytes that match their hash are ever stored.</summary>
public abstract class WebAssetbundleInfo(string root) : AssetbundleInfo
{
    public override void ClearCache() => Empty(root);

    protected string FolderOf(string name) => $"{root}/{name}";

    protected abstract string FileOf(string name, string? hash);

    protected override bool Remove(string name, string? hash) => Empty(FolderOf(name));

    protected override IEnumerable<Wait> Measure(string name, string? hash)
    {
        using var probe = Transfer.Probe(AddressOf(name));
        yield return Wait.Until(() => probe.IsDone);
        (AssetbundleSize, Error) = (probe.ContentLength, probe.Error);
    }

    protected override IEnumerable<Wait> Fetch(string name, string? hash)
    {
        if (!PathSegment.IsPlain(hash))
        {
            ReportMissing(name);
            yield break;
        }

        var isDownloaded = !IsStored(name, hash) || !IsWhole(name, hash);
        if (isDownloaded)
            yield return Wait.For(DownloadAnew(name, hash));
        if (Error.Length == 0)
            yield return Wait.For(LoadCopy(name, hash));

        // A copy that passed its check and still does not load was misread by the disk: one download settles it.
        if (!isDownloaded && Assetbundle is null && Error.Length == 0)
        {
            yield return Wait.For(DownloadAnew(name, hash));
            if (Error.Length == 0)
                yield return Wait.For(LoadCopy(name, hash));
        }
    }

    protected virtual IEnumerable<Wait> Download(string name, string hash) =>
        Follow(Transfer.Download(AddressOf(name), FileOf(name, hash), hash));

    /// <summary>The transfer replaces the file only once all of it has come and matches its hash.</summary>
    protected override IEnumerable<Wait> Store(string name, string? hash, BundleStoring storing)
    {
        if (!PathSegment.IsPlain(hash))
        {
            storing.Error = MissingText(name);
            yield break;
        }

        if (IsStored(name, hash) || !TryOnDisk(() => Remove(name, hash), storing))
            yield break;

        using (var transfer = Transfer.Download(AddressOf(name), FileOf(name, hash), hash))
        {
            while (!transfer.IsDone)
            {
                yield return Wait.NextFrame;
                storing.Progress = transfer.Progress;
            }

            storing.Error = transfer.Error;
        }

        if (storing.Error.Length == 0)
            TryOnDisk(() => Kept(name, hash), storing);
    }

    /// <summary>What makes a bundle whose file has just come count as stored.</summary>
    protected virtual void Kept(string name, string hash)
    {
    }

    /// <summary>A stored copy that no longer matches its hash is damaged, and is downloaded anew before it loads.</summary>
    protected IEnumerable<Wait> LoadStored(string name, string? hash)
    {
        if (PathSegment.IsPlain(hash) && IsStored(name, hash) && !IsWhole(name, hash))
            yield return Wait.For(DownloadAnew(name, hash));

        if (Error.Length == 0)
            yield return Wait.For(LoadCopy(name, hash));
    }

    protected IEnumerable<Wait> Follow(Transfer transfer)
    {
        using (transfer)
        {
            while (!transfer.IsDone)
            {
                yield return Wait.NextFrame;
                Progress = transfer.Progress;
            }
        }

        (AssetbundleSize, Error) = (transfer.ContentLength, transfer.Error);
    }

    /// <summary>
    /// Whether the stored copy's bytes are those its hash names. One that is not is noted; a disk that will not say leaves it
    /// to the load.
    /// </summary>
    private bool IsWhole(string name, string hash)
    {
        try
        {
            if (Files.Md5(FileOf(name, hash)) == hash)
                return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return true;
        }

        DamagedFiles.Note(FileOf(name, hash), "the stored bundle does not match its hash, so it is downloaded again");
        return false;
    }

    private IEnumerable<Wait> DownloadAnew(string name, string hash)
    {
        if (TryOnDisk(() => Remove(name, hash)))
            yield return Wait.For(Download(name, hash));
    }

    /// <summary>A copy that does not load is cleared, so that the next attempt downloads it anew.</summary>
    private IEnumerable<Wait> LoadCopy(string name, string? hash)
    {
        yield return Wait.For(LoadFile(name, FileOf(name, hash)));
        if (Assetbundle is null)
            TryOnDisk(() => Remove(name, hash));
    }

    protected static string AddressOf(string name) => AssetbundleManager.FindSignedURL(name.ToLower());

    private static bool Empty(string folder)
    {
        if (!Files.FolderExists(folder))
            return false;

        Files.DeleteFolder(folder, withContents: true);
        Files.CreateFolder(folder);
        return true;
    }
}
