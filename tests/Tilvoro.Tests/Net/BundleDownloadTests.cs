/*
 * Drives AssetbundleManager through whole download runs against the test server, and checks what
 * ends up on disk, in memory and on the network. A test publishes bundles, opens the store, queues
 * names and calls Run, which waits for either the finished or the failed callback. Download queues
 * bundles that are to be loaded as well, Store those that are only to be kept on disk. The
 * manager's list, cache and error key are static and carry over from one run to the next within a
 * test, and several tests depend on that.
 */
using System.Net;
using System.Security.Cryptography;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

public sealed class BundleDownloadTests : NetTest
{
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Serves only to tell BodiesSent which kind of request to pick out.
    /// </summary>
    private static readonly GABucketAssetSignedURLReq Signing = new();

    private static string Cache => StorageAssetbundleInfo.Root;

    [IsolatedFact]
    public void ABundleIsFetchedOnceStoredWithItsHashAndAnswersForItsRoot()
    {
        var file = Publish("Owl_Scenes", dependencies: "shared");
        Publish("Shared");
        Assert.True(OpenStore());
        Assert.Null(Resources.Load<DataAsset>("Owl_Scenes/Note"));

        AssetbundleManager.AddDownloadList("Owl_Scenes", withDependencies: true);
        AssetbundleManager.AddDownloadList("SHARED");
        // The dependency comes before the bundle that needs it. SHARED adds nothing, since names
        // are compared without regard to case.
        Assert.Equal(["shared", "Owl_Scenes"], AssetbundleManager.DownloadBundleList);
        Assert.True(Run());

        // Only the bundle name and the last part of the path count, both in any case; the folders
        // between them are ignored.
        Assert.Equal("from Owl_Scenes", Resources.Load<DataAsset>("OWL_scenes/any/folder/NOTE")?.Text);
        Assert.Null(Resources.Load("Owl_Scenes"));
        Assert.Equal(file, File.ReadAllBytes($"{Cache}/Owl_Scenes/Owl_Scenes"));
        // The hash file holds a space and then the MD5 of the bundle in lower-case hex.
        Assert.Equal(" " + Convert.ToHexStringLower(MD5.HashData(file)), File.ReadAllText($"{Cache}/Owl_Scenes/Owl_Scenes_hash"));
        Assert.EndsWith("""["store/shared","store/owl_scenes"]}""", BodiesSent(Signing)[^1]);

        // Stored now: only the probe goes out, and a full disk does not matter.
        AssetbundleManager.UnloadAssetbundle("Owl_Scenes");
        Host.Disk.Space = new DiskSpace(0, 1000 * Megabyte);
        Assert.True(Download("Owl_Scenes"));
        // The first run made two requests, the probe and the download, and the second run only its
        // probe: 2 + 1 = 3.
        Assert.Equal(3, Host.Network.Sent.Count(request => request.FileName == "owl_scenes"));
    }

    [IsolatedTheory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ABadDownloadIsNeverStoredAndTheRunGoesOnFromIt(bool versionedCache, bool streams)
    {
        Array.ForEach(["a", "b", "c"], name => Publish(name, ballast: 5000));
        AssetbundleManager.IsDownloadHandlerFile = streams;
        OpenStore(versionedCache: versionedCache);
        Host.ExpectError("error download assetbundle");
        // The list is filled once, before the loop. A failed run leaves it in place, so each later
        // Run goes on with the same three bundles.
        LoadingManager.AddBundleList("a", "b", "c");

        foreach (var fault in new[] { Fault.Cut, Fault.Corrupt, Fault.Timeout, Fault.Status(HttpStatusCode.InternalServerError) })
        {
            Host.Network.Inject(fault, request => request.FileName == "b");
            Assert.False(Run());
            Host.Network.Heal();

            // The failing b is second of three, hence 2. Bundle a stays loaded from the first pass
            // on.
            Assert.Equal((2, "DNS_FAILURE"), (AssetbundleManager.DownloadIndex, AssetbundleManager.ErrorTextKey));
            Assert.Equal((true, false), (AssetbundleManager.IsLoadedBundle("a"), AssetbundleManager.IsCached("b")));
            // Searches the whole data folder and not just the cache, so a partial file left in any
            // folder named b is found too.
            Assert.DoesNotContain(
                Directory.GetFiles(Files.DataFolder, "*", SearchOption.AllDirectories), path => FolderName(path) == "b");
            Assert.DoesNotContain(Host.Network.Sent, request => request.FileName == "c");
        }

        Assert.True(Run());
        Assert.True(AssetbundleManager.IsCached("b") && AssetbundleManager.IsLoadedBundle("c"));
    }

    [IsolatedFact]
    public void BundlesQueuedToBeStoredComeEightAtOnceStayUnloadedAndAreFetchedOnlyOnce()
    {
        string[] names = [.. Enumerable.Range(1, 10).Select(number => $"Game_{number}")];
        var files = Array.ConvertAll(names, name => Publish(name, ballast: 5000));
        Publish("Shared");
        OpenStore();
        Host.ExpectError("error download assetbundle");

        Host.Network.Inject(Fault.Silence, request => request.FileName.StartsWith("game_"));
        Array.ForEach(names, AssetbundleManager.AddStoreList);
        AssetbundleManager.StartDownloadAssetbundle();
        Host.RunUntil(() => Host.Network.Silenced == 8);
        // Three more frames give a ninth request the chance to start, which would break the limit.
        Host.Step(3);
        Assert.Equal(8, Host.Network.Silenced);
        AssetbundleManager.CancelDownload();
        Host.Network.Heal();

        Host.Network.Inject(Fault.NoConnection, request => request.FileName == "game_9");
        Assert.False(Run());
        Host.Network.Heal();
        // How many of the others were stored before the run failed is not fixed, so the test asks
        // for them and demands only that Game_9 is missing.
        var stored = names.Where(AssetbundleManager.IsCached).ToList();
        Assert.DoesNotContain("Game_9", stored);

        var requests = Host.Network.Sent.Count;
        // A bundle to be loaded joins those still waiting to be stored, and one run serves both
        // kinds: Shared ends up loaded, the games do not.
        AssetbundleManager.AddDownloadList("Shared");
        Assert.True(Run());
        Assert.All(names.Zip(files), each => Assert.Equal(each.Second, File.ReadAllBytes($"{Cache}/{each.First}/{each.First}")));
        Assert.All(names, name => Assert.False(AssetbundleManager.IsLoadedBundle(name)));
        Assert.True(AssetbundleManager.IsLoadedBundle("Shared"));
        // Looks only at requests made since the count was taken. Requests carry lower-case names
        // such as game_9, so the comparison ignores case.
        Assert.DoesNotContain(Host.Network.Sent.Skip(requests), request => stored.Contains(request.FileName, StringComparer.OrdinalIgnoreCase));
    }

    [IsolatedFact]
    public void BundlesToBeStoredAreFetchedOnlyWhenTheDiskHasRoomForAllThatAreMissing()
    {
        Publish("a", ballast: Megabyte);
        Publish("b", ballast: Megabyte);
        OpenStore();
        Host.ExpectError("Disk full");

        // One byte short of 3 MB counts as 2 MB, too little for both. One such bundle alone needs
        // 2 MB, as FreeSpaceCountsInWholeMegabytes shows, and the pair 3 and not 4, so their sizes
        // are added up before the comparison.
        Host.Disk.Space = new DiskSpace(3 * Megabyte - 1, 1000 * Megabyte);
        Assert.False(Store("a", "b"));
        Assert.Equal(("STORAGE_CAPACITY", false), (AssetbundleManager.ErrorTextKey, AssetbundleManager.IsCached("a")));

        Host.Disk.Space = new DiskSpace(3 * Megabyte, 1000 * Megabyte);
        Assert.True(Store("a", "b"));
        // Both are stored by now, so nothing is missing and no room is needed.
        Host.Disk.Space = new DiskSpace(0, 1000 * Megabyte);
        Assert.True(Store("a", "b"));
    }

    [IsolatedFact]
    public void AStoredCopyThatIsShortOutdatedOrDamagedIsReplaced()
    {
        var file = Publish("a");
        OpenStore();
        Download("a");

        // Unloaded before each change, so that the next download has to turn to the stored copy
        // and not to the bundle in memory.
        AssetbundleManager.UnloadAssetbundle("a");
        // Drops the last byte, so this copy differs in length already.
        File.WriteAllBytes($"{Cache}/a/a", file[..^1]);
        Assert.True(Download("a"));

        AssetbundleManager.UnloadAssetbundle("a");
        File.WriteAllText($"{Cache}/a/a_hash", new string('0', 32));
        Assert.False(AssetbundleManager.IsCached("a"));
        Assert.True(Download("a"));

        // Damage that keeps the length is found by the hash, and costs only a quiet download.
        foreach (var damage in new[] { Damage.ZeroFilled, Damage.FlippedBytes })
        {
            AssetbundleManager.UnloadAssetbundle("a");
            damage.To($"{Cache}/a/a");
            var requests = RequestsFor("a");
            Assert.True(Download("a"));
            // Two requests are the probe and a real download. The probe alone would mean that the
            // damaged copy had been accepted, because its length still agrees.
            Assert.Equal(requests + 2, RequestsFor("a"));
            Assert.Equal(file, File.ReadAllBytes($"{Cache}/a/a"));
        }

        // Four copies were replaced above but three lines name the file, so being replaced does
        // not by itself put a copy in the log.
        Assert.Equal(3, Files.ReadLines(DamagedFiles.LogPath).Count(line => line.Contains("apps/tilvoro/files/AssetData/a/a: ")));
    }

    // The probe of its size, and the download if there is one.
    private int RequestsFor(string name) => Host.Network.Sent.Count(request => request.FileName == name);

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void NoFailingDiskOperationHangsARunOrPassesOffABadCopy(bool isLoaded)
    {
        var file = Publish("a");
        OpenStore();
        Host.ExpectError("error download assetbundle");
        Host.ExpectError("cannot be loaded");
        // The same failures are tried on both paths: one loads the bundle after storing it, the
        // other stops at the stored file.
        Func<bool> fetch = isLoaded ? () => Download("a") : () => Store("a");

        // The result of the disturbed run is ignored, as either outcome is allowed. What counts
        // comes afterwards: a copy that passes as cached has the right bytes, and the next
        // undisturbed run succeeds. Clearing the cache makes each round start from nothing.
        Host.Disk.FailEachOperationOf(() => fetch(), _ =>
        {
            if (AssetbundleManager.IsCached("a"))
                Assert.Equal(file, File.ReadAllBytes($"{Cache}/a/a"));
            Assert.True(fetch());
            AssetbundleManager.ClearCache();
        });
    }

    [IsolatedFact]
    public void FreeSpaceCountsInWholeMegabytes()
    {
        Publish("a", ballast: Megabyte);
        OpenStore();
        Host.ExpectError("Disk full");

        // One byte short of 2 MB counts as 1 MB, which does not hold the bundle; one byte more
        // makes it 2 MB and the download goes through.
        Host.Disk.Space = new DiskSpace(2 * Megabyte - 1, 1000 * Megabyte);
        Assert.False(Download("a"));
        Assert.Equal("STORAGE_CAPACITY", AssetbundleManager.ErrorTextKey);

        Host.Disk.Space = new DiskSpace(2 * Megabyte, 1000 * Megabyte);
        Assert.True(Download("a"));
    }

    [IsolatedFact]
    public void ANameThatIsAPathTouchesNothing()
    {
        Publish("a");
        OpenStore();
        Download("a");
        // Lies in the data folder outside the cache, where a deletion that follows ".." would
        // reach it.
        Files.SaveText($"{Files.DataFolder}/progress.save", "precious");
        Host.ExpectError("not found bundleFile");

        // Joined to the cache folder, ".." would lead to its parent, "a/.." and the empty name to
        // the folder itself, and "../AssetData" out and back in.
        foreach (var name in new[] { "..", "a/..", "", "../AssetData" })
        {
            Assert.False(AssetbundleManager.ClearCachedVersion(name));
            // Supplies an address for each name, so that the failure cannot be put down to a
            // missing one.
            Host.Network.Inject(Fault.Reply("""{"errCode":0,"signedURLs":["https://store.example/x"]}"""), times: 1);
            Assert.False(Download(name));
        }

        Assert.True(Files.Exists($"{Files.DataFolder}/progress.save") && AssetbundleManager.IsCached("a"));
    }

    [IsolatedFact]
    public void EveryWayOfNotGettingAddressesEndsAsAFailureWithoutABoxOfItsOwn()
    {
        Publish("a");
        Host.ExpectError("error download assetbundle");
        // The store has not been opened yet: a download fails at once and a size is reported as 0,
        // without waiting for a list.
        Assert.False(Download("a"));
        Assert.Equal(0, Answer<long>(done => AssetbundleManager.CheckAllAssetbundleSize(["a"], done)));

        Host.Network.Inject(Fault.NoConnection);
        // Stays attached for both openings below, so it checks the failed and the successful one:
        // the manager is ready exactly when its error message is empty.
        AssetbundleManager.OnInitialize += _ => Assert.Equal(AssetbundleManager.IsReady, AssetbundleManager.ErrorMessage == "");
        Assert.False(OpenStore());
        Host.Network.Heal();
        Assert.True(OpenStore());

        // No answer, an answer with an error code, and a good answer without any address all have
        // to end alike.
        foreach (var fault in new[] { Fault.Silence, Fault.ErrorCode(1), Fault.Reply("""{"errCode":0,"signedURLs":[]}""") })
        {
            Host.Network.Inject(fault, times: 1);
            Assert.False(Download("a"));
            Assert.Equal(("DNS_FAILURE", false), (AssetbundleManager.ErrorTextKey, MessageBoxPopup.IsShowing));
        }
    }

    [IsolatedFact]
    public void SizesComeFromTheListOrElseFromProbes()
    {
        var total = Publish("a", ballast: 100).Length + Publish("b", ballast: 9000).Length;
        OpenStore();
        var sentBefore = Host.Network.Sent.Count;
        // "A" and "a" are one bundle and count once, and an unknown name adds nothing, so the sum
        // is that of the two files.
        Assert.Equal(total, Answer<long>(done => AssetbundleManager.CheckAllAssetbundleSize(["A", "b", "a", "unknown"], done)));
        Assert.Equal(sentBefore, Host.Network.Sent.Count);

        // With a list that does not parse the store still opens, and the same sum must now come
        // from asking for each file.
        File.WriteAllText($"{StoreFolder}/fileInfo", "not JSON");
        Assert.True(OpenStore());
        Assert.Equal(total, Answer<long>(done => AssetbundleManager.CheckAllAssetbundleSize(["A", "b", "a", "unknown"], done)));
    }

    [IsolatedFact]
    public void ALocalFolderIsReadWithoutTheNetworkAndIsNeverCleared()
    {
        Publish("Owl_Scenes");
        var settings = new AssetbundleSettings();
        settings.AddSettingsInfo(DevicePlatform.Android, "file://" + StoreFolder, "manifest");
        Host.ExpectError("not found bundleFile");

        Assert.True(OpenStore(settings));
        Assert.True(Download("Owl_Scenes"));
        Assert.False(Download("missing"));
        Assert.Equal("POPUP_FILE_DOESNOT_EXIST", AssetbundleManager.ErrorTextKey);
        AssetbundleManager.ClearCache();

        // For a local folder the published files themselves are the store, so clearing the cache
        // must leave them where they are.
        Assert.True(AssetbundleManager.IsCached("Owl_Scenes"));
        Assert.Empty(Host.Network.Sent);
    }

    [IsolatedFact]
    public void FiftyMegabytesArriveWhileFramesRunAndAreNeverHeldInMemory()
    {
        Publish("film", ballast: 50 * Megabyte);
        OpenStore();
        // Frames now go on while the transfer is under way. At 0.0001 seconds each, 10,000 of them
        // make one second of game time, so the loop can turn many times while hardly any game time
        // passes.
        Host.WaitsForTransfers = false;
        Host.FrameTime = 1e-4f;
        var shares = new HashSet<float>();
        // Counts all that is ever allocated, not what is still alive. A 50 MB buffer would break
        // the 10 MB limit even if it had been collected since.
        var allocatedBefore = GC.GetTotalAllocatedBytes(precise: true);

        AssetbundleManager.StartDownloadAssetbundle("film");
        while (!AssetbundleManager.IsDone)
        {
            shares.Add(AssetbundleManager.TotalProgress);
            // The transfer needs real time, which stepping frames does not provide.
            Thread.Sleep(1);
            Host.Step();
        }

        // The figure covers the server too, which runs in this process.
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - allocatedBefore;
        Assert.True(AssetbundleManager.IsCached("film") && AssetbundleManager.IsLoadedBundle("film"));
        Assert.InRange(allocated, 0, 10 * Megabyte);
        Assert.Contains(shares, share => share is > 0 and < 1);
    }

    private static string? FolderName(string path) => Path.GetFileName(Path.GetDirectoryName(path));

    private bool Download(string name)
    {
        LoadingManager.AddBundleList(name);
        return Run();
    }

    private bool Store(params string[] names)
    {
        // Removes what an earlier run left in the list, so that only the given names take part.
        AssetbundleManager.ClearDownloadList();
        Array.ForEach(names, AssetbundleManager.AddStoreList);
        return Run();
    }

    /// <summary>
    /// The callbacks are replaced and not added to, so that a run never answers to the one before
    /// it. They are set before the start, because a run may end quickly.
    /// </summary>
    private bool Run() => Answer<bool>(ended =>
    {
        (AssetbundleManager.OnFinished, AssetbundleManager.OnFailedDownload) = (() => ended(true), () => ended(false));
        AssetbundleManager.StartDownloadAssetbundle();
    });
}
