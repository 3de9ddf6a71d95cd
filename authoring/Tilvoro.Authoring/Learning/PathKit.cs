using static Tilvoro.Authoring.Kit.Clips;

namespace Tilvoro.Authoring.Learning;

/// <summary>What the screens of the learning path share.</summary>
internal static class PathKit
{
    private const float ArrowDistance = 960 - CornerInset;

    public static SceneObject MeadowOf(Topic topic) => Backdrop(Scenery.Meadow(topic.Sky));

    /// <summary>The glow keeps the green frog from melting into the grass.</summary>
    public static SceneObject GuideInTheCorner(Topic topic) => Pic(
        "Podium",
        new Picture(new Rect(-170, -300, 340, 355), Stack(
            Disc(0, -130, 170, Paint.Outward(Cream.WithAlpha(0.7f), Cream.WithAlpha(0.5f), Cream.WithAlpha(0))),
            Oval(0, 16, 120, 34, topic.Colour.Shaded(0.2f)),
            Oval(0, 0, 120, 34, topic.Colour),
            Oval(0, -1, 102, 26, topic.Colour.Lightened()))),
        topic.Guide.Actor(Pose.Waving, scale: 0.6f).Anchored(0.5f, 55f / 355)).At(822, -468);

    public static SceneObject PrevArrow(Action onTap) => RoundButton("Prev", Violet, Glyphs.Back, onTap).At(-ArrowDistance, -50);

    public static SceneObject NextArrow(Action onTap) => RoundButton("Next", Violet, Glyphs.Next, onTap).At(ArrowDistance, -50);

    /// <summary>A holder that springs up, with what is in it, each time it is shown.</summary>
    public static SceneObject PoppingIn(float delay, params IEnumerable<Entity> parts) =>
        Node("Pop", new UiRect(), Playing(Clip("pop", delay + 0.35f).Grow("", Keys.Pop(0, 1, 0.35f, start: delay)))).With(parts);

    /// <summary>Pales a tile of the given side, and puts a padlock on its corner.</summary>
    public static SceneObject Padlock(float side, float rounding) => Node(
        "Lock",
        new UiRect(),
        Slab("Shade", side, side, Grey.Lightened(0.55f).WithAlpha(0.66f), rounding),
        Badge("Padlock", Grey.Shaded(0.3f), Glyphs.Lock, side));

    public static SceneObject Badge(string name, Colour colour, Shape glyph, float tileSide) =>
        Pic(name, RoundFace(colour, glyph, size: 92)).At(tileSide / 2 - 20, tileSide / 2 - 20);

    /// <summary>Lets the back key do something that has no button of its own.</summary>
    public static SceneObject BackKey(Action onPress) => Node("BackKey", new Button(onPress), new BackButtonKeyBinding());
}
