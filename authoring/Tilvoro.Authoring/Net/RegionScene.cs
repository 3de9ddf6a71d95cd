/*
 * Builds the scene in which the server region is chosen and registers its texts. Two pages of the
 * same size and title lie on top of each other: the first shows the advice, the current region and
 * a save button, and the second, hidden at the start, holds the scrolling list. The
 * RegionSelectionPopup is created before either, because the helpers fill its fields with the
 * controls they build.
 */
namespace Tilvoro.Authoring.Net;

/// <summary>The page on which an adult picks the server region.</summary>
public static class RegionScene
{
    /// <summary>
    /// The row height comes from the scrolling script, so that the rows built here and the script's
    /// own reckoning can't drift apart.
    /// </summary>
    private const float RowHeight = ScrollingRegioinSelection.RowHeight;
    private const float RowWidth = 800;

    public static void AddTo(Catalogue content)
    {
        var title = content.Text(
            "COMMON_POPUP_REGION_TITLE", "Choose your region", "지역 선택", "Choisissez votre région", "Elige tu región", "选择地区");
        var advice = content.Text(
            "COMMON_POPUP_REGION_ADVICE",
            "Your account is kept in the region you choose. We suggest the fastest one.",
            "선택한 지역에 계정이 저장됩니다. 가장 빠른 지역을 추천해 드려요.",
            "Votre compte est conservé dans la région choisie. Nous proposons la plus rapide.",
            "Tu cuenta se guarda en la región que elijas. Te sugerimos la más rápida.",
            "您的账号将保存在所选地区。我们推荐速度最快的地区。");
        // The returned key is dropped because no object in this scene shows the question; the call
        // is needed to put the text into the catalogue.
        content.Text(
            "COMMON_POPUP_REGION_CONFIRM",
            "Use this region from now on?",
            "앞으로 이 지역을 사용할까요?",
            "Utiliser cette région à partir de maintenant ?",
            "¿Usar esta región a partir de ahora?",
            "今后使用这个地区吗？");

        var popup = new RegionSelectionPopup();
        popup.regionSelectionPopup = Layer("RegionList", Page(title, List(out popup.scrollingScript))).Inactive();

        // Its own questions are message boxes, which have to lie above it.
        content.Add(new SceneAsset(RegionSelectionPopup.SceneName, Overlay(
            popup,
            Dimmer(),
            Page(title,
                Translated(advice, 46).Boxed(900, 150).At(0, 130),
                RegionButton().Its(out popup.regionSelectPopupButton).At(0, -60),
                Yes().Named("Save").Its(out popup.saveButton).At(0, -310)),
            popup.regionSelectionPopup).Ordered(PopupOrder - 1)));
    }

    private static SceneObject Page(string title, params IEnumerable<Entity> parts) =>
        Panel(1060, 640,
            Pill("Title", 760, 124, Violet, Translated(title, 56).Stretched(40, 10).At(0, 5).Tinted(White)).At(0, 316)).With(parts);

    private static SceneObject RegionButton() => Pill("Region", RowWidth, 140, Blue,
        Words("…", 58).Stretched(120, 10).At(0, 6).Tinted(White),
        Pic("Arrow", new Picture(80, 60, Glyphs.Back.Turned(-90).Scaled(0.8f))).Anchored(1, 0.5f).At(-84, 6)).Pressable();

    /// <summary>
    /// The window is five rows high and shares its centre with the highlighted slab, so the slab
    /// marks the middle row. The row is handed over as an inactive prefab and is no entry of the
    /// list itself.
    /// </summary>
    private static SceneObject List(out ScrollingRegioinSelection list)
    {
        var rows = Node("Rows").Sized(RowWidth, RowHeight);
        var scroller = new SnapScroller { Content = rows.Rect!, EdgeScale = 0.85f };
        list = new ScrollingRegioinSelection { scroller = scroller };
        return Layer("List",
            list,
            Slab("Centre", RowWidth + 90, RowHeight + 4, Yellow.Lightened(0.45f), 40).At(0, 10),
            Node("Window", new Image { Colour = White.WithAlpha(0) }, new Mask(), scroller, rows)
                .Sized(RowWidth + 90, 5 * RowHeight).At(0, 10),
            Row().Inactive().As(out list.regionButtonPrefab),
            Yes().Named("Select").Its(out list.selectButton).At(0, -310));
    }

    /// <summary>
    /// Seen from the row's centre, the time takes up 90 to 310 and the signal 333 to 397, which
    /// just fits the half-width of 400. The three signals share one spot and start hidden, so one
    /// at most should be switched on.
    /// </summary>
    private static SceneObject Row() => Words("", 48, Align.Left).Named("Row").Boxed(RowWidth, RowHeight).Catching().With(
        Words("", 40, Align.Right).Named("Time").Boxed(220, RowHeight).At(200, 0),
        Node("Signal", Signal("Good", Green, 3), Signal("Fair", Amber, 2), Signal("Poor", Red, 1)).At(365, 0));

    private static SceneObject Signal(string name, Colour colour, int litBars)
    {
        // Bars grow by 14 and start 14 higher, so all stand on y = 24: 4 + 20, -10 + 34, -24 + 48.
        // With litBars = 2 the first two take the colour and the tallest stays grey.
        var bars = Repeat(3, i => Box(21 * i - 29, 4 - 14 * i, 16, 20 + 14 * i, 6, i < litBars ? colour : Grey.Lightened()));
        return Pic(name, new Picture(64, 56, bars)).Inactive();
    }
}
