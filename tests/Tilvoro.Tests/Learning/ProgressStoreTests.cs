/*
 * Checks that progress survives being saved, damaged, interrupted and sent to a server. Most tests
 * use a bare TestHost and a StorageDataController: Clear records an exercise through the store,
 * and a fresh Loaded() then reads the disk again, so what it finds was really written. The
 * signed-in test needs a whole app with its server and goes through the app manager's controller
 * instead. Clear passes its lesson and exercise by static state, so two clears must not overlap.
 */
using System.Formats.Nrbf;
using Tilvoro.Engine.Logging;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Learning;

public sealed class ProgressStoreTests
{
    private static IDataController Store => AppManager._instance.dataController;

    /// <summary>
    /// The file used when the profile id is empty, as Loaded() has it by default.
    /// </summary>
    private static string GuestFile => $"{Files.DataFolder}/gamedata.save";

    [IsolatedFact]
    public void The_file_holds_the_fixed_classes_and_reads_back_the_same()
    {
        using var host = new TestHost();
        var store = Loaded();
        List<long> reported = [];
        store.OnCompleteContent = (_, exercise) => reported.Add(exercise.contentID);
        Clear(store, lesson: 3, content: 31);
        Clear(store, lesson: 3, content: 30);
        store.Apply();
        store.Apply();
        // Clearing alone reports nothing. The first Apply reports the latest exercise, 30 and not
        // 31, and the second has nothing new to report.
        Assert.Equal([30], reported);

        using var file = Files.OpenRead(GuestFile);
        // The record is decoded without creating the classes, so the names in the file are checked
        // themselves. Renaming a class or field, or changing the order of fields, fails here,
        // since files already saved would no longer match.
        var root = NrbfDecoder.DecodeClassRecord(file);
        // A List is stored with its backing array, which can be longer than the list and end in
        // nulls, so just the first element is used.
        var lessons = (SZArrayRecord<SerializationRecord>)root.GetClassRecord("lessonDataInfos")!.GetArrayRecord("_items")!;
        var lesson = (ClassRecord)lessons.GetArray()[0]!;
        Assert.Equal(
            [
                "ContentDataInfo: lessonDataInfos totalStarCount",
                "LessonDataInfo: id starCount isLock lastClearExerciseInfo exerciseClears",
                "ExerciseDataInfo: contentId clear",
            ],
            new[] { root, lesson, lesson.GetClassRecord("lastClearExerciseInfo")! }
                .Select(record => $"{record.TypeName.FullName}: {string.Join(' ', record.MemberNames)}"));

        var read = Loaded().DataInfo!.GetDataInfo(3)!;
        Assert.Equal((2, 30), (read.ClearExerciseCount, read.LastClearExerciseInfo!.ContentID));
        read.ResetExercise(30);
        // Taking back the latest exercise leaves none as the latest; it does not fall back to 31.
        Assert.Null(read.LastClearExerciseInfo);
    }

    [IsolatedFact]
    public void No_failure_of_the_disk_costs_earlier_progress()
    {
        using var host = new TestHost();
        host.ExpectError("progress");
        Clear(Loaded(), lesson: 1, content: 10);
        var (store, next) = (Loaded(), 11);

        // Each try clears a new id while some disk operation fails, and a fresh load must still
        // find exercise 10 after it.
        host.Disk.FailEachOperationOf(
            () => Clear(store, lesson: 1, next++), _ => Assert.True(Loaded().DataInfo!.GetDataInfo(1)!.IsClearExercise(10)));

        // Ids 10 up to next - 1 must all be there in the end: if the tries used 11, 12 and 13,
        // next is 14 and the count 4. A clear whose save failed is therefore kept in memory and
        // written by a later save.
        Assert.Equal(next - 10, Loaded().DataInfo!.ClearContetntCount);
    }

    [IsolatedFact]
    public void An_unreadable_file_is_set_aside_and_an_id_never_leaves_the_folder()
    {
        using var host = new TestHost();
        Files.SaveText(GuestFile, "scribbles");
        Clear(Loaded(), lesson: 1, content: 10);
        // Saving new progress must not destroy the unreadable file: exactly one file set aside
        // still holds its text.
        Assert.Equal("scribbles", Files.ReadText(Files.In(Files.DataFolder).Single(DamagedFiles.IsSetAside)));

        host.ExpectError("cannot name a file");
        Clear(Loaded("../escape"), lesson: 1, content: 10);
        Assert.Empty(Files.In($"{Files.DataFolder}/.."));
    }

    [IsolatedTheory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.ZeroFilled)]
    [InlineData(Damage.FlippedBytes)]
    public void A_damaged_file_gives_way_to_its_last_good_copy_and_leaves_a_line_in_the_kept_log(Damage damage)
    {
        using var host = new TestHost();
        // The line about the damage must reach the kept log even while ordinary logging is off.
        Log.IsEnabled = false;
        Clear(Loaded(), lesson: 1, content: 10);
        // One save has to leave a spare as well, because exercise 10 can now come only from there.
        damage.To(GuestFile);

        var store = Loaded();
        Assert.True(store.DataInfo!.GetDataInfo(1)!.IsClearExercise(10));
        Assert.Contains("gamedata.save: the progress does not read; its last good copy is used", Files.ReadText(DamagedFiles.LogPath));

        Clear(store, lesson: 1, content: 11);
        // Now the spare is damaged instead. Both exercises must come from the main file, which
        // shows that the save after the recovery made it whole again.
        damage.To($"{GuestFile}.spare");
        Assert.Equal(2, Loaded().DataInfo!.ClearContetntCount);
    }

    [IsolatedFact]
    public void Signed_in_a_clear_counts_once_the_server_has_it()
    {
        using var app = new TestApp();
        var login = app.Server.LogIn(app.Server.AddAccount("parent@example.com", "Sunny-day-1"), DeviceId.Value);
        // The session is handed over before the app starts up, so it signs in without the login
        // screens.
        app.Apps.Deliver(RecordJson.Write(new SessionInfoData { Account = new GlobalAccount(login) }));
        app.ReachTapToStart();
        var item = FirstGame();
        var lesson = Store.DataInfo!.GetDataInfo(item.LessonIdex)!;
        Assert.False(lesson.IsClearLesson);

        app.Network.Inject(Fault.Timeout, times: 1);
        Clear(Store, item.LessonIdex, item.ContentMid);
        app.Answer("DNS_FAILURE_RECONNECT");
        // The flag stays set while the server does not have the clear, and it drops once the
        // repeated request gets through.
        Assert.True(GlobalStateData.IsTutorial);
        app.RunUntil(() => !GlobalStateData.IsTutorial);

        var finished = 0;
        // The second call is made from within the callback of the first. Both must complete, yet
        // the server may get only one message.
        Store.FinishLesson(() => Store.FinishLesson(() => finished++));
        app.RunUntil(() => finished == 1);
        Assert.Single(app.Network.Sent, request => request.MsgType == (int)MsgType.TILVO_MORVIK_GA_COMPLETE_LESSON_REQ);

        app.StartAgain(static again =>
        {
            // The pattern is also false while the manager or its controller is still null, so the
            // wait can begin before either exists.
            again.RunIntroUntil(() => AppManager._instance?.dataController is { IsLoad: true });
            Assert.True(Store.DataInfo!.GetDataInfo(FirstGame().LessonIdex)!.IsClearExercise(FirstGame().ContentMid));
        });
    }

    /// <summary>
    /// Also sets the current group and topic for the item found, which a walk through the hub would
    /// otherwise do. The call therefore has an effect even inside an assertion.
    /// </summary>
    private static MasterInfoContent FirstGame()
    {
        var item = MasterTableContent.Rows.First(row => row.ContentTypeMid == (int)ExerciseType.morvik_shape_spot);
        (GlobalStateData.subjectGroupID, GlobalStateData.subjectID) =
            (item.SubjectMid, MasterTableMorvikLesson.GetInfo(item.LessonIdex)!.MorvikTopicMid);
        return item;
    }

    /// <summary>
    /// Each call makes a new controller and reads the disk, so nothing held by an earlier store can
    /// leak into a check.
    /// </summary>
    private static StorageDataController Loaded(string profileId = "")
    {
        var store = new StorageDataController(profileId);
        store.Load();
        return store;
    }

    /// <summary>
    /// ClearContent takes no arguments and reads the lesson and exercise from static state, so both
    /// must be set first.
    /// </summary>
    private static void Clear(IDataController store, int lesson, long content)
    {
        (GlobalStateData.lessonID, CommonGlobalStateData.exerciseInfo) = (lesson, new(content, ExerciseType.morvik_shape_spot, 1));
        store.ClearContent();
    }
}
