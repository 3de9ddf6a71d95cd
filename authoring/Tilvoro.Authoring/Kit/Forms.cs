/*
 * Builds form controls in code: text fields, switches, tick boxes, sliders, dropdowns and
 * scrolling lists. Each public method returns a finished SceneObject: the visible parts are made
 * first and captured with Its or As, then handed to the behaviour that drives them, such as
 * InputField, Toggle or Slider. Text fields and dropdowns share FieldBox, check boxes and radio
 * buttons share Ticked, and a dropdown's list is itself a FieldBox around a ScrollColumn. The
 * constants tie these together, so a change to one moves several controls.
 */
namespace Tilvoro.Authoring.Kit;

/// <summary>The plainer controls of the pages for adults. Texts are given by their keys.</summary>
public static class Forms
{
    public const float FieldHeight = 100;
    public const float FormTextSize = 42;

    /// <summary>22 pixels in a window of 1280x720.</summary>
    private const float SmallestTextSize = 33;

    /// <summary>
    /// Also the border of the stretched box picture, so twice this must fit into FieldHeight: 56 of
    /// 100.
    /// </summary>
    private const float FieldRounding = 28;
    private const float FieldInset = 32;
    private const float LineWidth = 4;
    private const float ScrollbarLane = 44;
    /// <summary>
    /// Sets both a row's height and the list's height in OptionList, so that whole rows are counted
    /// correctly.
    /// </summary>
    private const float OptionHeight = 84;

    private static readonly Colour Line = Grey.Lightened(0.35f);
    private static readonly Colour Faint = Grey.Shaded(0.35f);

    /// <summary>The white, outlined box of a field. Also for what only looks like one, such as a button that opens a picker.</summary>
    public static SceneObject FieldBox(string name, float width, params IEnumerable<Entity> parts)
    {
        // The picture is only 58 wide: two corners of 28 and a middle of 2, which is all that
        // stretches when the box gets its real width. The corners therefore keep their shape.
        const float Side = 2 * FieldRounding + 2;
        var frame = new Picture(Side, Side, Outlined(Side, Side, FieldRounding)) { Border = new Insets(FieldRounding) };
        return Pic(name, frame, parts).Sized(width, FieldHeight).Catching();
    }

    /// <summary>The value that a <see cref="FieldBox"/> shows, named "Text".</summary>
    public static SceneObject FieldText(string text = "") => Legible(Words(text, FormTextSize, Align.Left)).Stretched(FieldInset);

    /// <summary>The faint hint in an empty <see cref="FieldBox"/>, named "Placeholder".</summary>
    public static SceneObject FieldHint(string key) => FormText(key).Named("Placeholder").Stretched(FieldInset).Tinted(Faint);

    public static SceneObject FormText(string key, Align alignment = Align.Left) => Legible(Translated(key, FormTextSize, alignment));

    /// <summary>
    /// The labels must be built before the InputField, which takes them from the out variables.
    /// Arguments are evaluated from left to right, so it stays last.
    /// </summary>
    public static SceneObject TextField(string name, string hintKey, float width = 900, bool isPassword = false, int maxLength = 0) =>
        FieldBox(
        name,
        width,
        FieldHint(hintKey).Its(out Label hint),
        FieldText().Its(out Label text),
        new InputField { Label = text, Placeholder = hint, IsPassword = isPassword, MaxLength = maxLength, PressedTint = White });

    /// <summary>A sliding on-off switch.</summary>
    public static SceneObject Switch(string name, bool isOn = false) => Pic(
        name,
        new Picture(160, 100, Tile(148, 80, 40, Line)),
        Pic("Off", new Picture(160, 100, Knob(32).At(-34, 0))).As(out var off),
        Pic("On", new Picture(160, 100, Tile(148, 80, 40, Green), Knob(32).At(34, 0))).As(out var on)).Toggling(on, off, isOn);

    /// <summary>A square box and its text, all of which can be pressed.</summary>
    public static SceneObject CheckBox(string name, string key, float width = 900, bool isOn = false) =>
        Ticked(name, key, width, Outlined(68, 68, 18), Tile(68, 68, 18, Green) + Glyphs.Tick.Scaled(0.6f), isOn);

    /// <summary>One choice of a group: a round box and its text.</summary>
    public static SceneObject RadioButton(string name, string key, ToggleGroup? group, float width = 440, bool isOn = false) =>
        Ticked(name, key, width, Outlined(68, 68, 34), Hoop(0, 0, 31, Violet, 6) + Disc(0, 0, 19, Violet), isOn)
            .Set<Toggle>(toggle => toggle.Group = group);

    /// <summary>
    /// The clear area takes presses over its full height, though the track is only 26 high: 100
    /// less 37 above and below. The track ends 50 short of each side, so the handle, 96 wide, stays
    /// within the area even at the ends.
    /// </summary>
    public static SceneObject SliderBar(string name, float width = 900, Colour? colour = null) => Area(name, width, FieldHeight).With(
        Slab("Track", 0, 0, Line, 12).Stretched(FieldHeight / 2, FieldHeight / 2 - 13).With(
            Slab("Fill", 0, 0, colour ?? Violet, 12).Stretched().Its(out UiRect fill),
            Pic("Handle", new Picture(96, 96, Knob(36), Disc(0, 0, 26, colour ?? Violet))).Its(out Image handle)),
        new Slider { Fill = fill, Handle = handle.Owner.Rect, Face = handle });

    /// <summary>A dropdown of texts that are shown as they stand.</summary>
    public static SceneObject Choice(string name, List<string> options, float width = 900) => FieldBox(
        name,
        width,
        FieldText().Stretched(FieldInset + 32).At(-32, 0).Its(out Label caption),
        Pic("Arrow", new Picture(56, 40, Stroke("M-16,-8 L0,8 L16,-8", Violet, 10))).Anchored(1, 0.5f).At(-56, 0),
        OptionList(width, Math.Min(options.Count, 5.5f)).As(out var list),
        new Dropdown { Options = options, Caption = caption, List = list });

    /// <summary>A scrolling column, with its rows under "Viewport/Content". Rows are stretched to its width, and texts wrap.</summary>
    public static SceneObject ScrollColumn(string name, float width, float height, float spacing, params IEnumerable<SceneObject> rows)
    {
        var layout = new ColumnLayout { Spacing = spacing, Alignment = Align.Top, FitsChildren = true, StretchesChildren = true };
        // Anchored and pivoted at the top edge, so the content grows downwards as the fitter adds
        // up the rows. With anchors at both sides, the width of 0 set below means exactly the
        // viewport's width.
        var content = Node("Content", [layout, new SizeFitter { FitsHeight = true }, .. rows]).Anchored((0, 1), (1, 1)).Pivoted(0.5f, 1);
        return ScrollFrame(name, width, height, new ScrollView(), content.Sized(0, 0));
    }

    /// <summary>The masked window and the scrollbar for any vertical scroll view and its content.</summary>
    public static SceneObject ScrollFrame(string name, float width, float height, ScrollView view, SceneObject content)
    {
        // The given view is changed here, receiving its content and bar, so each frame needs a
        // ScrollView of its own. The content must have a UiRect.
        var handle = Slab("Handle", 0, 0, Violet.Lightened(0.35f), 7).Stretched(ScrollbarLane / 2 - 8).Its(out Image face);
        (view.Content, view.Bar) = (content.Require<UiRect>(), new Scrollbar { Handle = handle.Rect, Face = face });
        // Insetting the viewport by 22 on both sides and shifting it left by 22 leaves 0 free on
        // the left and 44 on the right, just the scrollbar's lane.
        return Area(name, width, height).With(
            view,
            Layer("Viewport", new Mask(), content).Stretched(ScrollbarLane / 2).At(-ScrollbarLane / 2, 0),
            Area("Scrollbar", ScrollbarLane, 0).Anchored((1, 0), (1, 1)).At(-ScrollbarLane / 2, 0).With(view.Bar, handle));
    }

    /// <summary>
    /// Invisible, yet it still catches the pointer, which makes gaps between the visible parts
    /// pressable.
    /// </summary>
    private static SceneObject Area(string name, float width, float height) => Veil(name, Colour.Clear).Boxed(width, height);

    /// <summary>
    /// Replaces the limit that Words sets: 0.7 of 42 would let text shrink to 29.4, below the 33
    /// wanted here.
    /// </summary>
    private static SceneObject Legible(SceneObject text) => text.Set<Label>(label => label.SmallestFontSize = SmallestTextSize);

    /// <summary>
    /// A white tile on a grey one. The inner rounding is smaller by the line's width, which keeps
    /// the line equally thick around the corners.
    /// </summary>
    private static Shape Outlined(float width, float height, float rounding) =>
        Tile(width, height, rounding, Line) + Tile(width - 2 * LineWidth, height - 2 * LineWidth, rounding - LineWidth, White);

    /// <summary>
    /// The y of a drawing runs downwards, so the faint disc shows as a shadow 4 below the knob.
    /// </summary>
    private static Shape Knob(float radius) => Disc(0, 4, radius, Ink.WithAlpha(0.18f)) + Disc(0, 0, radius, White);

    /// <summary>
    /// The node needs a graphic of its own to catch presses. Pass null for off when nothing
    /// replaces the mark.
    /// </summary>
    private static SceneObject Toggling(this SceneObject node, SceneObject on, SceneObject? off, bool isOn) =>
        node.Catching().With(new Toggle { OnMark = on, OffMark = off, IsOn = isOn });

    private static SceneObject Ticked(string name, string key, float width, Shape box, Shape mark, bool isOn)
    {
        // The box takes 72 from the left edge and 20 stay free before the text. Insetting the text
        // by 46 and shifting it by 46 starts it at 92 and ends it at the right edge.
        const float MarkRoom = 92;
        var checkmark = Pic("Checkmark", new Picture(72, 72, mark));
        return Area(name, width, FieldHeight)
            .With(Pic("Background", new Picture(72, 72, box), checkmark).Anchored(0, 0.5f).At(36, 0).Its(out Image face))
            .With(FormText(key).Stretched(MarkRoom / 2).At(MarkRoom / 2, 0))
            .Toggling(checkmark, off: null, isOn)
            .Set<Toggle>(toggle => toggle.Face = face);
    }

    private static SceneObject OptionList(float width, float rowsShown)
    {
        const float Margin = 14;
        // One row is built, while the texts themselves are in the Dropdown's Options. Its text is
        // inset by 18, which with the list's margin of 14 makes 32, in line with the caption
        // above.
        var chosen = Slab("Chosen", 0, 0, Violet.Lightened(0.78f), 18).Stretched();
        var option = Area("Option", 0, OptionHeight).With(chosen, FieldText().Stretched(FieldInset - Margin))
            .Toggling(chosen, off: null, isOn: false);
        // Hangs 8 below the field, hidden at first. Three options give 3 * 84 + 28 = 280; from six
        // on, Choice passes 5.5, and the half row shows that there is more to scroll to.
        return FieldBox("List", width, ScrollColumn("Options", 0, 0, spacing: 0, option).Stretched(Margin, Margin))
            .Sized(width, rowsShown * OptionHeight + 2 * Margin).Anchored(0.5f, 0).Pivoted(0.5f, 1).At(0, -8).Inactive();
    }
}
