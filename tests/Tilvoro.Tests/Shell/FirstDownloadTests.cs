/*
 * Runs the app's first start against a test server and checks how many bundles it asks to
 * download, stores and fetches again later. Each test drives a TestApp to the download question,
 * and AnswerFor works out the expected size from the shipped file list and agrees. The two tests
 * of a stopped download cut the network off after LetThrough bundle requests, then record in a
 * text file under the data root which bundles were stored. AsksForTheRestAndOpensAll reads that
 * file after the restart, so KeepStoredNames has to run first. The start must then ask for the
 * missing bundles only and be able to open the whole set.
 */
using Tilvoro.Authoring;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Shell;

/// <summary>The first start's one download question, and what it leaves for later starts to ask.</summary>
public sealed class FirstDownloadTests
{
    private const string FirstQuestion = "box_first_download";
    private const string ItemQuestion = "box_download";
    private const string StoredList = "stored-bundles.txt";
    private const ExerciseType ChangedGame = ExerciseType.morvik_shape_spot;
    private const string ChangedBundle = "SpotTheShapes_Scenes";

    // Far more than the shared bundles, and far fewer than all.
    private const int LetThrough = 40;

    /// <summary>
    /// Read once from the content store the tests ship with. It serves as the reference for sizes,
    /// hashes and what counts as a bundle name, and its keys are looked up in lower case.
    /// </summary>
    private static readonly AssetbundleFileInfoManager Sizes =
        RecordJson.Read<AssetbundleFileInfoManager>(File.ReadAllText(Path.Combine(TestApp.Content.Store, AssetbundleFileInfoManager.FileName)))!;

    /// <summary>
    /// Worked out anew at each use from the live IntroManager, so an app must have got as far as
    /// the intro before this is read.
    /// </summary>
    private static IReadOnlyList<string> IntroBundles =>
        [.. IntroManager._instance.PreloadResourceNames, .. IntroManager._instance.DownloadResourceNames];

    [IsolatedFact]
    public void The_first_start_asks_once_for_all_that_the_items_need_and_a_bundle_changed_since_is_asked_for_alone()
    {
        using var app = new TestApp();
        app.SkipFilm();
        AnswerFor(app, IntroBundles);
        app.ReachTapToStart();

        var items = MasterTableContent.Rows.Where(row => row.ContentOpen == 1).ToList();
        Assert.All(items, item => Assert.All(BundlesOf(item), name =>
            Assert.True(AssetbundleManager.IsCached(name), $"{(ExerciseType)item.ContentTypeMid} {item.ContentIdex} needs {name}.")));
        // The question's voice clip is counted as well, because a second question would play it
        // again even if the download itself went well.
        Assert.Equal(1, app.Heard.Count(clip => clip == FirstQuestion));
        // These bundles are stored but not held in memory: the start downloads them without
        // loading them.
        Assert.All(IntroManager._instance.DownloadResourceNames, name => Assert.False(AssetbundleManager.IsLoadedBundle(name)));

        // Guards the second half of the test: if the item did not need this bundle, opening it
        // would prove nothing.
        Assert.Contains(ChangedBundle, BundlesOf(TestApp.ContentOf(ChangedGame, 1)));
        app.Quit();
        // Done between Quit and the next start, so that the new start finds the older version when
        // it reads its store.
        StoreAnOlderVersion(app.World.Host.DataRoot, ChangedBundle);
        app.StartAgain(static again =>
        {
            again.SkipFilm();
            AnswerFor(again, [ChangedBundle]);
            again.ReachHub().OpenExercise(ChangedGame, 1);

            // The changed bundle is asked for by the question at the start, so opening the item
            // has nothing left to ask.
            Assert.Equal((1, 0), (again.Heard.Count(clip => clip == FirstQuestion), again.Heard.Count(clip => clip == ItemQuestion)));
            // Preloaded roots may be fetched on any start and are taken out before comparing. What
            // remains must be exactly the changed bundle.
            var fetched = again.Network.Sent.Select(request => request.FileName).Where(IsBundle).Distinct();
            Assert.Equal([ChangedBundle.ToLowerInvariant()],
                fetched.Except(Catalogue.PreloadedRoots, StringComparer.OrdinalIgnoreCase));
        });
    }

    [IsolatedFact]
    public void A_first_download_that_the_closed_window_stopped_keeps_what_it_stored_and_asks_only_for_the_rest()
    {
        using var app = new TestApp();
        var started = 0;
        // The && keeps other requests out of the count. Bundle requests 1 to 40 pass, and from the
        // 41st on they stall. Interlocked allows for requests sent from several threads.
        app.Network.Inject(Fault.Stall, request => IsBundle(request.FileName) && Interlocked.Increment(ref started) > LetThrough);
        app.RunIntroUntil(() => app.Network.Silenced > 0);
        app.Run(0.5f);

        KeepStoredNames(app);
        Assert.NotEmpty(Directory.GetFiles(StorageAssetbundleInfo.Root, "*.unfinished", SearchOption.AllDirectories));

        // The callback is static and captures nothing, so the names stored earlier reach it
        // through the file and not through a variable.
        app.StartAgain(static again =>
        {
            again.SkipFilm();
            AsksForTheRestAndOpensAll(again, requestsBefore: 0);
        });
    }

    [IsolatedFact]
    public void A_first_download_that_lost_the_server_restarts_and_asks_only_for_the_rest()
    {
        using var app = new TestApp();
        var started = 0;
        app.ExpectError("error download assetbundle");
        app.Network.Inject(Fault.NoConnection, request => IsBundle(request.FileName) && Interlocked.Increment(ref started) > LetThrough);
        app.RunIntroUntil(() => app.Message == WebRequestManager.DnsFailure.ToLocalizedText());

        KeepStoredNames(app);
        // The network has to work again before the message is answered, since the answer is what
        // sets off the restart.
        app.Network.Heal();
        app.Answer(WebRequestManager.DnsFailure);
        // The same app goes on here, so its list of sent requests still holds those of the failed
        // attempt. This count lets the later check skip them.
        var requestsBefore = app.Network.Sent.Count;
        app.SkipFilm();
        AsksForTheRestAndOpensAll(app, requestsBefore);
    }

    /// <summary>Checks that a stopped download left only whole bundles in their places, and notes which it stored.</summary>
    private static void KeepStoredNames(TestApp app)
    {
        var stored = IntroBundles.Where(AssetbundleManager.IsCached).ToList();
        // The lower bound of 20 leaves room for requests that were let through but had not
        // finished. The upper bound makes sure the download really was cut short.
        Assert.InRange(stored.Count, LetThrough / 2, IntroBundles.Count - 1);

        // Hash notes and unfinished downloads are left out. What remains must be whole bundles,
        // each matching the MD5 in the shipped list.
        var files = Directory.GetFiles(StorageAssetbundleInfo.Root, "*", SearchOption.AllDirectories)
            .Where(path => !path.EndsWith("_hash") && !FileReplacementLeftover(path));
        Assert.All(files, path => Assert.Equal(Sizes.GetFileInfo(Path.GetFileName(path).ToLowerInvariant())!.hash, Md5Of(path)));
        File.WriteAllLines(Path.Combine(app.World.Host.DataRoot, StoredList), stored);
    }

    private static void AsksForTheRestAndOpensAll(TestApp app, int requestsBefore)
    {
        var stored = File.ReadAllLines(Path.Combine(app.World.Host.DataRoot, StoredList));
        AnswerFor(app, IntroBundles.Except(stored));
        app.ReachTapToStart();

        foreach (var name in IntroBundles)
        {
            // Null means the callback has not come yet, so the loop can tell a pending load from a
            // failed one.
            bool? opened = null;
            AssetbundleManager.StartLoadAssetbundle(name, isLoaded => opened = isLoaded);
            app.RunUntil(() => opened is not null);
            Assert.True(opened, $"{name} does not open.");
        }

        // Request names and stored names may differ in case, so they are compared without it. With
        // the preloaded roots taken out, no stored bundle may have been requested again.
        var fetchedAgain = app.Network.Sent.Skip(requestsBefore).Select(request => request.FileName)
            .Intersect(stored, StringComparer.OrdinalIgnoreCase);
        Assert.Empty(fetchedAgain.Except(Catalogue.PreloadedRoots, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>Waits for the download question, checks that it asks for the size of these bundles, and agrees.</summary>
    private static void AnswerFor(TestApp app, IEnumerable<string> names)
    {
        var bytes = names.Sum(name => Sizes.GetFileInfo(name.ToLowerInvariant())!.fileSize);
        app.RunUntil(() => app.Message is not null);
        // The question shows whole megabytes and at least 1: 0.3 MB rounds to 0 and is shown as 1,
        // while 2.5 MB rounds to the even 2.
        Assert.Equal("POP_UP_DOWNLOAD_CONTENT".ToLocalizedText(Math.Max(1, Math.Round(bytes.BytesToMegabytes(), MidpointRounding.ToEven))),
            app.Message);
        app.Answer("POP_UP_DOWNLOAD_CONTENT");
    }

    private static string[] BundlesOf(MasterInfoContent item)
    {
        var rule = LaunchTable.For((ExerciseType)item.ContentTypeMid)!;
        return rule.BundlesOf(rule.FindRow(item.ContentIdex)!, item.ContentIdex);
    }

    private static bool IsBundle(string fileName) => Sizes.isInfo(fileName);

    private static bool FileReplacementLeftover(string path) => path.EndsWith(".unfinished");

    /// <summary>Leaves the bundle's file as it is, and makes the note of its version name one that the server no longer has.</summary>
    private static void StoreAnOlderVersion(string dataRoot, string name)
    {
        // Single fails the test if the bundle has no hash note or more than one, so the wrong file
        // cannot be altered unnoticed.
        var hashFile = Directory.GetFiles(dataRoot, $"{name}_hash", SearchOption.AllDirectories).Single();
        var older = new string('0', 32);
        // The note starts with its text length as one character, here of value 32, and the 32
        // digits follow.
        File.WriteAllText(hashFile, $"{(char)older.Length}{older}");
    }

    private static string Md5Of(string path) =>
        Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(File.ReadAllBytes(path)));
}
