/*
 * Builds the lesson screen: a hidden layer for each topic, with one LessonsManager holding the
 * groups and the shared title. Group lays out a single page of buttons, or for phonics several
 * pages with arrows, then gathers the LessonsItems beneath it into a LessonsItemGroup. Components
 * are created before their nodes, because buttons and arrows need their handlers and are written
 * back into their fields.
 */
using static Tilvoro.Authoring.Learning.PathKit;

namespace Tilvoro.Authoring.Learning;

/// <summary>The lessons of each topic, as buttons that show their colour, number, shape or letter.</summary>
internal static class LessonsScene
{
    private const float Side = 256;
    private const float Rounding = 60;
    private const float SwipeDistance = 80;
    private const float TitleHeight = 268;
    private const float LetterPageScale = 1.16f;
    /// <summary>
    /// Leaves 20 between plates 256 wide, so a row of five spans 4 × 276 + 256 = 1360 before page
    /// scaling.
    /// </summary>
    private static readonly Vec2 Step = (276, 290);

    public static void AddTo(Catalogue content)
    {
        var list = new LessonsManager();
        // A list, because it is read twice: a lazy query would build the groups anew, and the
        // manager would point at components outside the scene.
        var groups = Topic.All.Select(Group).ToList();
        list.lessonsItemGroups = [.. groups.Select(group => group.Require<LessonsItemGroup>())];
        var title = Words("", 92).Tinted(White).Named("Title").Boxed(520, 124).At(0, TitleHeight + 6).Its(out list.titleText);
        content.Add(new SceneAsset(nameof(SceneLevel.LessonsScene), Overlay([list, .. groups, title])));
    }

    private static SceneObject Group(Topic topic)
    {
        var group = Layer(topic.Name, MeadowOf(topic), GuideInTheCorner(topic),
            Pill("Banner", 600, 150, topic.Colour).At(0, TitleHeight),
            topic == Topic.Phonics ? Pages(topic) : Page(topic.Lessons));
        return group.With(new LessonsItemGroup { lessonsItems = [.. group.GetAllBelow<LessonsItem>(includeInactive: true)] })
            .Inactive();
    }

    private static SceneObject Pages(Topic topic)
    {
        var pages = topic.Lessons.GroupBy(lesson => LessonsPhoincsPanel.PageOf(lesson.Id))
            .Select(lessons => Page(lessons, LetterPageScale)).ToArray();
        var panel = new LessonsPhoincsPanel { panelGroups = pages, distance = SwipeDistance };
        return Layer("Pages", panel).With(pages).With(
            PrevArrow(panel.OnClickPrevButton).As(out panel.prevButton),
            NextArrow(panel.OnClickNextButton).As(out panel.nextButton));
    }

    /// <summary>
    /// Splits the lessons into at most two rows, the first taking the odd one: 9 give 5 and 4,
    /// starting at x = -552 and -414, with y = 33 and -257 at scale 1. Needs at least one lesson,
    /// as Chunk rejects a size of 0. Place carries position and page scale, because the pop clip
    /// grows the node inside it.
    /// </summary>
    private static SceneObject Page(IEnumerable<Lesson> lessons, float scale = 1) => Layer("Page", [
        .. from row in lessons.Chunk((lessons.Count() + 1) / 2).Index()
           from cell in row.Item.Index()
           select Node("Place", PoppingIn(delay: 0.04f * (row.Index + cell.Index), LessonButton(cell.Item))).Scaled(scale)
               .At(new Vec2((cell.Index - (row.Item.Length - 1) / 2f) * Step.X, -(row.Index + 0.5f) * Step.Y) * scale + (0, 178)),
    ]);

    private static SceneObject LessonButton(Lesson lesson)
    {
        var item = new LessonsItem();
        var face = new Picture(Side + 4, Side + 32, Props.Plate(Side, Side, Rounding, Cream), Face(lesson)) { Density = 1.25f };
        var caption = Words(lesson is ColourLesson or ShapeLesson ? lesson.Title : "", 42).Boxed(Side - 30, 64).At(0, -82);
        var padlock = Padlock(Side - 20, Rounding - 10).Inactive().As(out item.lockObject);
        return Pic($"Lesson{lesson.Id}", face, item, caption, padlock).Pressable(item.OnClickButton);
    }

    /// <summary>
    /// Shapes count y downward, unlike nodes, so -32 lifts the numeral and 80 puts its dots below
    /// it.
    /// </summary>
    private static Shape Face(Lesson lesson) => lesson switch
    {
        LetterLesson => lesson.Emblem.Scaled(0.95f),
        NumberLesson number => lesson.Emblem.Scaled(0.74f).At(0, -32) + Counters(number).At(0, 80),
        _ => lesson.Emblem.Scaled(0.76f).At(0, -26),
    };

    /// <summary>As many dots as the number, in rows of five.</summary>
    private static Shape Counters(NumberLesson lesson) => Stack(
        from row in Enumerable.Range(0, lesson.Number).Chunk(5).Index()
        from dot in row.Item.Index()
        select Disc(30 * dot.Index - 15 * (row.Item.Length - 1), 28 * row.Index - (lesson.Number > 5 ? 12 : 0), 11, lesson.Colour));
}
