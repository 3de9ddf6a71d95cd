/*
 * Builds two scenes: a checking popup with a cancel button, and the synchronisation page with its
 * two sheets, the choices and the results. Both sheets start inactive and share one ProfileSyncUI,
 * which receives their buttons while they are built. Each sheet has a list behaviour that sits on
 * the scroll content and holds an inactive template row and the sheet itself as its view. Text,
 * AtStart and Rows do the placing for both.
 */
using static Tilvoro.Authoring.Account.PageKit;
using static Tilvoro.Authoring.Account.ProfileBar;

namespace Tilvoro.Authoring.Account;

/// <summary>The profile synchronisation: the wait while both sides are compared, the choices, and the result.</summary>
public static class SyncPages
{
    /// <summary>Over the loading overlay, which its phases raise and lower all the time, and under a message box.</summary>
    private const int CheckingOrder = PopupOrder + 250;

    private const float ProfileHeight = 132;
    /// <summary>
    /// Measured from the middle of a sheet. A button 112 high covers -386 to -274, which leaves 32
    /// above the bottom edge at -418.
    /// </summary>
    private const float ButtonsY = -330;

    public static void AddTo(Catalogue content)
    {
        content.Add(Checking());
        // The toggle group is both a field of the screen and a component of the page, so the two
        // must be the same object. AllowsNone lets the page stand without a chosen target.
        var screen = new ProfileSyncUI { targetToggleGroup = new ToggleGroup { AllowsNone = true } };
        content.Add(new SceneAsset(nameof(SceneLevel.ProfileSync), Page(
            screen,
            screen.targetToggleGroup,
            Title("SYNC_TITLE"),
            Back().Its(out screen.backButton),
            Choices(screen).Inactive(),
            Results(screen).Inactive())));
    }

    private static SceneAsset Checking()
    {
        // The cancel button gets no action here; the popup receives the button itself. The
        // backdrop catches presses, so they do not reach what lies below.
        var popup = new ProfileSyncCheckingPopup();
        return new SceneAsset(ProfileSyncCheckingPopup.sceneName, Overlay(
            popup,
            PageBackdrop().Catching(),
            Title("SYNC_TITLE"),
            Waiting("SYNC_CHECKING", No().Named("Cancel").Its(out popup.cancelButton))).Ordered(CheckingOrder));
    }

    private static SceneObject Choices(ProfileSyncUI screen)
    {
        // At the default width of 488, three buttons and two gaps would need 1512, more than the
        // sheet's 1360. At 380 they need 1188.
        const float ButtonWidth = 380;
        // The template is also placed on the sheet, beside the scroll column and not in it, so it
        // takes no room among the rows.
        var list = new ProfileSyncItemList { itemPrefab = Choice().Inactive() };
        return list.view = Sheet(TallestSheet,
            Note("SYNC_HELP").At(0, 332),
            Rows(list, height: 4 * ProfileHeight).At(22, 6),
            list.itemPrefab,
            Line("Buttons",
                TextButton("Delete", "BUTTON_DELETE", Red, ButtonWidth).Its<Button>(out screen.deleteButton),
                TextButton("Merge", "SYNC_MERGE", Violet, ButtonWidth).Its<Button>(out screen.mergeButton),
                TextButton("Keep", "SYNC_KEEP", Green, ButtonWidth).Its<Button>(out screen.keepButton)).At(0, ButtonsY)).Named("Choices");
    }

    private static SceneObject Choice()
    {
        // The card's own image is the face of selectedToggle, while targetToggle is a separate
        // radio button at the row's end, built without a group. Plus and Check lie in the same
        // place. On a row 1240 wide the location text ends at 890, just before the radio button,
        // which covers 910 to 1220.
        var item = new ProfileSyncItem { targetedColor = Violet.Lightened(0.72f), selectedColor = Yellow.Lightened(0.62f) };
        return Card("Profile", ProfileHeight).Catching().Its(out Image card).With(
            item,
            item.selectedToggle = new Toggle { Face = card },
            AtStart(Pic("Plus", new Picture(72, 72, Hoop(0, 0, 30, Grey.Lightened(0.35f), 5), PlusSign())), 64).Its(out item.plusImage),
            AtStart(Pic("Check", new Picture(72, 72, Disc(0, 0, 34, Green), Glyphs.Tick.Scaled(0.6f))), 64).Its(out item.checkImage),
            AtStart(Avatar("Avatar", 104), 170).Its(out item.avatarImage),
            Text("Name", 46, left: 244, width: 640, y: 22).Set<Label>(name => name.SmallestFontSize = 30).Its(out item.nameText),
            Text("BirthYear", 33, left: 244, width: 100, y: -28).Tinted(Muted).Its(out item.birthYearText),
            Text("Gender", 33, left: 344, width: 210, y: -28).Tinted(Muted).Its(out item.genderText),
            Text("Location", 33, left: 560, width: 330, y: -28).Tinted(Blue.Shaded(0.4f)).Its(out item.locationText),
            RadioButton("Target", "SYNC_TARGET", group: null, width: 310).AtEnd(175).Its(out item.targetToggle));

        static Shape PlusSign() => Stroke("M-13,0 H13 M0,-13 V13", Grey, 6);
    }

    private static SceneObject Results(ProfileSyncUI screen)
    {
        var list = new ProfileSyncResultList { itemPrefab = Result().Inactive() };
        return list.view = Sheet(TallestSheet,
            Note("SYNC_FINISHED", lines: 1).At(0, 344),
            Rows(list, height: 4.2f * ProfileHeight).At(22, 22),
            list.itemPrefab,
            TextButton("Done", "BUTTON_DONE").At(0, ButtonsY).Its<Button>(out screen.resultButton)).Named("Results");
    }

    private static SceneObject Result()
    {
        // The colours are held by position, so their order matters as much as their values.
        var item = new ProfileResultItem
        {
            colorsPerSyncedType = [.. new[] { Grey, Violet, Green, Red,
            Blue }.Select(each => each.Shaded(0.3f))]
        };
        return Card("Result", ProfileHeight).With(
            item,
            AtStart(Avatar("Avatar", 104), 84).Its(out item.avatarImage),
            Text("Name", 48, left: 164, width: 720, y: 0).Its(out item.nameText),
            Typed("Outcome", FormTextSize, Align.Right).Boxed(340, 80).AtEnd(210).Its(out item.syncedTypeText));
    }

    private static SceneObject Rows(ProfileSyncList list, float height)
    {
        // The column is 44 wider than a row. Its callers move it 22 to the right, so its left edge
        // stays at -620, level with the rows, and the extra width lies on the right. The list goes
        // on the content, not on the scroll view.
        var column = ScrollColumn("Rows", RowWidth + 44, height, spacing: 0);
        ContentOf(column).With(list);
        return column;
    }

    /// <summary>
    /// Takes the left edge and turns it into a centre: left 244 and width 640 give 564.
    /// </summary>
    private static SceneObject Text(string name, float size, float left, float width, float y) =>
        AtStart(Typed(name, size, Align.Left).Boxed(width, size * 1.3f), left + width / 2, y);

    private static SceneObject AtStart(SceneObject part, float inset, float y = 0) => part.Anchored(0, 0.5f).At(inset, y);
}
