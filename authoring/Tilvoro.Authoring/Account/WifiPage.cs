/*
 * Builds the Wi-Fi settings scene around one Settings_WifiManager and adds it to the catalogue
 * with the sheet of signal icons. AddTo creates the manager first, because the layout both fills
 * its fields through out arguments and binds buttons to its methods. Network builds the row,
 * Password the largest popup, and Over wraps each popup so that it starts hidden. The scene holds
 * only structure and wiring; scanning and connecting are left to the manager.
 */
using static Tilvoro.Authoring.Account.PageKit;

namespace Tilvoro.Authoring.Account;

/// <summary>The networks in reach, with the popups for searching, for a password and for connecting.</summary>
public static class WifiPage
{
    private const int LongestPassword = 64;

    /// <summary>
    /// Open networks take the first half of the array and secured ones the second, each ordered by
    /// level. The index is also the number in the sprite's name, so the order must not change.
    /// </summary>
    private static readonly Sprite[] Icons = [.. Enumerable.Range(0, 2 * WifiListItem.IconsOfAKind).Select(Icon)];

    public static void AddTo(Catalogue content)
    {
        var page = new Settings_WifiManager();
        var list = ScrollColumn("Networks", RowWidth + 44, 5 * RowHeight, spacing: 0).At(22, 66);
        page.scroll_content = ContentOf(list);

        content.Add(Settings_WifiManager.IconSheetPath, new SpriteSheet(Icons));
        // Only one row is built. It stays inactive and goes to the manager as wifi_item, separate
        // from the list's content in scroll_content.
        content.Add(new SceneAsset(nameof(SceneLevel.Settings_Wifi), Page(
            page,
            Title("WIFI_TITLE"),
            BackAScene(),
            Sheet(TallestSheet,
                list,
                Note("WIFI_NONE_FOUND").At(0, 66).As(out page.info_text),
                Network().Inactive().As(out page.wifi_item),
                QuietButton("Search", "WIFI_SEARCH", width: 640).At(0, -320).Calling(page.StartScan)),
            Over("Searching", Waiting("WIFI_SEARCHING", No(page.StopSearch))).As(out page.search_popup),
            Over("Password", Password(page)).As(out page.password_popup),
            Over("Connecting", Waiting("WIFI_CONNECTING", No(page.WifiConnectCancel))).As(out page.connect_popup))));
    }

    private static SceneObject Over(string name, SceneObject panel) => Layer(name, Dimmer(), panel).Inactive();

    /// <summary>
    /// The item exists before the card because the card's press is bound to it and the parts below
    /// are stored in its fields. The tick and its label share one node, so switching wifi_connected
    /// shows or hides both.
    /// </summary>
    private static SceneObject Network()
    {
        var item = new WifiListItem();
        return Card("Network", RowHeight).Pressable(item.OnClickEvent).With(
            item,
            Pic("Signal", Icons[0]).Anchored(0, 0.5f).At(80, 0).Its(out item.wifi_icon),
            Typed("Name", FormTextSize, Align.Left).Stretched(260, 8).At(-100, 0).Its(out item.wifi_name),
            Node("Connected",
                FormText("WIFI_CONNECTED", Align.Right).Boxed(240, 80).At(-172, 0).Tinted(Green.Shaded(0.45f)),
                Pic("Tick", new Picture(72, 72, Disc(0, 0, 32, Green), Glyphs.Tick.Scaled(0.58f)))).Sized(72, 72).AtEnd(64)
                .As(out item.wifi_connected));
    }

    /// <summary>
    /// The network's name here goes to the manager's own wifi_name, not to the field of the same
    /// name in a row.
    /// </summary>
    private static SceneObject Password(Settings_WifiManager page) => Panel(1140, 600,
        Heading("FIELD_PASSWORD"),
        Typed("Network", 52).Boxed(FormWidth, 80).At(0, 160).Its(out page.wifi_name),
        TextField("Input", "WIFI_PASSWORD_HINT", FormWidth, isPassword: true, LongestPassword).At(0, 44)
            .Set<InputField>(input => input.Changed.Bind(page.OnPasswordValueChange)).Its(out page.input_password),
        CheckBox("Show", "WIFI_SHOW_PASSWORD", FormWidth).At(0, -76)
            .Set<Toggle>(toggle => toggle.Changed.Bind(page.OnClickPasswordToggle)).Its(out page.show_pw),
        No(page.OnClickPasswordCancel).OnBottomEdge(-170),
        Yes(page.OnClickPasswordOk).OnBottomEdge(170).Its(out page.ok_button));

    /// <summary>A dot and three arcs, of which the level lights so many; a secured network has a padlock too.</summary>
    private static Sprite Icon(int number)
    {
        const float CentreY = 30;
        // For IconsOfAKind + 2 this gives a secured network at level 2: the dot and the first arc
        // are lit, the other two arcs grey.
        var (isSecured, level) = (number >= WifiListItem.IconsOfAKind, number % WifiListItem.IconsOfAKind);
        var padlock = isSecured ? (Disc(0, 0, 21, White) + Disc(0, 0, 18, Violet) + Glyphs.Lock.Scaled(0.36f)).At(32, 22) : Shape.None;
        var sprite = new Picture(112, 96, Disc(0, CentreY - 2, 8, Bar(0)), Repeat(3, i => Arc(i + 1)), padlock).ToSprite();
        sprite.Name = $"g_img_wifi_{number}";
        return sprite;

        // Place 0 is the dot and 1 to 3 are the arcs, so level 0 lights nothing and level 4 lights
        // everything.
        Colour Bar(int place) => place < level ? Blue.Shaded(0.1f) : Grey.Lightened(0.55f);

        Shape Arc(int place)
        {
            // Gives radii of 23, 42 and 61. With strokes 10 wide, a gap of 9 remains between
            // neighbouring arcs.
            var radius = 4 + 19 * place;
            // The root of one half puts both ends at 45 degrees, so each arc is the upper quarter
            // of a circle around the dot's centre line.
            var reach = radius * MathF.Sqrt(0.5f);
            return Stroke($"M{-reach},{CentreY - reach} A{radius},{radius} 0 0 1 {reach},{CentreY - reach}", Bar(place), 10);
        }
    }
}
