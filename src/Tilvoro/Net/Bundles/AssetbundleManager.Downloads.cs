namespace Tilvoro.Net.Bundles;

// The download list, and the run that works through it one bundle at a time.
public sealed partial class AssetbundleManager
{
    private const string NotReady = "The bundle manager is not ready";

    // Each transfer waits a frame or two for its end, which for hundreds of small bundles one by one would add up to seconds.
    private const int StoredAtOnce = 8;

    private readonly List<string> downloadList = [];
    private readonly HashSet<string> storeOnly = new(StringComparer.OrdinalIgnoreCase);
    private float storedShare;
    private Dictionary<string, string> signedURLDictionary = [];
    private int downloadIndex;
    private bool isDone = true;

    /// <summary>One of the two ends every run. Whoever starts a run sets both first.</summary>
    public static Action? OnFinished { get; set; }

    /// <inheritdoc cref="OnFinished"/>
    public static Action? OnFailedDownload { get; set; }

    public static bool IsDone => Instance?.isDone == true;

    /// <summary>How far the bundle in work has come, from 0 to 1.</summary>
    public static float Progress => Instance?.assetbundleInfo is { IsDone: false } storage ? storage.Progress : 0;

    /// <summary>How far the whole run has come, from 0 to 1.</summary>
    public static float TotalProgress => DownloadMaxCount == 0
        ? 1
        : Mix.Clamp01((DownloadIndex - 1 + Progress + (Instance?.storedShare ?? 0)) / DownloadMaxCount);

    public static long AssetbundleSize => Instance?.assetbundleInfo?.AssetbundleSize ?? 0;

    /// <summary>The number of the bundle in work, from 1.</summary>
    public static int DownloadIndex => Instance?.downloadIndex + 1 ?? 0;

    public static int DownloadMaxCount => Instance?.downloadList.Count ?? 0;

    public static string[] DownloadBundleList => [.. Instance?.downloadList ?? []];

    public static string DownloadBundleName => IsDone ? "" : DownloadBundleList.ElementAtOrDefault(DownloadIndex - 1) ?? "";

    /// <summary>The key of the text that tells a person about <see cref="ErrorMessage"/>.</summary>
    public static string ErrorTextKey =>
        ErrorMessage.Contains(AssetbundleInfo.NotFound) ? "POPUP_FILE_DOESNOT_EXIST"
        : ErrorMessage.Contains(Transfer.DiskFull) ? "STORAGE_CAPACITY"
        : WebRequestManager.DnsFailure;

    public static void ClearDownloadList()
    {
        if (Instance is not { } manager)
            return;

        manager.downloadList.Clear();
        manager.storeOnly.Clear();
        (manager.downloadIndex, manager.signedURLDictionary) = (0, []);
        if (IsReady)
            manager.errorMessage = "";
    }

    /// <summary>
    /// Queues the bundle, after its dependencies when asked. A name that is queued already, in any case, is skipped.
    /// </summary>
    public static void AddDownloadList(string name, bool withDependencies = false)
    {
        var dependencies = withDependencies ? Working?.assetBundleManifest!.DependenciesOf(name) : null;
        foreach (var each in (dependencies ?? []).Append(name).Where(each => !hasDownloadList(each)))
            Instance?.downloadList.Add(each);
    }

    /// <summary>
    /// Queues the bundle to be stored and not loaded, for a game to load when it opens. Bundles queued so one after another are
    /// fetched several at once, and one that is stored already costs nothing. A name that is queued already is skipped.
    /// </summary>
    public static void AddStoreList(string name)
    {
        if (Instance is not { } manager || hasDownloadList(name))
            return;

        manager.downloadList.Add(name);
        manager.storeOnly.Add(name);
    }

    public static bool hasDownloadList(string name) => DownloadBundleList.Contains(name, StringComparer.OrdinalIgnoreCase);

    /// <summary>The address from the latest exchange for a lower-case name; empty when there is none.</summary>
    public static string FindSignedURL(string name) => Instance?.signedURLDictionary.GetValueOrDefault(name) ?? "";

    /// <summary>Stores and loads the queued bundles. After a failure it goes on from the bundle that failed.</summary>
    public static void StartDownloadAssetbundle()
    {
        if (Working is { } manager)
        {
            manager.StartRoutine(manager.Download());
        }
        else if (IsReadyWithoutBundles)
        {
            OnFinished?.Invoke();
        }
        else
        {
            Instance?.Fail("download assetbundle", NotReady);
            OnFailedDownload?.Invoke();
        }
    }

    public static void StartDownloadAssetbundle(string name, bool withDependencies = false)
    {
        ClearDownloadList();
        AddDownloadList(name, withDependencies);
        StartDownloadAssetbundle();
    }

    public static void StartDownloadAllAssetbundle()
    {
        ClearDownloadList();
        foreach (var name in Working?.assetBundleManifest!.BundleNames ?? [])
            AddDownloadList(name);
        StartDownloadAssetbundle();
    }

    /// <summary>Always answers, and at once when there is a size list. A bundle whose size cannot be learnt counts as 0.</summary>
    public static void CheckAllAssetbundleSize(IEnumerable<string> names, Action<long> measured)
    {
        var distinct = names.Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        if (Working is not { } manager)
            measured(0);
        else if (manager.assetbundleFileInfoManager is { } sizes)
            measured(distinct.Sum(name => sizes.GetFileInfo(name.ToLower())?.fileSize ?? 0));
        else
            manager.StartRoutine(manager.Probe(distinct, measured));
    }

    /// <summary>Asks the store itself, whatever the size list says.</summary>
    public static void CheckAssetbundleSize(string name, Action<long> measured)
    {
        if (Working is { } manager)
            manager.StartRoutine(manager.Probe([name], measured));
        else
            measured(0);
    }

    /// <summary>Loads a bundle that is stored already.</summary>
    public static void StartLoadAssetbundle(string name, Action<bool> loaded)
    {
        if (Working is { } manager && !IsLoadedBundle(name))
            manager.StartRoutine(manager.Load(name, loaded));
        else
            loaded(IsReady);
    }

    private IEnumerable<Wait> Download()
    {
        (isDone, errorMessage) = (false, "");
        var isComplete = false;
        yield return Wait.For(Sign([.. downloadList], isSigned => isComplete = isSigned || Fail("download assetbundle", NotSigned)));
        while (isComplete && downloadIndex < downloadList.Count)
        {
            var stored = downloadList[downloadIndex..].TakeWhile(storeOnly.Contains).ToList();
            if (stored is [])
                yield return Wait.For(Obtain(downloadList[downloadIndex], isLoaded => isComplete = isLoaded));
            else
                yield return Wait.For(Store(stored, isStored => isComplete = isStored));
            downloadIndex += isComplete ? Math.Max(1, stored.Count) : 0;
        }

        isDone = true;
        (isComplete ? OnFinished : OnFailedDownload)?.Invoke();
    }

    private IEnumerable<Wait> Obtain(string name, Action<bool> ended)
    {
        if (assetBundles.ContainsKey(name))
        {
            ended(true);
            yield break;
        }

        yield return Wait.For(Storage.CheckAssetbundleSize(name, HashOf(name)));
        Debug.LogFormat("Assetbundle Name : {0}, Size : {1}", name, Storage.AssetbundleSize);
        if (!IsStored(name) && !HasRoomFor(Storage.AssetbundleSize))
        {
            ended(false);
            yield break;
        }

        yield return Wait.For(Storage.DownloadAssetbundle(name, HashOf(name)));
        ended(KeepLoaded(name, "download assetbundle"));
    }

    /// <summary>
    /// Stores those of the bundles that are not, several at once. The first failure stops the others, and a later run begins
    /// the batch again, where those that were stored cost nothing.
    /// </summary>
    private IEnumerable<Wait> Store(List<string> names, Action<bool> ended)
    {
        var waiting = new Queue<string>(names.Where(name => !IsStored(name)));
        var running = new List<(Routine Routine, BundleStoring Storing)>();
        var storedCount = names.Count - waiting.Count;
        var isFailed = !HasRoomFor(waiting.Sum(SizeOf));
        try
        {
            while (!isFailed && (waiting.Count > 0 || running.Count > 0))
            {
                while (running.Count < StoredAtOnce && waiting.TryDequeue(out var name))
                {
                    var storing = new BundleStoring();
                    running.Add((StartRoutine(Storage.StoreAssetbundle(name, HashOf(name), storing)), storing));
                }

                yield return Wait.NextFrame;
                foreach (var (routine, storing) in running.FindAll(each => each.Routine.IsDone))
                {
                    running.Remove((routine, storing));
                    if (storing.Error.Length == 0)
                        storedCount++;
                    else
                        isFailed = !Fail("download assetbundle", storing.Error);
                }

                storedShare = storedCount + running.Sum(each => each.Storing.Progress);
            }
        }
        finally
        {
            running.ForEach(each => each.Routine.Stop());
            storedShare = 0;
        }

        ended(!isFailed);
    }

    private long SizeOf(string name) => assetbundleFileInfoManager?.GetFileInfo(name.ToLower())?.fileSize ?? 0;

    private IEnumerable<Wait> Load(string name, Action<bool> loaded)
    {
        yield return Wait.For(Storage.LoadAssetbundle(name, HashOf(name)));
        loaded(KeepLoaded(name, "load assetbundle"));
    }

    private IEnumerable<Wait> Probe(List<string> names, Action<long> measured)
    {
        var (isSigned, total) = (false, 0L);
        yield return Wait.For(Sign(names, result => isSigned = result));
        foreach (var name in isSigned ? names : [])
        {
            yield return Wait.For(Storage.CheckAssetbundleSize(name, HashOf(name)));
            total += Storage.AssetbundleSize;
        }

        measured(total);
    }

    /// <summary>One exchange signs the whole list. A local folder needs no signatures.</summary>
    private IEnumerable<Wait> Sign(List<string> names, Action<bool> ended)
    {
        var keys = names.ConvertAll(name => name.ToLower());
        var isSigned = IsStoreLocal;
        if (!isSigned)
        {
            var paths = keys.ConvertAll(key => $"{store.DownloadUri}/{key}");
            yield return WebServerManager.Instance.BucketAssetSignedURL(paths, addresses =>
                (signedURLDictionary, isSigned) = (keys.Zip(addresses).ToDictionary(), true));
        }

        ended(isSigned);
    }

    private bool HasRoomFor(long size)
    {
        var free = FreeBytes();
        if (free >= size)
            return true;

        errorMessage = Transfer.DiskFull;
        Debug.LogError($"error check assetbundleSize : {errorMessage} [disk {free} / bundleSize {size}]");
        return false;
    }

    /// <summary>A disk that will not say gets the benefit of the doubt; a download onto a full one still fails.</summary>
    private static long FreeBytes()
    {
        try
        {
            return Files.Space.FreeMegabytes * DiskSpace.Megabyte;
        }
        catch (Exception failure) when (Files.IsFailure(failure))
        {
            return long.MaxValue;
        }
    }

    private bool KeepLoaded(string name, string step)
    {
        if (Storage.Assetbundle is not { } bundle)
            return Fail(step, Storage.Error);

        assetBundles[name] = bundle;
        return true;
    }
}
