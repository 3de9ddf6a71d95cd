/*
 * Tests the synchronising of children's profiles between a device and the server, through the
 * screen an adult uses. A test puts profiles on either side through Account and files on the
 * device through LeaveFiles, then opens the screen and resolves its rows one by one. Once no row
 * is left the run goes on by itself: it sends logs and app data, saves the user data and shows the
 * results, so the outcome is checked after IsFinished turns true. Refusals by the server or the
 * disk must be arranged before the press that meets them. The tests of the later steps alone skip
 * the screen and go through Finish.
 */
using Tilvoro.Authoring.Database;
using Tilvoro.Testing.Faults;
using static Tilvoro.Tests.Editions.SyncingDevice;

namespace Tilvoro.Tests.Editions;

public sealed class SyncTests : IDisposable
{
    private readonly SyncingDevice device = new();

    private TestApp App => device.App;

    private DeviceAccount Account => device.Account;

    /// <summary>
    /// Read anew at each use, because the folder is named after the session the account has at that
    /// moment.
    /// </summary>
    private string UserData => $"{Files.DataFolder}/Vesk/UserData/{Account.Session}";

    public void Dispose() => device.Dispose();

    [IsolatedFact]
    public void Keeping_merging_and_deleting_leave_both_sides_with_the_same_children_and_all_they_did()
    {
        // Anna, Anne and the server's Ana are a letter apart and will be merged. Rosalind has the
        // same id and name on both sides, so she never becomes a row and shows up only in the
        // results.
        Account.AddToDevice("anna", "Anna");
        Account.AddToDevice("anne", "Anne");
        Account.AddToDevice("p10", "Kimberly");
        Account.AddToDevice("p1", "Theodora");
        Account.AddToDevice("same", "Rosalind");
        Account.AddToServer("same", "Rosalind");
        Account.AddToServer("ana", "Ana");
        // Song 1 exists on the server alone, and songs 2, 3 and 4 in the device's files of ana,
        // anna and anne. The merged child must end up with all four.
        Account.Call<embed_ProfileDataMergeLocalAck>(AppData("ana", song: 1));
        // Anne's mark is kept apart from these, because her log line is later looked for in full,
        // with its new profile id.
        List<string> marks = [.. LeaveFiles("ana", song: 2), .. LeaveFiles("anna", song: 3), .. LeaveFiles("p10", song: 5, lines: 45)];
        var annesMark = LeaveFiles("anne", song: 4).Single();
        // Overwrites the app data LeaveFiles has just saved, keeping song 4 and adding a lesson
        // and a star, so that the merge is seen to carry more than songs.
        var annes = AppData("anne", song: 4);
        (annes.morvik3Lessons, annes.iQuickClipStar, annes.dateTmQuickClipStar) = ([new() { lessonId = 22, exerciseIds = [7] }], 9, 50);
        ObjectFile.Save(AppDataFile("anne"), annes);

        device.Open();
        Assert.Equal(["Ana", "Anna", "Anne", "Guest", "Kimberly", "Theodora"], Unresolved);
        device.Target("Anna");
        App.Shot("ProfileSync-merging");
        // Choosing a target also selects the rows with similar names, so no Select is needed
        // before the merge.
        Assert.Equal([true, true, true, false, false, false], Rows.Select(row => row.Selected));
        device.Press("Merge", "POPUP_SYNC_CONFIRM");
        // Anne's lesson is in Anna's file as soon as the merge is confirmed, while other rows are
        // still unresolved. The device's files are thus joined before anything is sent from them.
        Assert.Equal(22, ObjectFile.Load<embed_ProfileDataMergeLocalReq>(AppDataFile("anna")).morvik3Lessons!.Single().lessonId);
        device.Delete("Theodora");
        device.Delete("Guest");
        device.Keep("Kimberly");
        App.RunUntil(() => IsFinished);
        App.AssertTextsFit();
        App.Shot("ProfileSync-results");

        Assert.Equal(["Anna: Merged", "Guest: Deleted", "Kimberly: Kept", "Rosalind: Up to date", "Theodora: Deleted"], Results);
        Assert.Equal(["Anna", "Kimberly", "Rosalind"], Account.NamesOnServer);
        Assert.Equal(Account.NamesOnServer, Account.NamesOnDevice);
        Assert.Equal([1, 2, 3, 4], Account.SongsOf("anna"));
        Assert.Equal([5], Account.SongsOf("p10"));
        // Each mark is unique, so Single proves that a log line arrived and that it arrived only
        // once.
        Assert.All(marks, mark => Assert.Single(App.Server.Events(), line => line.Contains(mark)));
        // The line was written with "profId":"anne". It must reach the server under the id of the
        // child she was merged into.
        Assert.Contains($$"""{"profId":"anna","mark":"{{annesMark}}"}""", App.Server.Events());
        // Kimberly's 45 lines go out in batches of at most 20: 20 + 20 + 5. Only the last three
        // batches are looked at, as the other children's logs are sent too.
        Assert.Equal([20, 20, 5], Sent<DataCollectionAllTogetherV2Req>().Select(batch => batch.dataCollectionPackets!.Count).TakeLast(3));
        Assert.Empty(Files.FoldersIn(LogManager.LogRoot));

        Assert.Equal(["Books.data", "Pellam.data", "QuickClips.data", "Songs.data"], Files.In(UserData).Select(Path.GetFileName));
        // The star 9 that Anne's file held now stands under anna, and deleted or merged profiles
        // have no entry.
        Assert.Equal(
            """{"msgType":1512,"errCode":1,"list":[{"profId":"same","star":0,"unlocked":[]},"""
            + """{"profId":"anna","star":9,"unlocked":[]},{"profId":"p10","star":0,"unlocked":[]}]}""" + "\n",
            Files.ReadText($"{UserData}/QuickClips.data"));
        // The folder is open to its owner alone. Unix modes do not exist on Windows, where the
        // call would throw.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(UserData));

        // A second run finds nothing to resolve and goes straight to the results. Open cannot be
        // used for it, since that waits for the message about similar profiles and for the rows.
        App.OpenPage("Done", SceneLevel.Settings_Options);
        device.PressSyncRow();
        App.RunUntil(() => IsFinished);
        Assert.Equal(["Anna: Up to date", "Kimberly: Up to date", "Rosalind: Up to date"], Results);
    }

    [IsolatedTheory]
    [InlineData("keep the device's, delete the server's")]
    [InlineData("delete the device's, keep the server's")]
    [InlineData("keep the device's, merge the server's away")]
    public void What_becomes_of_one_version_of_a_profile_never_harms_the_one_that_is_kept(string choices)
    {
        // Both sides hold the id ben under different names, so one profile appears as two rows,
        // told apart by name and location.
        Account.AddToDevice("ben", "Benjamin", 2020);
        Account.AddToServer("ben", "Benny", 2019);
        // One song is on the server and the other in the device's file. Both belong to the id, so
        // both must survive whichever version is kept.
        Account.Call<embed_ProfileDataMergeLocalAck>(AppData("ben", song: 1));
        LeaveFiles("ben", song: 2);
        device.Open();

        if (choices.StartsWith("delete"))
        {
            device.Delete("Benjamin", Local);
            device.Keep("Benny", Center);
            device.Keep("Guest");
        }
        else
        {
            device.Keep("Benjamin", Local);
            device.Select("Benny", Center);
            // With Benjamin kept, the id is taken. Keeping Benny as well is answered by this
            // message alone, and his row stays to be dealt with.
            device.Press("Keep", "POPUP_SYNC_CHECK_PROFILE_ID");
            DisposeOfTwin();
        }

        App.RunUntil(() => IsFinished);
        Assert.Equal([choices.StartsWith("delete") ? "Benny" : "Benjamin", "Guest"], Account.NamesOnServer);
        Assert.Equal([1, 2], Account.SongsOf("ben"));

        // Resolves Benny and Guest together, so that no row is left and the run can finish. In the
        // merge both rows go at once, and otherwise each needs its own step.
        void DisposeOfTwin()
        {
            if (choices.EndsWith("away"))
            {
                device.Target("Guest");
                device.Select("Benny");
                device.Press("Merge", "POPUP_SYNC_CONFIRM");
                return;
            }

            device.Delete("Benny");
            device.Keep("Guest");
        }
    }

    [IsolatedFact]
    public void The_screen_offers_only_what_can_be_done_and_asks_for_a_new_name_where_one_is_taken()
    {
        Account.AddToDevice("p1", "Guest");
        Account.AddToDevice("p2", "Wilhelmina");
        device.Open();
        var screen = Find.First<ProfileSyncUI>()!;
        // Nothing is selected yet, so no button can be pressed.
        Assert.Equal("", Offered());

        device.Target("Wilhelmina");
        device.Select("Wilhelmina");
        // A target stays selected when its own row is tapped, and a target with no other row
        // selected offers nothing.
        Assert.Equal(("", true), (Offered(), Row("Wilhelmina")!.Selected));
        device.Target("Guest", Local);
        // Moving the target drops the old one from the selection. Merge is offered at once,
        // although the test has selected no second row.
        Assert.Equal(("Merge", false), (Offered(), Row("Wilhelmina")!.Selected));
        // Choosing the same target again takes it back, and the whole selection with it.
        device.Target("Guest", Local);
        Assert.DoesNotContain(Rows, row => row.Selected);

        device.Delete("Wilhelmina");
        device.Select("Guest", Local);
        device.Select("Guest", Center);
        Assert.Equal("Keep Delete", Offered());
        device.Press("Delete", "CANT_DELETE_PROFILE");
        device.Keep("Guest", Local);

        device.Target("Guest");
        // The last row cannot become a target, as there is nothing left to merge into it.
        Assert.Null(screen.TargetProfile);
        device.Select("Guest");
        // Tapped directly and not through Press, because the name Guest is already in use and a
        // popup for a new name comes before the usual question.
        App.Tap("Buttons/Keep");
        App.RunUntil(() => Find.First<RenameProfilePopup>() is not null);
        // A popup is still found after its cancel button was tapped, and the new name is typed
        // into that one.
        App.Tap(Find.First<RenameProfilePopup>()!.cancelButton);
        App.TypeInto("Panel/Name", "Visitor");
        App.Tap(Find.First<RenameProfilePopup>()!.okButton);
        // Saying no leaves the row unresolved, but the row already carries the new name.
        App.Answer("POPUP_SYNC_KEEP_PROFILE", "No");
        device.Agree();
        Assert.Equal(["Visitor"], Unresolved);

        App.Tap("Back_btn");
        App.Answer("SYNC_ASK_LEAVE");
        App.SettleIn(SceneLevel.Settings_Options);
        // What was confirmed on the screen differs in when it takes effect. The new name has
        // reached the server, while the device still has Wilhelmina, whose deletion was confirmed,
        // and has no Visitor, because the run was left before its end.
        Assert.Equal(["Guest", "Visitor"], Account.NamesOnServer);
        Assert.Equal(["Guest", "Wilhelmina"], Account.NamesOnDevice);

        string Offered() => string.Join(' ',
            new[] { screen.mergeButton!, screen.keepButton!, screen.deleteButton! }.Where(each => each.IsInteractable)
                .Select(each => each.Name));
    }

    [IsolatedFact]
    public void A_refused_request_is_shown_and_leaves_the_profile_unresolved_with_its_files()
    {
        Account.AddToDevice("mina", "Mina");
        Account.AddToServer("nina", "Nina");
        LeaveFiles("nina", song: 1);
        device.Open();

        // Each refusal holds for one request, so the same button can succeed later without
        // anything being reset. The messages end with the error in place of the success message.
        RefuseOnce(MsgType.PROFILE_CREATE_REQ);
        device.Select("Mina");
        device.Press("Keep", "POPUP_SYNC_KEEP_PROFILE", "SYS_DB_ERROR");
        RefuseOnce(MsgType.PROFILE_DELETE_REQ);
        device.Select("Nina");
        device.Press("Delete", "POPUP_SYNC_DELETE_PROFILE", "SYS_DB_ERROR");
        RefuseOnce(MsgType.PROFILE_DATA_MERGE_REQ);
        device.Target("Mina");
        device.Press("Merge", "POPUP_SYNC_CONFIRM", "SYS_DB_ERROR");

        // The server has a copy of the target by now, and the device's disk is the next to refuse.
        App.Disk.FailWhen = (operation, path) => operation is "MoveFile" && path.EndsWith(".mergedata");
        device.Target("Mina");
        device.Press("Merge", "POPUP_SYNC_CONFIRM", "PROFILE_UPDATE_ITEM_FAILED");
        App.Disk.FailWhen = null;

        // After four failures no row has gone and Nina's file is still there, so the merge can
        // simply be tried again.
        Assert.Equal(["Guest", "Mina", "Nina"], Unresolved);
        Assert.True(Files.Exists(AppDataFile("nina")));
        device.Target("Mina");
        device.Press("Merge", "POPUP_SYNC_CONFIRM");
        device.Keep("Guest");
        App.RunUntil(() => IsFinished);
        // Song 1 was in Nina's file. It arrives exactly once, although the merge was begun three
        // times.
        Assert.Equal([1], Account.SongsOf("mina"));
    }

    [IsolatedFact]
    public void What_the_server_refuses_or_the_device_cannot_read_stays_on_the_device()
    {
        // Both children are the same on both sides, so only Guest needs resolving and the files
        // are dealt with in the closing steps.
        foreach (var id in new[] { "refused", "damaged" })
        {
            Account.AddToDevice(id, id);
            Account.AddToServer(id, id);
            LeaveFiles(id, song: 1);
        }

        // Damaged's app data cannot be parsed, so the single refusal of a merge request below
        // falls on the other child's.
        Files.SaveText(AppDataFile("damaged"), "not a record");
        Files.SaveText($"{UserData}/Songs.data", "the last good list");
        device.Open();
        // Set only after Open, so that the failure concerns the reading of the log in the closing
        // steps.
        App.Disk.FailWhen = (operation, path) => operation is "OpenRead" && path.EndsWith("damaged/day.log");
        RefuseOnce(MsgType.PROFILE_DATA_MERGE_LOCAL_REQ);
        RefuseOnce(MsgType.SONGS_LIST_FAVORITES_EX_REQ);
        App.ExpectError(nameof(embed_ProfileDataMergeLocalReq));

        device.Select("Guest");
        // The last two messages answer the two refusals, of the app data and of the list of songs.
        // Neither keeps the run from finishing.
        device.Press("Keep", "POPUP_SYNC_KEEP_PROFILE", "POPUP_SYNC_SUCCESSED_KEPT", "SYS_DB_ERROR", "SYS_DB_ERROR");

        Assert.True(IsFinished);
        Assert.All([AppDataFile("refused"), AppDataFile("damaged"), LogFile("damaged")], file => Assert.True(Files.Exists(file), file));
        // The refusal concerned this child's app data only. The log was sent, and so its file is
        // gone.
        Assert.False(Files.Exists(LogFile("refused")));
        // A refused list must not replace the saved one. The other three lists are saved all the
        // same, which makes four files.
        Assert.Equal("the last good list", Files.ReadText($"{UserData}/Songs.data"));
        Assert.Equal(4, Files.In(UserData).Length);
    }

    [IsolatedFact]
    public void With_data_collection_off_no_log_is_sent_or_lost()
    {
        Account.AddToDevice("mina", "Mina");
        Account.AddToDevice("nina", "Nina");
        LeaveFiles("nina", song: 1);
        device.Open();
        LogManager.instance!.LogEnabled = false;

        device.Target("Mina");
        device.Press("Merge", "POPUP_SYNC_CONFIRM");
        device.Keep("Guest");
        App.RunUntil(() => IsFinished);

        // With logging off, even the files of a child merged into another stay where they were, to
        // be sent some other time.
        Assert.True(Files.Exists(LogFile("nina")) && Files.Exists(AppDataFile("nina")));
        Assert.Empty(Sent<DataCollectionAllTogetherV2Req>());
    }

    [IsolatedFact]
    public void An_offline_deletion_reaches_the_server_only_if_its_copy_is_not_older()
    {
        foreach (var (id, deletedAt) in new[] { ("earlier", 1000), ("later", 1001), ("unknown", 1) })
        {
            // The number is passed as the profile's update time, and it is what the server's copy
            // is compared with.
            Account.Folder.AppendToDeleteLog(DeviceAccount.Child(id, id, updateTime: deletedAt).ToLine());
            LeaveFiles(id, song: 1);
        }

        Account.AddToServer("earlier", "Earlier");
        Account.AddToServer("later", "Later");
        device.Open();

        // Both server copies are made alike, so the number alone decides: 1000 lets the deletion
        // of Earlier through, and 1001 leaves Later on the server.
        Assert.Equal(["Guest", "Later"], Account.NamesOnServer);
        Assert.Null(Account.Folder.ReadDeleteLog());
        // Of the child that remains on the server, the app data stay on the device. For the other
        // two nothing is left, not even for the one the server never had.
        Assert.Equal(["later"], Files.FoldersIn(LogManager.LogRoot).Select(Path.GetFileName));
        Assert.True(Files.Exists(AppDataFile("later")));
        // One batch for each child: the logs are sent whether or not the deletion went through.
        Assert.Equal(3, Sent<DataCollectionAllTogetherV2Req>().Count);
    }

    [IsolatedTheory]
    [InlineData("2", new[] { 2, 2, 1 })]
    [InlineData("0", new[] { 5 })]
    [InlineData("many", new[] { 5 })]
    public void Batches_are_as_large_as_the_content_says_if_that_can_work(string limit, int[] sizes)
    {
        LeaveFiles("p1", song: 1, lines: 5);
        // Four children and the server's Guest make five profiles, as many as there are log lines,
        // so one list of sizes serves both kinds of request.
        for (var number = 1; number <= 4; number++)
            Account.AddToServer($"p{number}", $"Child{number}");
        App.ReachHub();
        LoadConstants(("data_collection_limit", limit), ("data_sync_limit", limit));

        Finish();

        // A limit of 2 cuts five into 2, 2 and 1. Zero and a text that is no number are passed
        // over for a limit that holds all five.
        Assert.Equal(sizes, Sent<DataCollectionAllTogetherV2Req>().Select(batch => batch.dataCollectionPackets!.Count));
        Assert.Equal(sizes, Sent<embed_BooksListFavoritesExReq>().Select(batch => batch.profIds!.Count));
    }

    [IsolatedFact]
    public void A_session_that_could_leave_its_folder_saves_no_user_data()
    {
        App.ReachHub();
        // Seen from Vesk/UserData, this session would name a folder two levels up, directly in the
        // data folder. The save must throw and not write there.
        CommonGlobalStateData.sessionSet.SetSession("../../outside", Account.Id);
        Assert.Throws<IOException>(() => UserDataSaver.SaveJson("{}", "Songs"));
        Assert.Empty(Directory.GetFileSystemEntries(Files.Root, "outside*", SearchOption.AllDirectories));
    }

    [IsolatedFact]
    public void The_check_can_be_given_up_and_is_refused_to_an_old_version()
    {
        App.ReachHub();
        App.ExpectError(nameof(embed_VersionCheckAck));
        // Without a condition the fault meets whichever request comes next, which has to be the
        // version check.
        App.Network.Inject(Fault.ErrorCode((int)ErrCode.SYS_VERSION_UPGRADE_REQUIRED), times: 1);
        device.PressSyncRow();
        device.Agree("NEW_VERSION");

        // The list of profiles gets no answer at all, so the checking popup stays open long enough
        // to be cancelled.
        App.Network.Inject(Fault.Silence, request => request.MsgType == (int)MsgType.PROFILE_LIST_REQ, times: 1);
        device.PressSyncRow();
        App.Run(6);
        App.AssertTextsFit();
        App.Shot("ProfileSyncChecking");
        App.Tap(Find.First<ProfileSyncCheckingPopup>()!.cancelButton);
        App.Step(2);

        Assert.False(DataSync.IsRunning || SceneLoader.IsLoaded(ProfileSyncCheckingPopup.sceneName));
        Assert.Equal(nameof(SceneLevel.Settings_Options), App.Scene);
    }

    [IsolatedFact]
    public void The_screen_fits_every_language()
    {
        // The widest letter, as often as a name may have it, makes the name take the most room.
        Account.AddToDevice("p1", new string('W', KidsForm.maxNameChar));
        device.Open();
        foreach (var language in Enum.GetValues<InterfaceLanguage>())
        {
            LocalizedTextManager.Language = language;
            // The scene is loaded again for its texts to be set in the new language.
            AppManager._instance.ReloadCurrentScene();
            App.Run(0.2f);
            App.Shot($"ProfileSync-{language}");
            App.AssertTextsFit();
        }
    }

    /// <summary>
    /// Writes the constants to a database file and loads it in place of the tables in use. It has
    /// to run before the step that reads the limits.
    /// </summary>
    private static void LoadConstants(params (string Name, string Text)[] constants)
    {
        var file = $"{Files.Root}/constants.bytes";
        Files.Save(file, DatabaseWriter.Write(
            [.. constants.Select(each => new MasterInfoConstantValue { ConstantValueMid = each.Name, ConstantText = each.Text })]));
        Assert.True(MasterTables.TryLoad(file, out var error), error);
    }

    /// <summary>
    /// Runs the closing steps of a synchronisation alone, without the screen, and waits until they
    /// report their end.
    /// </summary>
    private void Finish()
    {
        var isDone = false;
        EmbeddedChecker.IsEmbeded = true;
        DataSync.PostProcess(showLoadingPopup: true, () => isDone = true);
        App.RunUntil(() => isDone);
    }

    private void RefuseOnce(MsgType type) =>
        App.Network.Inject(Fault.ErrorCode((int)ErrCode.SYS_DB_ERROR), request => request.MsgType == (int)type, times: 1);

    /// <summary>
    /// Finds the requests of one kind by the message type that a new T carries, and reads them back
    /// from their bodies in the order of sending.
    /// </summary>
    private List<T> Sent<T>() where T : RequestRecord, new() =>
        [.. App.Network.Sent.Where(request => request.MsgType == (int)new T().msgType)
            .Select(request => RecordJson.Read<T>(request.Body)!)];
}
