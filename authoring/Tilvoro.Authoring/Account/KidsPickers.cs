/*
 * Builds the pickers used for a child: a character wheel, a birth year wheel and a dialog for
 * another name. Character and BirthYear return layers that KidsPages places inside its own scene,
 * while AddTo registers a separate year scene and the rename scene. Both year variants go through
 * YearPanel and differ in what their yes button calls.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The popups that ask for one thing about a child: a character, a birth year, or another name.</summary>
public static class KidsPickers
{
    private const float CellWidth = 380;
    private const float WheelWidth = 440;

    public static void AddTo(Catalogue content)
    {
        // The same calendar must reach both the panel and the button. The dialog gets no component
        // of its own here, because the calendar sits inside the panel and saves the year itself.
        var calendar = new ScrollingCalendar();
        content.Add(new SceneAsset(ScrollingCalendar.SceneName, Dialog(null, YearPanel(calendar, Yes(calendar.SaveYear)))));
        content.Add(Rename());
    }

    public static SceneObject Character(CharSelectPopup popup)
    {
        var slot = new CharSlot();
        // An inactive pattern from which the endless scroll view takes its cells; its slot already
        // knows the picture to change.
        var cell = Node("Cell", slot, ProfileBar.Avatar("cha_01", ProfileBar.AvatarSize).Its(out slot.profileImage))
            .Sized(CellWidth, CellWidth).Inactive();
        // Needed in a variable because the scroll view refers to its rectangle and the masked
        // viewport holds it as a child. The viewport is 3 * 380 = 1140 wide, so three characters
        // fit side by side.
        var content = Layer("Content");
        popup.charScrollView =
            new CharScrollView { Axis = Axis.Horizontal, Count = RecyclingList.Endless, CellPattern = cell, Content = content.Rect! };

        return Layer("Cha_select_Popup", popup, Dimmer(), Panel(SheetWidth, 740,
            Heading("KIDS_CHARACTER"),
            Pic("Spotlight", new Picture(400, 400, Disc(0, 0, 198, Yellow))).At(0, 64),
            Veil("CharScrollView", Colour.Clear).Boxed(SheetWidth, 420).At(0, 64)
                .With(popup.charScrollView, cell, Node("Viewport", new Mask(), content).Sized(3 * CellWidth, 420)),
            Arrow(Glyphs.Back).At(-616, 64),
            Arrow(Glyphs.Next).At(616, 64),
            Typed("NameText", 68).Boxed(600, 100).At(0, -200).Its(out popup.nameText),
            Yes().Named("Select_btn").OnBottomEdge().Calling(popup.OnClickEvent, CharSelectPopup.CLICK_EVENT.SELECT),
            CloseButton(popup.Close)).At(0, -50));

        // Draws the arrow as a flat grey picture. At 616 from the centre and 64 wide it begins at
        // 584, just outside the viewport's edge at 570.
        static SceneObject Arrow(Shape glyph) => Pic("Arrow", new Picture(64, 84, glyph.Scaled(0.8f).Flat(Grey)));
    }

    /// <summary>
    /// Here yes reports to the popup, which holds the calendar as well, so the popup decides what
    /// happens to the chosen year.
    /// </summary>
    public static SceneObject BirthYear(BirthYearPopup popup) => Layer("BirthYear_Popup", popup, Dimmer(),
        YearPanel(popup.scrollingCalendar = new(), Yes().Calling(popup.OnClickEvent, BirthYearPopup.CLICK_EVENT.SAVE))
            .With(CloseButton(popup.Close)));

    /// <summary>
    /// Expects a new calendar and fills in its scroller and its year pattern. The caller makes the
    /// yes button with its action; this method names and places it.
    /// </summary>
    private static SceneObject YearPanel(ScrollingCalendar calendar, SceneObject yes)
    {
        const float Spacing = ScrollingCalendar.YearSpacing;
        var years = Node("Years").Sized(WheelWidth, Spacing);
        // The scroller moves the strip of years, which is only one spacing high by itself. The
        // wheel around it is five spacings high and centred at 16, like the yellow slab, so the
        // year in the middle lies on the slab with two above and two below.
        calendar.yearsVerticalScroller = new SnapScroller { Content = years.Rect! };
        calendar.yearsButtonPrefab = Node("Year", Words("", 60)).Sized(WheelWidth, Spacing + 10).Inactive();

        return Panel(900, 680, Heading("KIDS_BIRTH_YEAR", width: 620), Layer("Container",
            calendar,
            Slab("Center", WheelWidth, Spacing + 8, Yellow.Lightened(0.45f), 28).At(0, 16),
            Veil("Wheel", Colour.Clear).Boxed(WheelWidth, 5 * Spacing).At(0, 16)
                .With(calendar.yearsVerticalScroller, Layer("Viewport", new Mask(), years)),
            calendar.yearsButtonPrefab,
            RoundButton("Later", Violet, Glyphs.Back.Turned(90), calendar.YearsScrollUp, size: 108).At(320, 90),
            RoundButton("Earlier", Violet, Glyphs.Back.Turned(-90), calendar.YearsScrollDown, size: 108).At(320, -58),
            yes.Named("YesButton").OnBottomEdge()));
    }

    private static SceneAsset Rename()
    {
        // The component gets every text and both buttons as fields, and no handler is bound here.
        // The key binding on the no button lets the back key act as a cancel.
        var popup = new RenameProfilePopup();
        return new SceneAsset(RenameProfilePopup.SceneName, Dialog(popup, Panel(1140, 620,
            Heading("RENAME_TITLE"),
            Translated("RENAME_INFO", SmallText).Boxed(FormWidth, 60).At(0, 200).Tinted(Muted),
            Typed("PreviousName", 52).Boxed(FormWidth, 80).At(0, 132).Its(out popup.prevNameText),
            TextField("Name", "KIDS_NAME", FormWidth).At(0, 20).Its(out popup.inputField),
            Typed("Result", SmallText, Align.Left).Boxed(820, 110).At(-80, -96).Its(out popup.resultText),
            Typed("Length", 33, Align.Right).Boxed(140, 60).At(420, -96).Tinted(Muted).Its(out popup.inputLengthText),
            No().OnBottomEdge(-170).With(new BackButtonKeyBinding()).Its(out popup.cancelButton),
            Yes().OnBottomEdge(170).Its(out popup.okButton))));
    }
}
