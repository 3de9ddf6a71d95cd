/*
 * Builds the popup scene of the weekly report and the pictures that go with it. AddTo creates one
 * FrendoDashboard, and the helpers for heading, times, favourites and footing each build a band of
 * the panel while storing its labels and images in that object's fields. The same object is then
 * placed on the canvas, so the report can fill in texts that are left empty here. Positions are
 * from the centre of the parent, so widths and offsets within a band depend on each other.
 */
namespace Tilvoro.Authoring.Learning;

/// <summary>The weekly report: who and which week, the time spent, and the favourite book and song.</summary>
internal static class DashboardScene
{
    private const float CardWidth = 700;
    /// <summary>
    /// Two cards of 700 at 366 to either side leave a gap of 32 and reach out to 716, in line with
    /// the headings, which are 1430 wide.
    /// </summary>
    private const float CardOffset = 366;
    private const float TextSize = 42;

    private static readonly Colour Faint = Ink.Lightened(0.3f);

    public static void AddTo(Catalogue content)
    {
        var report = new FrendoDashboard();
        // The dimmed background is itself a button, and is stored as the report's BGButton.
        var background = Dimmer().With(new Button { PressedTint = White }, new BackButtonKeyBinding()).Its(out report.BGButton);
        var panel = Panel(1560, 990).With(Heading(report)).With(TimeSpent(report)).With(Favourites(report)).With(Footing(report));
        // One below PopupOrder, so that a popup with the usual order still draws over the report.
        var canvas = Overlay(report, background, panel.At(0, -10)).Ordered(PopupOrder - 1);
        content.Add(new SceneAsset(FrendoDashboard.DashboardPopupSceneName, canvas));

        content.Add("dashboard_logo_icon/g_img_morvik", new Picture(300, 96, Props.Logo.Scaled(0.28f)) { Density = 1.5f });
        // Each favourite gets two icons, a full one and a faded one whose name ends in "_blank".
        foreach (var (name, word) in new[] { ("books", "open-book"), ("songs", "musical-notes") })
        {
            content.Add($"dashboard_songsbooks_icon/dashboard_icon_{name}", new Picture(128, 128, WordPicture.Of(word, 120)));
            content.Add($"dashboard_songsbooks_icon/dashboard_icon_{name}_blank",
                new Picture(128, 128, WordPicture.Of(word, 120).Faded(0.4f)));
        }
    }

    /// <summary>
    /// The columns meet without overlapping: the name spans -560 to -280 and the title -280 to 360,
    /// so widening one means moving the other. Tags are switched off for the name, so that it is
    /// shown as plain text. The close button calls the same handler that its name ties to the
    /// background, and overhangs the panel's corner.
    /// </summary>
    private static SceneObject[] Heading(FrendoDashboard report) =>
    [
        Frame("Avatar", 140, 140).At(-646, 385).Its(out report.profileImage),
        Line("Name", 52, 280, Align.Left).At(-420, 385).Set<Label>(label => label.ReadsTags = false).Its(out report.profileName),
        Line("Title", 64, 640).At(40, 415).Its(out report.WeeklyReportTitle),
        Line("Week", TextSize, 640).Tinted(Faint).At(40, 345).Its(out report.WeekLabel),
        Frame("Logo", 300, 96).At(530, 385).Its(out report.logoImage),
        RoundButton("Close", Red, Glyphs.Cross, report.OnClickBG, size: 110).At(756, 466),
    ];

    private static SceneObject[] TimeSpent(FrendoDashboard report) =>
    [
        Line("TimeSpent", 48, 1430, Align.Left).At(0, 255).Its(out report.TimeSpentLabel),
        TimeCard("ThisWeek", Teal, out report.ThisWeekLabel, out report.ThisWeekNumber, out report.ThisWeekUnit).At(-CardOffset, 125),
        TimeCard("LastWeek", Violet, out report.LastWeekLabel, out report.LastWeekNumber, out report.LastWeekUnit).At(CardOffset, 125),
    ];

    /// <summary>
    /// The number is aligned right and ends at 180, and the unit starts at 195, so the two stay
    /// together however many digits there are. The unit sits lower to suit the much larger digits.
    /// </summary>
    private static SceneObject TimeCard(string name, Colour colour, out Label week, out Label number, out Label unit) =>
        Slab(name, CardWidth, 170, colour.Lightened(0.8f), 40).With(
            Line("Week", TextSize, 340, Align.Left).At(-145, 0).Its(out week),
            Line("Number", 110, 160, Align.Right).Tinted(colour.Shaded(0.25f)).At(100, 4).Its(out number),
            Line("Unit", TextSize, 140, Align.Left).At(265, -16).Its(out unit));

    /// <summary>
    /// Each card holds an "Empty" and a "Filled" layer over the same place. The report receives
    /// both objects and neither is made inactive here.
    /// </summary>
    private static SceneObject[] Favourites(FrendoDashboard report) =>
    [
        Line("Favourites", 48, 1430, Align.Left).At(0, -25).Its(out report.FavorContentLabel),
        Card("Book",
            Nothing(out report.FavorBookEmptyIcon, out report.FavorBookEmptyText).As(out report.FavorBookEmpty),
            Favourite(out report.booksThumnail, out report.FavorBookNotEmptyIcon, out report.booksTitle, out report.booksPlayNumer)
                .As(out report.FavorBookNotEmpty)).At(-CardOffset, -190),
        Card("Song",
            Nothing(out report.FavorSongsEmptyIcon, out report.FavorSongsEmptyText).As(out report.FavorSongsEmpty),
            Favourite(out report.songsThumnail, out report.FavorSongsNotEmptyIcon, out report.songsTitle, out report.songsPlayNumer)
                .As(out report.FavorSongsNotEmpty)).At(CardOffset, -190),
    ];

    private static SceneObject Card(string name, params IEnumerable<Entity> parts) =>
        Slab(name, CardWidth, 240, Yellow.Lightened(0.72f), 40).With(parts);

    private static SceneObject Nothing(out Image icon, out Label text) => Layer(
        "Empty",
        Frame("Icon", 128, 128).At(-240, 0).Its(out icon),
        Words("", TextSize, Align.Left).Tinted(Faint).Boxed(460, 200).At(90, 0).Its(out text));

    /// <summary>
    /// The lower line reads as icon, ×, count. Icon and title both start at -100, just right of the
    /// thumbnail, which shows a star on a yellow tile until it is given another picture.
    /// </summary>
    private static SceneObject Favourite(out Image thumbnail, out Image icon, out Label title, out Label plays) => Layer(
        "Filled",
        Pic("Thumbnail", LessonItems.OnTile(Star(90, White), Yellow)).Sized(220, 220).At(-225, 2).Its(out thumbnail),
        Line("Title", 50, 430, Align.Left).At(115, 42).Its(out title),
        Frame("Icon", 64, 64).At(-68, -44).Its(out icon),
        Words("×", TextSize).Boxed(50, 70).At(0, -44),
        Line("Plays", 50, 200, Align.Left).At(130, -44).Its(out plays));

    /// <summary>
    /// The label is raised by 5 because the pill's shadow takes its lowest pixels: a height of 120
    /// gives a rim of 7 and a shadow of 10, so the coloured face is centred 5 higher.
    /// </summary>
    private static SceneObject[] Footing(FrendoDashboard report) =>
    [
        Layer("Updated",
            Line("Label", 36, 400, Align.Left).Tinted(Faint).At(-515, -372).Its(out report.UpdateTimeLabelText),
            Line("Date", 36, 400, Align.Left).At(-515, -420).Its(out report.UpdateValueText)),
        Pill("Detail", 400, 120, Teal, Words("", 50).Tinted(White).Stretched(36, 12).At(0, 5).Its(out report.DetailButtonLabel))
            .Pressable().At(516, -398).Its(out report.detailButton),
    ];

    /// <summary>One line of text, which the report fills in.</summary>
    private static SceneObject Line(string name, float size, float width, Align alignment = Align.Centre) =>
        Words("", size, alignment).Named(name).Boxed(width, size * 1.5f);

    /// <summary>The place for a picture that the report loads.</summary>
    private static SceneObject Frame(string name, float width, float height) =>
        Node(name, new Image { KeepsAspect = true, CatchesPointer = false }).Sized(width, height);
}
