/*
 * Fills the report popup in two steps. OnCreate puts up a state that needs no answer: a week,
 * zeros, blank favourites and no update row. OnFirstFrame then asks the server about the profile
 * taken in OnCreate, and ResponseDashboard writes the answer over that state, so without a report
 * the zeros stay. The static Show and Hide open and close the popup's scene, and the detail button
 * leads through the parental gate to the companion app.
 */
namespace Tilvoro.Learning.Dashboard;

/// <summary>The parent's weekly report on the current profile, as the learning service works it out.</summary>
public sealed class FrendoDashboard : Component
{
    public const string DashboardPopupSceneName = "Frendo_DashboardPopupScene";

    /// <summary>
    /// Both paths are only beginnings: an app key is added to the first and an icon name to the
    /// second.
    /// </summary>
    private const string LogoPath = "dashboard_logo_icon/g_img_";
    private const string IconPath = "dashboard_songsbooks_icon/dashboard_icon_";

    [Content] public Image profileImage = null!, logoImage = null!;
    [Content] public Label profileName = null!;
    [Content] public Label WeeklyReportTitle = null!, WeekLabel = null!, DetailButtonLabel = null!;
    [Content] public Label TimeSpentLabel = null!, FavorContentLabel = null!;
    [Content] public Label ThisWeekLabel = null!, ThisWeekNumber = null!, ThisWeekUnit = null!;
    [Content] public Label LastWeekLabel = null!, LastWeekNumber = null!, LastWeekUnit = null!;
    [Content] public Image booksThumnail = null!, songsThumnail = null!;
    [Content] public Label booksTitle = null!, booksPlayNumer = null!, songsTitle = null!, songsPlayNumer = null!;
    [Content] public Button detailButton = null!, BGButton = null!;
    [Content] public SceneObject FavorBookEmpty = null!, FavorBookNotEmpty = null!, FavorSongsEmpty = null!, FavorSongsNotEmpty = null!;
    [Content] public Image FavorBookEmptyIcon = null!, FavorBookNotEmptyIcon = null!;
    [Content] public Image FavorSongsEmptyIcon = null!, FavorSongsNotEmptyIcon = null!;
    [Content] public Label FavorBookEmptyText = null!, FavorSongsEmptyText = null!;

    /// <summary>The label's parent is the whole row.</summary>
    [Content] public Label UpdateTimeLabelText = null!, UpdateValueText = null!;

    /// <summary>
    /// Taken once in OnCreate, so that the request and the name shown concern the same profile.
    /// When it is null, the id, name and picture are all asked for as empty text.
    /// </summary>
    private ProfileInfo? currProfileInfo;

    /// <summary>The keys of the rows that describe this app.</summary>
    private static IEnumerable<string> AppKeys => MasterTableAppIdentification.Rows
        .Where(row => row.IdentificationGoogle == CommonGlobalStateData.identification
            || row.IdentificationApple == CommonGlobalStateData.identification)
        .Select(row => row.AppIdentificationMid.ToLowerInvariant());

    public static void Show() => PopupScene.Open(DashboardPopupSceneName);

    public static void Hide() => PopupScene.Close(popup: null, DashboardPopupSceneName);

    /// <summary>Opens the learning service's own app, behind the parental gate.</summary>
    public static void OnClickDetail()
    {
        // Blocks the buttons while the gate is up. The callback lifts the block first, whether or
        // not the gate was passed, so a refusal does not leave them dead.
        CommonGlobalStateData.block_button_click = true;
        KidLockPopup.ShowKidsLockPopup(isOpen =>
        {
            CommonGlobalStateData.block_button_click = false;
            if (isOpen)
                OpenCompanionApp();
        });
    }

    [Bindable] public void OnClickBG() => Hide();

    /// <summary>
    /// A null report still fills in the profile, the captions and the blank favourites; only the
    /// times and the update row keep what OnCreate gave them.
    /// </summary>
    public void ResponseDashboard(GADashBoardAppprogressAck? report)
    {
        ShowProfile();
        TimeSpentLabel.Text = Text("TIMESPENT");
        (ThisWeekLabel.Text, LastWeekLabel.Text) = (Text("THISWEEK"), Text("LASTWEEK"));
        FavorContentLabel.Text = Text("FAVORITE");
        ShowFavourites(report?.favoriteContents ?? []);
        if (report is null)
            return;

        ShowTime(report.timeSpentCurrentWeek, ThisWeekNumber, ThisWeekUnit);
        ShowTime(report.timeSpentLastWeek, LastWeekNumber, LastWeekUnit);
        // A time of zero or less counts as no update and hides the row; the text below is written
        // all the same, but unseen.
        UpdateTimeLabelText.Owner.Parent.SetActive(report.lastMetricCreateTime > 0);
        var updated = DateTimeOffset.FromUnixTimeMilliseconds(report.lastMetricCreateTime);
        // The instant is moved to the host's time zone before the day is taken from it: 23:30 UTC
        // is already the next day at UTC+9.
        UpdateValueText.Text = $"{TimeZoneInfo.ConvertTime(updated, World.Current.Host.Clock.LocalTimeZone):yyyy-MM-dd}";
    }

    protected override void OnCreate()
    {
        UpdateTimeLabelText.Owner.Parent.Deactivate();
        currProfileInfo = ProfileManager.Instance?.CurrentProfile;
        profileName.Text = "";
        // Loading stops at the first key that has a logo. With none the sprite is null, and the
        // next statement switches the image off.
        logoImage.Sprite = AppKeys.Select(key => Resources.Load<Sprite>(LogoPath + key)).FirstOrDefault(logo => logo is not null);
        (profileImage.IsEnabled, logoImage.IsEnabled) = (false, logoImage.Sprite is not null);
        (WeeklyReportTitle.Text, DetailButtonLabel.Text) = (Text("WEEKLYREPORT"), Text("DETAIL"));
        WeekLabel.Text = ReportFormat.Week(WallClock.Now.Date);
        ThisWeekNumber.Text = LastWeekNumber.Text = "0";
        (FavorBookEmptyIcon.Sprite, FavorBookNotEmptyIcon.Sprite) = (Icon("books_blank"), Icon("books"));
        (FavorSongsEmptyIcon.Sprite, FavorSongsNotEmptyIcon.Sprite) = (Icon("songs_blank"), Icon("songs"));
        // An empty list finds no favourite of either kind, which shows both blank panels until the
        // report comes.
        ShowFavourites([]);
        detailButton.Clicked.Listen(OnClickDetail);
        BGButton.Clicked.Listen(Hide);
    }

    protected override void OnFirstFrame()
    {
        (FavorBookEmptyText.Text, FavorSongsEmptyText.Text) = (Text("NO_BOOK"), Text("NO_SONG"));
        UpdateTimeLabelText.Text = Text("UPDATE_TIME");
        var profileId = currProfileInfo?.profile_ID ?? "";
        WebServerManager.Instance.FrendoDashboardReq(profileId, CommonGlobalStateData.FrendoDashboardAppID, report =>
        {
            // The answer may come after the popup has been closed, when there are no labels left
            // to write to.
            if (this.Exists())
                ResponseDashboard(report);
        });
    }

    private static string Text(string name) => $"KIDSAPP_DASHBOARD_{name}".ToLocalizedText();

    private static Sprite? Icon(string name) => Resources.Load<Sprite>(IconPath + name);

    /// <summary>
    /// Without a network it only shows a message, and without a table row for the app it does
    /// nothing.
    /// </summary>
    private static void OpenCompanionApp()
    {
        if (!VeskInternetManager.IsNetwork)
            MessageBoxPopup.ShowMessageBox("DNS_FAILURE".ToLocalizedText());
        else if (MasterTableAppIdentification.GetInfo("Frendo") is { } app)
            DefineUtil.OpenApplication(app.IdentificationGoogle, "", app.GooglePlayURI, app.AppStoreURI);
    }

    /// <summary>
    /// A negative time leaves both labels as they were. Otherwise the number is rounded in its
    /// largest unit: 5,400,000 ms is 1.5 hours and shows as 2 with the hour's name, while 45,000 ms
    /// is under a minute and shows as 0 minutes.
    /// </summary>
    private static void ShowTime(long milliseconds, Label number, Label unit)
    {
        if (milliseconds < 0)
            return;

        var time = ReportFormat.TimeSpent(milliseconds);
        (number.Text, unit.Text) = ($"{time.Number}", time.UnitKey.ToLocalizedText());
    }

    /// <summary>The last favourite of the kind whose content is known.</summary>
    private static Favourite? FavouriteOf(ExerciseType kind, List<DashBoardFavoriteContent> favourites) => favourites
        .Where(each => KindOf(each.productId) == kind)
        .Select(each =>
            MasterTableContent.GetInfo(each.masterDataContentId) is { ContentIdex: var id } && TitleOf(kind, id) is { } title
                ? new Favourite(kind, id, title, each.completedTrials)
                : null)
        .LastOrDefault(favourite => favourite is not null);

    /// <summary>
    /// The test is case-sensitive and "video" comes first, so an id that holds both words is a
    /// song. An id with neither is none, which FavouriteOf is not asked for, so it appears in no
    /// panel.
    /// </summary>
    private static ExerciseType KindOf(string productId) =>
        productId.Contains("video") ? ExerciseType.song : productId.Contains("book") ? ExerciseType.book : ExerciseType.none;

    /// <summary>
    /// Every kind but song is looked up among the books. A null title makes FavouriteOf pass over
    /// the entry and keep an earlier one.
    /// </summary>
    private static string? TitleOf(ExerciseType kind, int id) =>
        kind == ExerciseType.song ? MasterTableSongs.GetInfo(id)?.Name : MasterTableBooks.GetInfo(id)?.Name;

    private void ShowProfile()
    {
        profileImage.ShowAvatar(currProfileInfo?.profileImage ?? "");
        profileName.Text = currProfileInfo?.name ?? "";
    }

    /// <summary>
    /// Each kind has a blank object and a filled one, and both are set on each call so that just
    /// one of them shows.
    /// </summary>
    private void ShowFavourites(List<DashBoardFavoriteContent> favourites)
    {
        var (book, song) = (FavouriteOf(ExerciseType.book, favourites), FavouriteOf(ExerciseType.song, favourites));
        (FavorBookEmpty.IsActive, FavorBookNotEmpty.IsActive) = (book is null, book is not null);
        (FavorSongsEmpty.IsActive, FavorSongsNotEmpty.IsActive) = (song is null, song is not null);
        book?.ShowOn(booksThumnail, booksTitle, booksPlayNumer);
        song?.ShowOn(songsThumnail, songsTitle, songsPlayNumer);
    }

    private sealed record Favourite(ExerciseType Kind, int Id, string Title, int Plays)
    {
        public void ShowOn(Image thumbnail, Label title, Label plays)
        {
            // The first key of this app goes into the path, or empty text if no row matches. For
            // key "abc", song 12 gives "Dashboard_Thumbnails/dashboard_abc_song_12".
            var path = ExerciseIcon.ThumbnailPath(AppKeys.FirstOrDefault(""), Kind, Id);
            // When there is no such picture, the image keeps the one it already has.
            thumbnail.Sprite = Resources.Load<Sprite>(path) ?? thumbnail.Sprite;
            (title.Text, plays.Text) = (ReportFormat.MaxNameLimitConvert(Title), $"{Plays}");
        }
    }
}
