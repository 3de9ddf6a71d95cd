/*
 * Drives the synchronising screen for the tests, by taps on what is shown. Static members read the
 * screen as it is at that moment, so their results are to be fetched again after each action. Open
 * leads to the rows; Select and Target tap a row, Press taps a button and answers its messages,
 * and Keep and Delete join the two for the case that succeeds. Whoever creates the device must
 * dispose of it, which ends the app it holds.
 */
using Tilvoro.Tests.Sturdy;

namespace Tilvoro.Tests.Editions;

/// <summary>A device that is about to synchronise: what a test puts on it, and what an adult does on its screen.</summary>
public sealed class SyncingDevice : IDisposable
{
    public const string Local = "User's Device";
    public const string Center = "Tilvoro Center";

    /// <summary>
    /// The account needs the app, which exists by now because property initialisers run before the
    /// constructor's body.
    /// </summary>
    public SyncingDevice() => Account = new DeviceAccount(App);

    public TestApp App { get; } = new(DeviceAccount.Settings("quorsel"));

    public DeviceAccount Account { get; set; }

    /// <summary>The rows that are still to be resolved, from the top.</summary>
    public static List<ProfileSyncItem> Rows => Find.First<ProfileSyncItemList>()?.GetAllBelow<ProfileSyncItem>().ToList() ?? [];

    public static IEnumerable<string> Unresolved => Rows.Select(row => row.nameText.Text);

    /// <summary>
    /// Sorted by text, so that tests need not know the order on the screen.
    /// </summary>
    public static IEnumerable<string> Results =>
        Find.All<ProfileResultItem>().Select(row => $"{row.nameText.Text}: {row.syncedTypeText.Text}").Order();

    public static bool IsFinished => Find.First<ProfileSyncResultList>() is not null;

    /// <summary>
    /// Popups are scenes of their own, so a single loaded scene means that none is open any more.
    /// </summary>
    public static bool IsIdle => !DataSync.IsRunning && SceneLoader.Loaded.Count == 1;

    /// <summary>
    /// The root is expected to end with a separator, as the id follows it directly.
    /// </summary>
    public static string AppDataFile(string profileId) => $"{LogManager.LogRoot}{profileId}/AppData.mergedata";

    public static string LogFile(string profileId) => $"{LogManager.LogRoot}{profileId}/day.log";

    public static embed_ProfileDataMergeLocalReq AppData(string profileId, int song) => new()
    {
        session = "one that has ended",
        profId = profileId,
        songsFavs = [new() { iMid = song, isActive = 1, dateTm = 1 }],
    };

    /// <summary>Leaves a favourite song and a log on the device. Returns the marks by which the log's lines can be known again.</summary>
    public static List<string> LeaveFiles(string profileId, int song, int lines = 1)
    {
        List<string> marks = [.. Enumerable.Range(0, lines).Select(_ => $"{Guid.NewGuid()}")];
        ObjectFile.Save(AppDataFile(profileId), AppData(profileId, song));
        Files.SaveLines(LogFile(profileId), marks.Select(mark => $$"""{"profId":"{{profileId}}","mark":"{{mark}}"}"""));
        return marks;
    }

    /// <summary>
    /// Gives null if no row fits, and the topmost one if several do. A name that stands on both
    /// sides therefore needs its location.
    /// </summary>
    public static ProfileSyncItem? Row(string name, string? location = null) =>
        Rows.Find(row => row.nameText.Text == name && (location is null || row.locationText.Text == location));

    public void PressSyncRow() => App.PressHiddenOption("option_profilesync");

    /// <summary>From before the start to the rows.</summary>
    public void Open()
    {
        App.ReachHub();
        PressSyncRow();
        App.Answer("SYNC_RESULT_SIMILAR");
        App.SettleIn(SceneLevel.ProfileSync);
    }

    public void Select(string name, string? location = null) => TapInList(Row(name, location)!.avatarImage);

    public void Target(string name, string? location = null) => TapInList(Row(name, location)!.targetToggle);

    /// <summary>
    /// Expects the question and then the message of success. For a refusal, use Select and Press
    /// with the messages that really come.
    /// </summary>
    public void Keep(string name, string? location = null) =>
        Resolve(name, location, "Keep", "POPUP_SYNC_KEEP_PROFILE", "POPUP_SYNC_SUCCESSED_KEPT");

    public void Delete(string name, string? location = null) =>
        Resolve(name, location, "Delete", "POPUP_SYNC_DELETE_PROFILE", "POPUP_SYNC_SUCCESSED_DELETE");

    /// <summary>Presses a button, says yes to the messages, which must be these, and waits for the screen.</summary>
    public void Press(string button, params string[] messages)
    {
        App.Tap($"Buttons/{button}");
        Agree(messages);
    }

    public void Agree(params string[] messages)
    {
        Array.ForEach(messages, key => App.Answer(key));
        // Lets the answer take effect first. Asked at once, IsIdle could still be true from before
        // the work began.
        App.Step(2);
        App.RunUntil(() => IsIdle);
        App.Step(2);
    }

    public void Dispose() => App.Dispose();

    private void Resolve(string name, string? location, string button, string question, string success)
    {
        Select(name, location);
        Press(button, question, success);
    }

    /// <summary>
    /// Rows outside the visible part cannot be tapped, so the list is dragged until the part is
    /// well inside it.
    /// </summary>
    private void TapInList(Component part)
    {
        var list = part.GetAbove<ScrollView>()!;
        // In a list 600 high, a part 400 from the middle is too far, as 400 > 600 / 2 - 20 = 280.
        // One drag of 200 towards the middle brings it to about 200, and the loop ends.
        for (var drags = 0; Math.Abs(App.ScreenPointOf(part).Y - App.ScreenPointOf(list).Y) > list.Owner.Rect!.Size.Y / 2 - 20; drags++)
        {
            Assert.True(drags < 10, "The row cannot be scrolled to.");
            // The sign turns the drag the right way: the content follows the hand, so it moves
            // from the part towards the middle.
            var (middle, step) = (App.ScreenPointOf(list), Math.Sign(App.ScreenPointOf(list).Y - App.ScreenPointOf(part).Y));
            App.Hand.Drag(middle, middle + Vec2.Up * (200 * step));
            App.Run(1);
        }

        // A list still in motion would carry the row away from under the tap, so the point is
        // taken only afterwards.
        App.RunUntil(() => !Pointer.IsSettling);
        App.Hand.Tap(App.ScreenPointOf(part));
    }
}
