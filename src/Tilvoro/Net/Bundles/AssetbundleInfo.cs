/*
 * Wraps a storage back end's tasks in one name check and one set of result properties. Download,
 * measure and load go through Run, which resets those properties, so only one of them may run at a
 * time and its result must be read before the next starts. Storing reports to a BundleStoring of
 * its own instead, which lets the manager run several at once.
 */
namespace Tilvoro.Net.Bundles;

/// <summary>What the back ends share: the state of the running task, and loading from a file.</summary>
public abstract class AssetbundleInfo : IAssetbundleInfo
{
    /// <summary>
    /// AssetbundleManager.ErrorTextKey searches the error message for this text to choose what a
    /// person is told.
    /// </summary>
    public const string NotFound = "not found";

    public float Progress { get; protected set; }

    public bool IsDone { get; private set; } = true;

    public string Error { get; protected set; } = "";

    public long AssetbundleSize { get; protected set; }

    public Bundle? Assetbundle { get; private set; }

    public abstract void ClearCache();

    // A name becomes a path, even one that is deleted with all its contents, so every way in passes the same check.
    public bool ClearCachedVersion(string name, string? hash) => PathSegment.IsPlain(name) && Remove(name, hash);

    public bool IsDownloaded(string name, string? hash) => PathSegment.IsPlain(name) && IsStored(name, hash);

    /// <summary>
    /// Fetch is called before Run checks the name, so an override must do its work inside the
    /// iterator and not in the call itself.
    /// </summary>
    public IEnumerable<Wait> DownloadAssetbundle(string name, string? hash) => Run(name, Fetch(name, hash));

    public IEnumerable<Wait> CheckAssetbundleSize(string name, string? hash) => Run(name, Measure(name, hash));

    public IEnumerable<Wait> LoadAssetbundle(string name, string? hash) => Run(name, Load(name, hash));

    /// <summary>
    /// Leaves the shared properties alone, as other storings may be running. A bad name sets the
    /// storing's error at once and gives an empty routine, which the manager then counts as a
    /// failure.
    /// </summary>
    public IEnumerable<Wait> StoreAssetbundle(string name, string? hash, BundleStoring storing)
    {
        if (PathSegment.IsPlain(name))
            return Store(name, hash, storing);

        storing.Error = MissingText(name);
        return [];
    }

    protected abstract bool Remove(string name, string? hash);

    protected abstract bool IsStored(string name, string? hash);

    protected abstract IEnumerable<Wait> Fetch(string name, string? hash);

    protected abstract IEnumerable<Wait> Measure(string name, string? hash);

    /// <summary>
    /// For a back end where loading and downloading are the same; others override it.
    /// </summary>
    protected virtual IEnumerable<Wait> Load(string name, string? hash) => Fetch(name, hash);

    protected abstract IEnumerable<Wait> Store(string name, string? hash, BundleStoring storing);

    protected void ReportMissing(string place) => Error = MissingText(place);

    protected static string MissingText(string place) => $"{NotFound} bundleFile : [{place}]";

    protected IEnumerable<Wait> LoadFile(string name, string path)
    {
        if (!Files.Exists(path))
        {
            Error = $"Failed to load Asset [{name}]";
            Debug.LogError(Error);
            yield break;
        }

        var load = Bundle.OpenAsync(path);
        // Progress becomes 1 whatever the result; the manager judges success by whether
        // Assetbundle is set.
        yield return load;
        (Assetbundle, Progress) = (load.Result, 1);
    }

    /// <summary>A failure of the disk becomes the task's error.</summary>
    protected bool TryOnDisk(Action step)
    {
        // An iterator cannot yield inside a try that has a catch, so a routine can pass its disk
        // steps here as actions. Exceptions that Files.IsFailure does not accept go on to the
        // caller.
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            Error = failure.Message;
            return false;
        }
    }

    /// <summary>A failure of the disk becomes the storing's error.</summary>
    protected static bool TryOnDisk(Action step, BundleStoring storing)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            storing.Error = failure.Message;
            return false;
        }
    }

    /// <summary>
    /// The reset waits until the routine is first advanced, so until then the properties still show
    /// the previous task.
    /// </summary>
    private IEnumerable<Wait> Run(string name, IEnumerable<Wait> task)
    {
        (Assetbundle, IsDone, Progress, Error, AssetbundleSize) = (null, false, 0, "", 0);
        if (PathSegment.IsPlain(name))
            yield return Wait.For(task);
        else
            ReportMissing(name);
        // Set after a refused name too, so IsDone means ended and not succeeded.
        IsDone = true;
    }
}
