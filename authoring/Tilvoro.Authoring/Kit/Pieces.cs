namespace Tilvoro.Authoring.Kit;

/// <summary>What flat scenes are put together from. Positions are from the centre of the parent, y up.</summary>
public static class Pieces
{
    /// <summary>Draws over a scene and its overlay bar.</summary>
    public const int PopupOrder = 100;

    private const float PanelRounding = 72;
    private const float PanelRim = 10;

    /// <summary>A canvas over the whole screen, laid out for 1920x1080.</summary>
    public static SceneObject Overlay(params IEnumerable<Entity> parts) => Node("Canvas", new UiRect(), new Canvas()).With(parts);

    /// <summary>A canvas that fills a camera's view at a distance, so that nearer models cover it.</summary>
    public static SceneObject SeenBy(Camera camera, float distance, params IEnumerable<Entity> parts) =>
        Overlay(parts).Set<Canvas>(canvas => (canvas.Camera, canvas.Distance) = (camera, distance));

    public static SceneObject Ordered(this SceneObject canvas, int sortOrder) => canvas.Set<Canvas>(it => it.SortOrder = sortOrder);

    /// <summary>Lays a canvas out for another size than 1920x1080.</summary>
    public static SceneObject LaidOutFor(this SceneObject canvas, float width, float height) =>
        canvas.Set<Canvas>(it => it.ReferenceSize = (width, height));

    /// <summary>An invisible holder that fills its parent.</summary>
    public static SceneObject Layer(string name, params IEnumerable<Entity> parts) => Node(name).Stretched().With(parts);

    /// <summary>A picture at its own size, which the pointer passes through.</summary>
    public static SceneObject Pic(string name, Sprite sprite, params IEnumerable<Entity> parts) =>
        Node(name).Sized(sprite.Size.X, sprite.Size.Y).With(new Image(sprite) { CatchesPointer = false }).With(parts);

    /// <summary>A picture whose drawing's origin, rather than its centre, is the object's.</summary>
    public static SceneObject Pic(string name, Picture picture, params IEnumerable<Entity> parts) =>
        Pic(name, (Sprite)picture, parts).Pivoted(-picture.Frame.X / picture.Frame.Width, 1 + picture.Frame.Y / picture.Frame.Height);

    /// <summary>The still layers of a place, flattened into one picture that fills the screen.</summary>
    public static SceneObject Backdrop(params IEnumerable<Shape> layers) => Pic("Backdrop", Picture.Screen(layers)).Stretched();

    /// <summary>A plain rectangle that fills its parent and keeps presses from what is behind it.</summary>
    public static SceneObject Veil(string name, Colour colour) => Layer(name, new Image { Colour = colour });

    public static SceneObject Dimmer() => Veil("Dimmer", Ink.WithAlpha(0.5f));

    /// <summary>A cream panel with a white rim.</summary>
    public static SceneObject Panel(float width, float height, params IEnumerable<Entity> parts) =>
        Plate("Panel", width, height, Cream, PanelRounding, PanelRim).Catching().With(parts);

    /// <summary>A plate with fully round ends, as behind a title or a name.</summary>
    public static SceneObject Pill(string name, float width, float height, Colour colour, params IEnumerable<Entity> parts) =>
        Plate(name, width, height, colour, rounding: MathF.Floor(height / 2 - 8), rim: MathF.Round(height / 18)).With(parts);

    /// <summary>A rounded, rimmed plate of any size. Its shadow takes the lowest pixels.</summary>
    public static SceneObject Plate(string name, float width, float height, Colour colour, float rounding, float rim)
    {
        var (side, shadow) = (2 * rounding + 4, MathF.Ceiling(rim * 1.4f));
        var picture = new Picture(new Rect(-side / 2, -side / 2, side, side + shadow), Props.Plate(side, side, rounding, colour, rim));
        return Pic(name, (Sprite)(picture with { Border = new Insets(rounding) with { Bottom = rounding + shadow } })).Sized(width, height);
    }

    /// <summary>A flat rounded rectangle of any size.</summary>
    public static SceneObject Slab(string name, float width, float height, Colour colour, float rounding)
    {
        var side = 2 * rounding + 2;
        var picture = new Picture(side, side, Tile(side, side, rounding, White)) { Border = new Insets(rounding) };
        return Pic(name, picture).Sized(width, height).Tinted(colour);
    }

    /// <summary>Ink text that fills its parent until it is sized, and shrinks a little sooner than be cut.</summary>
    public static SceneObject Words(string text, float size, Align alignment = Align.Centre) =>
        Layer("Text", new Label(text, size) { Colour = Ink, Alignment = alignment, SmallestFontSize = size * 0.7f });

    /// <summary>An interface text, in the language of the moment.</summary>
    public static SceneObject Translated(string key, float size, Align alignment = Align.Centre) =>
        Words("", size, alignment).With(new UITextDisplayer { uiTextKey = key });

    /// <summary>Turns text into a title: coloured, with a thick white rim.</summary>
    public static SceneObject AsTitle(this SceneObject text, Colour colour) =>
        text.Set<Label>(label => (label.Colour, label.RimWidth) = (colour, label.FontSize * 0.11f));

    /// <summary>Gives something that fills its parent a size of its own instead, about the parent's centre.</summary>
    public static SceneObject Boxed(this SceneObject node, float width, float height) => node.Anchored(0.5f, 0.5f).Sized(width, height);

    public static SceneObject Tinted(this SceneObject node, Colour colour) => node.Set<Graphic>(graphic => graphic.Colour = colour);

    /// <summary>Lets the pointer hit it.</summary>
    public static SceneObject Catching(this SceneObject node) => node.Set<Graphic>(graphic => graphic.CatchesPointer = true);

    /// <summary>The pointing hand, with its fingertip at the object's origin.</summary>
    public static SceneObject HintHand(string name = "Hand") => Pic(name, new Picture(new Rect(-72, -12, 184, 230), Props.Hand.Raised(8)));
}
