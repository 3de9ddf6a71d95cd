/*
 * Builds the lesson page, one scene that serves every topic and lesson. AddTo creates the
 * LearningManager first, and ItemPanel, Heading and Slot hand it the nodes it has to change while
 * the page runs. What differs by topic is built for each topic in advance and left inactive under
 * a TopicDecoration; what differs by lesson is held by a LessonBadge in tables keyed by lesson id.
 * The pictures for coming items go into the catalogue under ExerciseIcon's paths.
 */
using static Tilvoro.Authoring.Kit.Clips;
using static Tilvoro.Authoring.Learning.PathKit;

namespace Tilvoro.Authoring.Learning;

/// <summary>The page of one lesson: a panel that fits itself around up to ten items.</summary>
internal static class LearningScene
{
    /// <summary>
    /// Side and rounding equal those of the inner tile in LessonItems.OnTile, so the padlock and
    /// tick fit the coloured face inside the white rim. Change them together.
    /// </summary>
    private const float TileSide = 280;
    private const float TileRounding = 46;

    private static readonly Shape Hourglass = WordPicture.Of("hourglass-not-done", 170);
    /// <summary>
    /// Must stay below Hourglass: static fields are set in the order they are written, and this one
    /// reads it.
    /// </summary>
    private static readonly Picture ComingSoonTile = LessonItems.OnTile(Hourglass, Grey.Lightened());

    public static void AddTo(Catalogue content)
    {
        var page = new LearningManager();
        content.Add(new SceneAsset(nameof(SceneLevel.LearningScene), Overlay(
            page,
            ByTopic("Meadow", MeadowOf),
            ByTopic("Guide", GuideInTheCorner),
            ItemPanel(page).At(0, -70).As(out page.contentObject),
            PrevArrow(page.OnClickPrevButton).Inactive().As(out page.prevButton),
            NextArrow(page.OnClickNextButton).Inactive().As(out page.nextButton),
            BackKey(page.OnClickBackButton),
            TestersCorner("Clear", page.ClearExerciseCheat).At(30, 30),
            TestersCorner("Reset", page.ResetExerciseCheat).At(90, 30))));

        content.Add(ExerciseIcon.ComingSoonPath, ComingSoonTile);
        // One picture for each count from 1 to 10. There is none for 0, so that path must not be
        // asked for.
        foreach (var count in Enumerable.Range(1, LessonItems.MostPerLesson))
        {
            var label = Hourglass.Scaled(0.42f).At(-48, 0) + Letters($"{count}", 66, White).At(36, 0);
            content.Add(ExerciseIcon.ComingSoonCountPath(count), new Picture(224, 132, Props.Plate(220, 110, 54, Grey, rim: 7), label));
        }
    }

    private static SceneObject ItemPanel(LearningManager page)
    {
        // ToList matters: the same slots go to the page's exerciseItems and into the panel. A lazy
        // query would build a second set for the panel, and the page would steer items that are
        // not shown.
        var slots = Enumerable.Range(0, LessonItems.MostPerLesson).Select(Slot).ToList();
        page.exerciseItems = [.. slots.Select(slot => slot.Require<LearningExerciseItem>())];
        var panel = Panel(860, 590);
        // The panel's size of 860 by 590 is only a start, as the arrangement holds its rect to fit
        // it. Ten cells of 330 in two rows of five would be 1650 by 660, and would need a scale of
        // about 0.85 to fit the room's width of 1400.
        var arrangement = new ItemArrangement
        {
            panel = panel.Rect!,
            cellSize = LessonItems.IconSize,
            largestScale = 1.2f,
            room = (1400, 580),
            margin = (90, 170),
        };

        return panel.With(
            Node("Items", new UiRect(), arrangement).With(slots).At(0, -18),
            Heading(page).Anchored(0.5f, 1).At(0, -8),
            Node("ComingSoon", new Image { CatchesPointer = false }).Sized(224, 132).Anchored(0.5f, 0).Inactive()
                .Its(out page.comingSoonImage));
    }

    private static SceneObject Heading(LearningManager page)
    {
        // Chips and title colours exist for colour lessons only, so other lesson ids are missing
        // from those two tables. Title colours follow the ground's brightness: pure yellow gives
        // 0.886, above 0.6, and takes ink, while pure blue gives 0.114 and takes white.
        var badge = new LessonBadge
        {
            emblems = Curriculum.Lessons.ToDictionary(lesson => lesson.Id, lesson => (Sprite)Medal(lesson)),
            voices = Curriculum.Lessons.ToDictionary(lesson => lesson.Id, lesson => lesson.Voice.Clip),
            chips = Curriculum.Colours.ToDictionary(
                lesson => lesson.Id, lesson => Ribbon(lesson.Word, lesson.Pure).Require<Image>().Sprite!),
            titleColours = Curriculum.Colours.ToDictionary(lesson => lesson.Id, lesson => ReadableOn(lesson.Pure)),
        };
        return Node(
            "Heading",
            new UiRect(),
            ByTopic("Ribbon", topic => topic == Topic.Colours
                ? Ribbon(topic.Name, RibbonColour(topic)).Its(out badge.chip)
                : Ribbon(topic.Name, RibbonColour(topic))),
            Words("", 84).Named("Title").Tinted(White).Boxed(440, 120).At(52, 6).Its(out page.titleText).Its(out badge.title),
            Pic("Badge", Medal(Curriculum.Lessons[0]), badge).Pressable(badge.Speak).At(-262, 4).Its(out badge.picture));
    }

    /// <summary>Before a colour lesson shows its own colour, the name of one colour must not stand on another.</summary>
    private static Colour RibbonColour(Topic topic) => topic == Topic.Colours ? Ink : topic.Colour;

    /// <summary>
    /// The name only names the node. Topic ribbons and colour chips share this one size, so a
    /// chip's sprite can replace the ribbon's without stretching.
    /// </summary>
    private static SceneObject Ribbon(string name, Colour colour) => Pill(name, 620, 140, colour);

    /// <summary>Ink on a light ground, white on a dark one.</summary>
    private static Colour ReadableOn(Colour ground) =>
        0.299f * ground.R + 0.587f * ground.G + 0.114f * ground.B > 0.6f ? Ink : White;

    private static Picture Medal(Lesson lesson) =>
        new(176, 196, Props.Plate(172, 172, 86, Cream, rim: 8), lesson.Emblem.Scaled(0.58f));

    private static SceneObject Slot(int index)
    {
        var item = new LearningExerciseItem();
        // The lag keeps neighbours out of step: 0, 0.37, 0.74, then 1.11 wraps round to 0.11.
        var swaying = Idle("sway", 3).Turn("", z: Keys.Sway(-1.2f, 1.2f, 3, lag: index * 0.37f % 1));
        var button = Pic("Button", ComingSoonTile, Playing(swaying)).Pressable(item.OnClickButton).With(
            Padlock(TileSide, TileRounding).As(out item.lockObject),
            Badge("Tick", Green, Glyphs.Tick, TileSide).As(out item.successIcon),
            Translated("LEARNING_COMING_SOON", 44).Tinted(White).Stretched(40, 40).As(out item.comingsoonText));
        // The item sits on the outer node and the picture inside the pop, whose delay grows by
        // 0.04 a place, up to 0.36 for the tenth. Slots start inactive, since a lesson may have
        // fewer than ten items.
        return Node($"Item{index}", new UiRect(), item, PoppingIn(0.04f * index, button.Its(out item.exerciseImage))).Inactive();
    }

    private static SceneObject ByTopic(string name, Func<Topic, SceneObject> each) =>
        Layer(name, new TopicDecoration()).With(Topic.All.Select(topic => each(topic).Inactive()));

    /// <summary>An unseen button, for a command that only works while the log is on.</summary>
    private static SceneObject TestersCorner(string name, Action command) =>
        Node(name, new RaycastTargetOnly(), new Button(command)).Anchored(0, 0).Sized(60, 60);
}
