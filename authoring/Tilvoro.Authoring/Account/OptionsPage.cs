/*
 * Builds the options scene as one column with a row for each option, plus a panel for clearing
 * downloads that lies over it. Switches, buttons and rows call methods of Setting_Options, which
 * also receives the controls whose state it has to show. Rows that depend on the edition start
 * inactive but are fully wired, so the page only needs to activate them. The language row is built
 * from the Languages table, which sets both the order of its buttons and the list the page
 * receives.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The options, with a row for everything that any edition offers; the page hides those that this one does not.</summary>
public static class OptionsPage
{
    private const float SwitchInset = 116;
    private const float LanguageWidth = 340;

    /// <summary>Each in its own language, so that it can be found from any other.</summary>
    private static readonly (InterfaceLanguage Language, string Name)[] Languages =
    [
        (InterfaceLanguage.English, "English"),
        (InterfaceLanguage.French, "Français"),
        (InterfaceLanguage.Spanish, "Español"),
        (InterfaceLanguage.Korean, "한국어"),
        (InterfaceLanguage.ChineseSimplified, "简体中文"),
    ];

    public static void AddTo(Catalogue content)
    {
        // Takes the languages from the same table as the buttons, so entry i of this list and
        // button i mean the same language.
        var page = new Setting_Options { usingLanguageTypes = [.. Languages.Select(each => each.Language)] };
        // The order here is the order on screen. Each builder stores its controls in the page
        // while the column is being put together, including those of the inactive rows.
        var rows = Column("Options", spacing: 0,
            LanguageRow(page),
            Row("option_cellular", Teal, Glyphs.Chart, "OPTION_CELLULAR",
                SwitchFor(page.ChangeCellularState).Its(out page.celluarToggle)),
            WifiRow(page).Inactive(),
            Row("option_bluetoothpen", Pink, Glyphs.Pencil, "OPTION_PEN",
                SwitchFor(page.ChangeBluetoothPenState).Its(out page.penToggle)).Inactive(),
            DefinitionRow(page).Inactive(),
            Row("option_cleardownload", Red, Glyphs.Bin, "OPTION_CLEAR").Leading(page.OpenClearContentWindow),
            Row("option_turnoff_kidsmode", Amber, Signs.Door, "OPTION_KIDS_MODE").Leading(page.OpenKidsModeWindow).Inactive(),
            Row("option_profilesync", Green, Glyphs.Again, "SYNC_TITLE").Leading(page.OpenProfileSyncWindow).Inactive());

        // The column is handed to the page as optionParent. The clear panel comes after the sheet
        // because it has to cover the options when it is shown.
        content.Add(new SceneAsset(nameof(SceneLevel.Settings_Options), Page(
            page,
            Title("OPTIONS_TITLE"),
            Back().Calling(page.GoBackScene),
            Sheet(TallestSheet, rows.Its(out page.optionParent)),
            ClearPanel().Inactive().Its(out page.clearPanel))));
    }

    /// <summary>
    /// Keeps every switch at the same distance from the row's end and passes its new state to the
    /// given method. The items of the clear panel use it too.
    /// </summary>
    private static SceneObject SwitchFor(Action<bool> changed) => Switch("Toggle").AtEnd(SwitchInset).Telling(changed);

    private static SceneObject LanguageRow(Setting_Options page)
    {
        // The caption is an ordinary row raised by (Height - RowHeight) / 2, which puts it flush
        // with the top of the taller card. Its own background is tinted clear so that only the
        // card shows.
        const float Height = 360;
        var row = page.languageOption = new Options_Language();
        var caption = Row("Caption", Blue, Signs.Globe, "OPTION_LANGUAGE").At(0, (Height - RowHeight) / 2).Tinted(Colour.Clear);
        // Each lock is as large as a language button and uses the same Place(i), so it covers
        // exactly that button. It also catches presses, which keeps a locked language from being
        // chosen.
        var locks = Languages.Select((each, i) => Pic($"{each.Language}", new Picture(
            LanguageWidth, FieldHeight, Tile(LanguageWidth, FieldHeight, 28, Grey.WithAlpha(0.8f)), Glyphs.Lock.Scaled(0.7f)))
                .Catching().At(Place(i)));

        // The locks have to come after the buttons to lie over them, and their layer is given to
        // the row as one object, so they appear and disappear together.
        return Card("option_language", Height).With(row, caption)
            .With(Languages.Select((each, i) => LanguageButton(page, each.Language, each.Name).At(Place(i))))
            .With(Layer("Locked", locks).As(out row.locked));

        // Sets three buttons to a line: index 4 gives 4 % 3 = 1 and 4 / 3 = 1, the second place of
        // the second line. The division must stay an integer one.
        static Vec3 Place(int i) => new(i % 3 * (LanguageWidth + Gap) - 320, 8 - i / 3 * (FieldHeight + 16), 0);
    }

    /// <summary>
    /// The name is written twice at the same place, muted as "Text" and green as "CheckText", so
    /// the two looks match in position. The button passes itself to the handler, which can tell the
    /// language from it.
    /// </summary>
    private static SceneObject LanguageButton(Setting_Options page, InterfaceLanguage language, string name)
    {
        var button = FieldBox($"language_{language}", LanguageWidth,
            Pic("Background", new Picture(56, 56, Hoop(0, 0, 23, Grey.Lightened(0.35f), 4)),
                Pic("Checkmark", new Picture(56, 56, Disc(0, 0, 26, Green), Glyphs.Tick.Scaled(0.48f)))).Anchored(0, 0.5f).At(54, 0),
            Name("Text", Muted),
            Name("CheckText", Green.Shaded(0.45f))).Pressable();
        return button.Calling(page.ClickLanguageButton, button);

        SceneObject Name(string objectName, Colour colour) => FieldText(name).Named(objectName).Stretched(56).At(44, 0).Tinted(colour);
    }

    /// <summary>
    /// The caption is a fixed word and not a text key, so it is the same in every language. It
    /// starts out as disconnected, with the connected label inactive. A press on the row and a
    /// change of the switch go to different methods.
    /// </summary>
    private static SceneObject WifiRow(Setting_Options page) => Row(
        "option_wifi", Blue, Signs.Wifi, Words("Wi-Fi", FormTextSize, Align.Left),
        Status(Typed("Connected", SmallText, Align.Right)).Inactive().Its(out page.wifi_connected),
        Status(Translated("OPTION_WIFI_NONE", SmallText, Align.Right).Named("Disconnected")).Its(out page.wifi_disconnected),
        SwitchFor(page.ChangeWifiState).Its(out page.wifi_toggle)).Pressable(page.OnClickWifi);

    /// <summary>
    /// Both labels use the same box, so only one of them should be active at a time.
    /// </summary>
    private static SceneObject Status(SceneObject text) => text.Boxed(700, 100).AtEnd(570).Tinted(Muted);

    private static SceneObject DefinitionRow(Setting_Options page)
    {
        // Shared by both choices and placed in their layer, so that only one definition can be on.
        // With a width of 280, the insets 490 and 160 leave 50 between the two.
        var group = new ToggleGroup();
        return Row("option_definition", Orange, Glyphs.Play, "OPTION_DEFINITION", Layer("Group",
            group,
            Choice("Toggle_HD", "OPTION_DEFINITION_LOWER", 490).Its(out page.toggle_hd),
            Choice("Toggle_FHD", "OPTION_DEFINITION_HIGHER", 160).Its(out page.toggle_fhd)));

        // Binds the toggle itself as the argument, so the single handler knows which of the two
        // has changed.
        SceneObject Choice(string name, string key, float inset) => RadioButton(name, key, group, width: 280).AtEnd(inset)
            .Set<Toggle>(toggle => toggle.Changed.Bind(page.ChangeDefinitionState, toggle));
    }

    private static SceneObject ClearPanel()
    {
        // The item component lives on the inactive card, which is the pattern for one download;
        // the panel component keeps that card and the place for its entries.
        var (panel, item) = (new Options_ClearContents(), new Options_DownloadItem());
        panel.itemObject = Card("Item", RowHeight).Inactive().With(
            item,
            Typed("Title", FormTextSize, Align.Left).Stretched(130, 8).At(-90, 0).Its(out item.title),
            SwitchFor(item.ClickToggle).Its(out item.myToggle));
        var list = ScrollColumn("Items", FormWidth, 500, spacing: 0).At(0, 40);
        // Entries belong in the scrolled content, not in the scroll frame around it. The pattern
        // card stays outside, so it is not counted among them.
        panel.itemParent = ContentOf(list);

        return Layer("ClearPanel", panel, Dimmer(), Panel(1140, 820,
            Heading("OPTION_CLEAR"),
            list,
            panel.itemObject,
            TextButton("Clear", "BUTTON_DELETE", Red).At(0, -300).Its(out panel.clearButton).Calling(panel.ClickClearSelectedItems),
            CloseButton(panel.HidePanel)));
    }
}
