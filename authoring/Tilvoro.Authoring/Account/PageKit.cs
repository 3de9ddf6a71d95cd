using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Kit.Keys;

namespace Tilvoro.Authoring.Account;

/// <summary>What the pages for adults are made of: a frame with a title, a sheet, and one column of rows on it.</summary>
public static class PageKit
{
    public const float SheetWidth = 1360;
    public const float TallestSheet = 836;
    public const float RowWidth = SheetWidth - 2 * SheetMargin;
    public const float RowHeight = 124;
    public const float FormWidth = 1000;
    public const float HalfFormWidth = (FormWidth - Gap) / 2;
    public const float SmallText = 36;
    public const float Gap = 24;

    /// <summary>The middle of the top row, where the title and the back button are.</summary>
    public const float TitleY = 428;

    private const float SheetMargin = 60;
    private const float SheetTop = 336;
    private const float SmallestText = 33;
    private const float ButtonHeight = 112;

    public static readonly Colour Muted = Ink.Lightened(0.22f);

    private static readonly Colour PageSky = Violet.Lightened(0.42f);

    /// <summary>A whole screen for adults. The parts go on its canvas.</summary>
    public static SceneObject Page(params IEnumerable<Entity> parts) => Overlay(PageBackdrop()).With(parts);

    public static SceneObject PageBackdrop() => Backdrop(
        Scenery.Sky(PageSky),
        Scenery.Cloud.Scaled(0.8f).At(130, 400),
        Scenery.Cloud.At(1770, 190),
        Scenery.Hills,
        Scenery.Tree().Scaled(1.1f).At(120, 840),
        Scenery.Tree().Scaled(0.9f).At(1810, 830),
        Scenery.Lawn,
        Scenery.Flowers(new Rect(30, 945, 1860, 100), 22));

    public static SceneObject Title(string key) => AsPageTitle(Translated(key, 80));

    /// <summary>A title that the page writes itself.</summary>
    public static SceneObject Title() => AsPageTitle(Words("", 80));

    /// <summary>The back button, which the back key presses too.</summary>
    public static SceneObject Back(string name = "Back_btn") => BackButton().Named(name);

    /// <summary>A back button that returns to the previous scene.</summary>
    public static SceneObject BackAScene() => Back().With(new SettingPopup { settingLevel = SettingLevel.Go_To_Before_Scene });

    /// <summary>The cream panel under the title. It grows and shrinks downwards.</summary>
    public static SceneObject Sheet(float height, params IEnumerable<Entity> parts) =>
        Panel(SheetWidth, height, parts).Pivoted(0.5f, 1).At(0, SheetTop);

    /// <summary>Stacks its parts in the middle of its parent. Inactive ones take no room.</summary>
    public static SceneObject Column(string name, float spacing, params IEnumerable<Entity> parts) =>
        Layer(name, new ColumnLayout { Spacing = spacing }).With(parts).At(0, 6);

    /// <summary>Puts parts side by side, in one line of a form.</summary>
    public static SceneObject Line(string name, params IEnumerable<SceneObject> parts) =>
        Node(name, new RowLayout { Spacing = Gap }).Sized(FormWidth, parts.Max(part => part.Rect!.Size.Y)).With(parts);

    /// <summary>A popup's canvas: a dimmer, and a panel that pops up.</summary>
    public static SceneObject Dialog(Component? behaviour, SceneObject panel) => Overlay(behaviour is null ? [] : [behaviour]).With(
        Dimmer(), panel.With(Playing(Clip("open", 0.25f).Scale("", Pop(0.8f, 1, 0.25f))))).Ordered(PopupOrder + 50);

    /// <summary>A dialog's title, astride the top edge of its panel.</summary>
    public static SceneObject Heading(string key, float width = 720) =>
        Pill("Heading", width, 120, Violet, Translated(key, 56).Stretched(44, 12).At(0, 5).Tinted(White)).Anchored(0.5f, 1).At(0, -6);

    /// <summary>Puts a round button astride the bottom edge of its panel.</summary>
    public static SceneObject OnBottomEdge(this SceneObject button, float x = 0) => button.Anchored(0.5f, 0).At(x, 24);

    /// <summary>A dialog's way out, at its top right corner.</summary>
    public static SceneObject CloseButton(Action? onTap = null) =>
        No(onTap, size: 132).Named("Close").Anchored(1, 1).At(-28, -28).With(new BackButtonKeyBinding());

    /// <summary>A panel that says what is being waited for, with the button that gives up.</summary>
    public static SceneObject Waiting(string key, SceneObject cancel) => Panel(900, 460,
        Shell.PopupScenes.BouncingBeads().At(0, 96),
        Translated(key, 50).Boxed(780, 140).At(0, -36),
        cancel.OnBottomEdge());

    /// <summary>A few lines that explain a form.</summary>
    public static SceneObject Note(string key, int lines = 2) => AsNote(Translated(key, SmallText), lines);

    /// <summary>A note that the page writes itself.</summary>
    public static SceneObject Note(int lines = 2) => AsNote(Words("", SmallText), lines);

    /// <summary>Shows what a person typed, which is never read as markup.</summary>
    public static SceneObject Typed(string name, float size, Align alignment = Align.Centre) =>
        Legible(Words("", size, alignment)).Named(name).Set<Label>(label => label.ReadsTags = false);

    /// <summary>The main action of a page.</summary>
    public static SceneObject TextButton(string name, string key, Colour? colour = null, float width = HalfFormWidth) =>
        Pill(name, width, ButtonHeight, (colour ?? Green).Shaded(0.16f), ButtonText(key).Tinted(White)).Pressable()
            .Set<Button>(button => button.DisabledSprite = Pill(name, width, ButtonHeight, Grey).Require<Image>().Sprite);

    /// <summary>A second action, beside the main one.</summary>
    public static SceneObject QuietButton(string name, string key, float width = HalfFormWidth) =>
        Pill(name, width, ButtonHeight, Violet.Lightened(0.8f), ButtonText(key).Tinted(Violet.Shaded(0.35f))).Pressable();

    /// <summary>An action that is only its text.</summary>
    public static SceneObject TextLink(string name, string key, float width = FormWidth) =>
        Veil(name, Colour.Clear).Boxed(width, 76).With(Legible(Translated(key, 38)).Tinted(Violet.Shaded(0.2f))).Pressable();

    /// <summary>A white row with a sign and a caption. It is as high as its share of the column, the gap included.</summary>
    public static SceneObject Row(string name, Colour colour, Shape glyph, SceneObject caption, params IEnumerable<Entity> parts) =>
        Card(name, RowHeight).With(
            Pic("Sign", new Picture(84, 84, Disc(0, 0, 40, colour), glyph.Scaled(0.66f))).Anchored(0, 0.5f).At(70, 0),
            caption.Stretched(130, 8)).With(parts);

    public static SceneObject Row(string name, Colour colour, Shape glyph, string key, params IEnumerable<Entity> parts) =>
        Row(name, colour, glyph, FormText(key), parts);

    /// <summary>A white plate as wide as a row, with half a gap free above and below.</summary>
    public static SceneObject Card(string name, float height, float width = RowWidth)
    {
        const float Rounding = 32, HalfGap = 7, Side = 2 * Rounding + 2;
        var plate = new Picture(Side, Side + 2 * HalfGap, Tile(Side, Side, Rounding, Ink.WithAlpha(0.08f)).At(0, 4),
            Tile(Side, Side, Rounding, White));
        return Pic(name, plate with { Border = new Insets(Rounding) with { Top = Rounding + HalfGap, Bottom = Rounding + HalfGap } })
            .Sized(width, height);
    }

    /// <summary>Makes a row a button, with an arrow at its end.</summary>
    public static SceneObject Leading(this SceneObject row, Action? onTap = null) => row.Catching().With(
        Pic("Arrow", new Picture(40, 56, Stroke("M-8,-16 L8,0 L-8,16", Grey, 9))).AtEnd(56),
        onTap is null ? new Button() : new Button(onTap)).Set<Button>(button => button.HoveredTint = Violet.Lightened(0.93f));

    /// <summary>Makes a row open another page of the settings.</summary>
    public static SceneObject Opening(this SceneObject row, SettingLevel page, SceneObject blocker, int termsType = -1) =>
        row.Leading().With(new SettingPopup { settingLevel = page, termsType = termsType, blockAllButtonPanel = blocker });

    /// <summary>Keeps presses from a scene that is about to be left.</summary>
    public static SceneObject Blocker() => Veil("BlockAllButtons", Colour.Clear).Inactive();

    /// <summary>Puts its centre this far from the right end of its row.</summary>
    public static SceneObject AtEnd(this SceneObject part, float inset) => part.Anchored(1, 0.5f).At(-inset, 0);

    /// <summary>Says that a field opens a picker.</summary>
    public static SceneObject DownArrow() => Pic("Arrow", new Picture(56, 40, Stroke("M-14,-7 L0,7 L14,-7", Violet, 9))).AtEnd(46);

    /// <summary>Binds a button to a method.</summary>
    public static SceneObject Calling(this SceneObject button, Action method) => button.Set<Button>(it => it.Clicked.Bind(method));

    /// <summary>Binds a button to a method and a fixed argument.</summary>
    public static SceneObject Calling<T>(this SceneObject button, Action<T> method, T argument) =>
        button.Set<Button>(it => it.Clicked.Bind(method, argument));

    /// <summary>Binds a toggle to a method that takes its new state.</summary>
    public static SceneObject Telling(this SceneObject toggle, Action<bool> method) => toggle.Set<Toggle>(it => it.Changed.Bind(method));

    /// <summary>A paragraph of running text, whose height a column fits.</summary>
    public static SceneObject Paragraph(string name, string text, float width) => Words(text, SmallText, Align.TopLeft)
        .Named(name).Boxed(width, SmallText).Set<Label>(label => label.SmallestFontSize = 0);

    /// <summary>The column inside a <see cref="ScrollColumn"/>.</summary>
    public static SceneObject ContentOf(SceneObject scrollView) => scrollView.Require<ScrollView>().Content.Owner;

    private static SceneObject AsPageTitle(SceneObject text) =>
        text.Named("Title").Boxed(1400, 130).At(0, TitleY).AsTitle(Violet.Shaded(0.1f));

    private static SceneObject AsNote(SceneObject text, int lines) =>
        Legible(text).Named("Note").Boxed(RowWidth - 80, 50 * lines).Tinted(Muted);

    private static SceneObject ButtonText(string key) => Legible(Translated(key, FormTextSize)).Stretched(30, 10).At(0, 4);

    private static SceneObject Legible(SceneObject text) => text.Set<Label>(label => label.SmallestFontSize = SmallestText);
}
