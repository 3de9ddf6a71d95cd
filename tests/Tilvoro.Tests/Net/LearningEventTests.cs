/*
 * Follows learning events from the moment they are logged, through the sender's queue and its file
 * on disk, to the server. Say logs one event for each word, Drain starts the sending and waits for
 * an empty queue, and Word reads the word back out of a record, so that order, loss and repetition
 * show as plain lists. ReplaceSender stands for a restart: the next sender has only the file to go
 * by. The last two tests cover the line trace and the log files, which share the set-up but not
 * the queue.
 */
using System.Net;
using Tilvoro.Testing.Faults;

namespace Tilvoro.Tests.Net;

public sealed class LearningEventTests : NetTest
{
    /// <summary>
    /// Looked up afresh on each use, since several tests destroy the sender and spawn another.
    /// </summary>
    private static DataCollectionSender Sender => DataCollectionSender.Instance!;

    [IsolatedFact]
    public void EventsReachTheServerFilledInAndInOrder()
    {
        (GlobalStateData.subjectID, GlobalStateData.subjectGroupID, GlobalStateData.lessonID) = (2, 22, 12);
        CommonGlobalStateData.exerciseInfo = new ExerciseInfo(120, ExerciseType.morvik_counting, 7);
        (CommonGlobalStateData.masterdata_version, CommonGlobalStateData.startExeciseTime) = (4, (float)GameClock.Time);
        // These 1.5 seconds since startExeciseTime are the playingDuration of 1500 expected below.
        Host.Run(1.5f);
        var now = WallClock.UnixMilliseconds;

        CommonDataCollectionManager.UnitClose(CommonDataCollectionManager.ButtonType.back);
        // Its own version 9 is kept, whereas the event before it gets the 4 of the master data.
        // Its subjectMid is the group's 22, not the subject's 2.
        CommonDataCollectionManager.LogRecord(new DataCollectionPellamExerciseReq { exercisePercentage = 0.5, version = 9 });
        // With logging off the next event is dropped, which is why only two records are expected.
        LogManager.instance!.LogEnabled = false;
        CommonDataCollectionManager.GoalAchieved();
        Drain();

        var who = $"\"accId\":\"DEVICE_ID_{DeviceId.Value}\",\"profId\":\"\",\"sessionId\":\"\"";
        Assert.Equal(
            [
                $$"""{"msgType":5501,{{who}},"contentsMid":120,"subjectMid":2,"lessonId":12,"contentTypeMid":33,"contentId":7,"timestamp":{{now}},"specificField":"{\"closeButton\":\"back\"}","version":4,"appID":"Morvik","eventName":"unit_close"}""",
                $$"""{"msgType":5403,{{who}},"contentsMid":120,"subjectMid":22,"lessonId":12,"contentTypeMid":33,"contentId":7,"playingDuration":1500,"actionCompletionTimestamp":{{now}},"exercisePercentage":0.5,"isCompleted":false,"version":9,"appId":"Morvik","contentAdditionalFields":""}""",
            ],
            Server.BackOffice.Events());
    }

    [IsolatedFact]
    public void AnEventCarriesTheSignedInAccountsTokenBesideItsRecordAndAGuestsCarriesNone()
    {
        Say("a");
        // The first event must have left before the token is set, as the credential is that of the
        // moment of sending.
        Drain();
        CommonGlobalStateData.accessToken = "token-1";
        Say("b");
        Drain();

        Assert.Equal(
            [("a", ""), ("b", "Bearer token-1")], Host.Network.Sent.Select(request => (Word(request.Body), request.Credential)));
        // The bodies arrive as they were sent, so the token travels beside the record and never
        // inside it.
        Assert.Equal(Host.Network.Sent.Select(request => request.Body), Server.BackOffice.Events());
    }

    [IsolatedFact]
    public void TheHeadIsSentUntilItIsTakenAndNothingOvertakesIt()
    {
        Host.ExpectError("HTTP status 500");
        Host.ExpectError("Time Out");
        // Offline, the sender runs but sends nothing, so no attempt is used up before the faults
        // are in place.
        Host.World.Host.Network = NetworkState.Offline;
        Sender.StartSendEventQueue();
        Say("a", "b");
        Host.Run(1);
        Assert.Empty(Host.Network.Sent);

        Host.Network.Inject(Fault.Status(HttpStatusCode.InternalServerError), times: 2);
        Host.Network.Inject(Fault.Silence, times: 1);
        Host.World.Host.Network = NetworkState.MobileData;
        Drain();

        // Two answers of 500 and one silence cost three attempts, and the fourth is accepted. Only
        // then does b go out.
        Assert.Equal(["a", "a", "a", "a", "b"], Host.Network.Sent.Select(request => Word(request.Body)));
        Assert.Equal(["a", "b"], Server.BackOffice.Events().Select(Word));
    }

    [IsolatedFact]
    public void ASendThatARestartCutsOffIsMadeAgainByTheNextClient()
    {
        Host.Network.Inject(Fault.Silence, times: 1);
        Sender.StartSendEventQueue();
        Say("a");
        // Waits until the request hangs, so that destroying the client cuts off a send in
        // progress.
        Host.RunUntil(() => Host.Network.Silenced == 1);

        WebRequestManager.instance!.DestroyNow();
        Host.Run(1);
        SceneObject.Spawn("Next client").Add<WebRequestManager>();
        Drain();

        Assert.Equal(["a"], Server.BackOffice.Events().Select(Word));
    }

    [IsolatedFact]
    public void TheFileFollowsTheQueueSoAKillLosesNothingAndRepeatsNothing()
    {
        Say("a", "b", "c");
        AwaitFileHolding("a", "b", "c");

        // The server takes a and b while c gets no answer, so the file has to shrink to c alone.
        Host.Network.Inject(Fault.Silence, request => Word(request.Body) == "c");
        Sender.StartSendEventQueue();
        AwaitFileHolding("c");

        Host.Network.Heal();
        // Said just before the sender is destroyed, with no wait for the file: d has to be in it
        // when the next sender reads it.
        Say("d");
        ReplaceSender();
        Drain();
        Assert.Equal(["a", "b", "c", "d"], Server.BackOffice.Events().Select(Word));
    }

    [IsolatedFact]
    public void AFailingDiskOnlyDelaysTheFileAndADamagedFileIsAnEmptyQueue()
    {
        Say("a");
        AwaitFileHolding("a");
        // Reading and writing the queue file both fail while the sender is replaced, yet a must
        // still be there at the end.
        Host.Disk.FailWhen = (_, path) => path == DataCollectionSender.QueuePath;
        ReplaceSender();
        Say("b");
        Host.Run(3);
        // Now only moving a file fails, so a write that ends in a move cannot be completed.
        Host.Disk.FailWhen = (operation, _) => operation == nameof(IFileSystem.MoveFile);
        Host.Run(3);
        Host.Disk.FailWhen = null;
        AwaitFileHolding("a", "b");

        // Destroyed before the file is spoilt, as a living sender could write its queue over the
        // damage.
        Sender.DestroyNow();
        File.WriteAllText(DataCollectionSender.QueuePath, "damaged");
        SceneObject.Spawn("Sender").Add<DataCollectionSender>();
        Say("c");
        AwaitFileHolding("c");
        Assert.Equal("damaged", File.ReadAllText(Assert.Single(Directory.GetFiles(Files.DataFolder, "datacollection.data.damaged-*"))));
        Assert.Contains("datacollection.data: the waiting events do not read", File.ReadAllText(DamagedFiles.LogPath));
    }

    /// <summary>A changed byte in one event, and beside it the digest's mark changed, or the file cut inside the mark.</summary>
    [IsolatedTheory]
    [InlineData("", new[] { "honey", "wasp" })]
    [InlineData("mark changed", new[] { "honey", "wasp" })]
    [InlineData("cut in the mark", new[] { "wasp" })]
    public void AQueueWithAChangedByteIsSetAsideAndOnlyItsWholeEventsAreSent(string alsoDamaged, string[] sent)
    {
        Say("bumblebee", "honey");
        AwaitFileHolding("bumblebee", "honey");
        Sender.DestroyNow();
        var bytes = File.ReadAllBytes(DataCollectionSender.QueuePath);
        // Turns the last letter of bumblebee from e (0x65) into g (0x67). The event still reads as
        // valid text, so only a digest can tell that it has changed.
        bytes[bytes.AsSpan().IndexOf("bumblebee"u8) + 8] ^= 0x02;
        var mark = bytes.AsSpan().IndexOf("\nMD5"u8);
        // Turns the M of the mark into m, so that the mark is no longer recognised by its letters.
        if (alsoDamaged == "mark changed")
            bytes[mark + 1] ^= 0x20;
        // Keeps only the line break and the M of the mark.
        if (alsoDamaged == "cut in the mark")
            bytes = bytes[..(mark + 2)];
        File.WriteAllBytes(DataCollectionSender.QueuePath, bytes);

        SceneObject.Spawn("Sender").Add<DataCollectionSender>();
        Say("wasp");
        Drain();
        Assert.Equal(sent, Server.BackOffice.Events().Select(Word));
        // The file is set aside byte for byte as it was found, including the events that were
        // rescued from it.
        Assert.Equal(bytes, File.ReadAllBytes(Assert.Single(Directory.GetFiles(Files.DataFolder, "datacollection.data.damaged-*"))));
        Assert.Contains(
            sent.Length == 2 ? "the waiting events do not read; the 1 of 2 that are whole are kept" : "so the queue starts empty",
            File.ReadAllText(DamagedFiles.LogPath));
    }

    [IsolatedFact]
    public void AQueueOfTheBuildBeforeItsDigestIsStillSent()
    {
        // Built from a real record: wasp is sent, read back from the server and renamed to moth,
        // so that all other fields are valid.
        var before = new DataCollectionSenderData();
        Say("wasp");
        Drain();
        Sender.DestroyNow();
        before.Add(Server.BackOffice.Events().Single().Replace("wasp", "moth", StringComparison.Ordinal));
        // Holds the written object alone, with no digest after it. It must be read without being
        // reported as damaged.
        File.WriteAllBytes(DataCollectionSender.QueuePath, ObjectFile.Write(before));

        SceneObject.Spawn("Sender").Add<DataCollectionSender>();
        Drain();
        Assert.Equal(["wasp", "moth"], Server.BackOffice.Events().Select(Word));
        Assert.False(File.Exists(DamagedFiles.LogPath));
    }

    [IsolatedFact]
    public void AQueueThatNeverDrainsStopsGrowingWhileItsFileCanStillBeRead()
    {
        // The character takes three bytes in UTF-8, so each word is 3 MB long although it has only
        // 1,048,576 characters. Sixteen of the thirty are kept, about 48 MB.
        Say([.. Enumerable.Repeat(new string('토', 1 << 20), 30)]);
        var kept = Sender.Count;

        ReplaceSender();

        Assert.Equal((16, 16), (kept, Sender.Count));
    }

    [IsolatedFact]
    public void ATraceSamplesFiveTimesASecondFromTheCentreInCanvasUnits()
    {
        var trace = SceneObject.Spawn("Canvas").Sized(3840, 1080).Add<LineDataCollection>();
        trace.CanvasRect = trace.Owner.Rect;
        trace.StartDataCollection();
        Host.Hand.JumpTo((0, 0));

        // Starting again discards the first trace and takes a point at once, with the hand still
        // at (0, 0). Then 0.4 seconds at five a second add two more, which makes three.
        trace.StartDataCollection();
        Host.Hand.JumpTo((960, 540));
        Host.Run(0.4f);

        // The canvas is 3840 wide, so its left edge is at -1920 and its lower edge at -540. The
        // hand at (960, 540) is on the centre. Numbers carry two decimals and a thousands
        // separator.
        Assert.Equal("""{"line":[{"x":"-1,920.00","y":"-540.00"},{"x":"0.00","y":"0.00"},{"x":"0.00","y":"0.00"}]}""", trace.GetLineDataString());
        Host.Run(1);
        // A further second would have brought five more points, so the trace has stopped by now.
        Assert.Equal(3, trace.GetLineData().Count);
    }

    [IsolatedFact]
    public void LogFilesAreNeverWrittenOverAndStayInsideTheirRoot()
    {
        var (logs, folder) = (LogManager.instance!, LogManager.LogRoot + "kid");
        Assert.Null(logs.GetProfileLogFolders());
        // Below 10 MB of free space nothing is written and the call returns false; exactly 10 MB
        // is enough.
        Host.Disk.Space = new DiskSpace(9 * DiskSpace.Megabyte, 1000 * DiskSpace.Megabyte);
        Assert.False(logs.WriteLogFile(["lost"], $"{folder}/x.log"));
        Host.Disk.Space = new DiskSpace(10 * DiskSpace.Megabyte, 1000 * DiskSpace.Megabyte);

        logs.WriteLogFile(["one", "two"], $"{folder}/x.log");
        // The same path a second time must keep both texts, as the reading below shows.
        logs.WriteLogFile(["three"], $"{folder}/x.log");
        logs.WriteLogFile(["four"], $"{folder}/x.recordData");
        logs.SaveAppData("kid", new embed_ProfileDataMergeLocalReq { booksFavs = [new() { iMid = 3 }] });
        // Neither a profile name nor a new folder name may lead out of the root. The parent folder
        // is checked below to hold nothing but Log.
        logs.SaveAppData("../escaped", new embed_ProfileDataMergeLocalReq());
        logs.LogFolderRename("kid", "..");

        Assert.Equal(["one", "two", "three", "four"], logs.GetProfileLogFiles(folder)!.SelectMany(path => logs.ReadLogFile(path)!));
        Assert.Equal(3, logs.mergeDataBooksFavs("kid")!.Single().iMid);
        Assert.Equal(["Log"], Directory.GetDirectories(LogManager.LogRoot + "..").Select(Path.GetFileName));
        Assert.Throws<IOException>(() => logs.DeleteFolder("kid"));
    }

    private static void Say(params string[] words) => Array.ForEach(words, CommonDataCollectionManager.AudioPlayed);

    /// <summary>
    /// The specificField is itself JSON stored as a string, so the record is read in two steps.
    /// </summary>
    private static string Word(string record) =>
        RecordJson.Read<CommonDataCollectionManager.AudioPlayedAdditionalData>(
            RecordJson.Read<DataCollectionCommonExerciseReq>(record)!.specificField)!.playedText;

    private static void ReplaceSender()
    {
        Sender.DestroyNow();
        SceneObject.Spawn("Sender").Add<DataCollectionSender>();
    }

    private void Drain()
    {
        Sender.StartSendEventQueue();
        Host.RunUntil(() => Sender.Count == 0);
    }

    /// <summary>Reads the file as the next start would after a kill, with the sender still alive.</summary>
    private void AwaitFileHolding(params string[] words) => Host.RunUntil(() =>
    {
        Thread.Sleep(5);
        // Before the first write there is no file. The first byte is checked before the object is
        // read, so an absent or empty file just means waiting on.
        var bytes = File.Exists(DataCollectionSender.QueuePath) ? File.ReadAllBytes(DataCollectionSender.QueuePath) : [];
        return bytes is [0, ..] && ObjectFile.Read<DataCollectionSenderData>(bytes).Events.Select(Word).SequenceEqual(words);
    }, withinSeconds: 8);
}
