/*
 * Fills a catalogue with the picture books: first the scene and end page that the books share,
 * then, story by story, the spoken lines, the pages, and an exercise in the first lesson of the
 * story's topic. A story's lines go to the recorder before its pages are bound, and both steps
 * name a page through PageName, so they must keep sharing it.
 */
using Tilvoro.Authoring.Books.Stories;

namespace Tilvoro.Authoring.Books;

/// <summary>One picture book in the first lesson of each topic.</summary>
public static class BookContent
{
    public static IEnumerable<Story> All => [TheDayTheColoursRan.Story, FiveWarmBuns.Story, ZubosRocket.Story, VimbosBigSneeze.Story];

    public static void AddTo(Catalogue content)
    {
        var common = new Binder(content, BookLoader.CommonBundle, keyWords: []);
        content.Bundle(BookLoader.CommonBundle).Add(BookScene.Scene());
        common.Bind("Pages/PageEnd", BookScene.EndPage()).With(BookScene.EndButton());

        foreach (var story in All)
        {
            var binder = new Binder(content, story.FileName, story.KeyWords);
            Recorder.Committed.Record(story.Pages.SelectMany((page, i) => binder.Lines(PageName(i), page)));
            foreach (var (i, page) in story.Pages.Index())
                binder.Bind(PageName(i), page);

            content.Teach(story.Topic.Lessons.First(), ExerciseType.book, RowOf(story), Cover(story));
        }
    }

    /// <summary>
    /// Index 0 gives Page01 and index 11 gives Page12.
    /// </summary>
    private static string PageName(int index) => $"Page{index + 1:00}";

    /// <summary>
    /// Name is the first line of the first page, so a story must open with a page that has its
    /// title as a line.
    /// </summary>
    private static MasterInfoBooks RowOf(Story story) => new()
    {
        BooksMid = story.Topic.Id,
        Version = 1,
        FileName = story.FileName,
        Name = story.Pages[0].Lines[0],
        Category = story.Topic.Name,
        BooksContentOpen = 1,
    };

    private static Shape Cover(Story story) => Stack(
        Box(-96, -104, 196, 224, 20, story.Topic.Colour.Shaded(0.3f)), Box(-80, 80, 174, 28, 8, Cream),
        Box(-96, -120, 196, 208, 20, story.Topic.Colour), Box(-70, -120, 8, 208, 0, Ink.WithAlpha(0.2f)),
        Disc(18, -16, 68, Cream), story.Emblem.At(18, -16), Fill("M44,84 H70 V132 L57,120 L44,132 Z", Yellow)).Turned(-6);
}
