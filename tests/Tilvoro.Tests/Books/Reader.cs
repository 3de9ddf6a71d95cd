using Tilvoro.Books.Narration;
using Tilvoro.Books.Pages;
using Tilvoro.Books.Turning;

namespace Tilvoro.Tests.Books;

/// <summary>Reads the open book as a child would: by pointer alone, aimed at what can be seen.</summary>
public sealed class Reader
{
    private readonly TestApp app;

    public Reader(TestApp app)
    {
        this.app = app;
        app.RunUntil(() => Find.First<BookLoader>() is { IsLoading: false } && !SceneLoader.IsLoaded(LoadingPopup.sceneName));
        Book = Find.First<Book>()!;
    }

    public Book Book { get; }

    public BookPage Page => Book.CurrentPage!;

    public int PageIndex => Book.CurrentPageIndex;

    public BookAnimatorCurl Curl => Book.Require<BookAnimatorCurl>();

    private Rect Spread => UiSpace.ScreenArea(Book.Owner.Rect!);

    /// <summary>The screen point at these fractions of the open book.</summary>
    public Vec2 At(float x, float y) => Spread.At((x, y));

    public void Press(Book.NavigationButton button)
    {
        app.Tap($"Navigation/{button}");
        AwaitRest();
    }

    /// <summary>From one fraction of the book's width to another.</summary>
    public void Swipe(float from, float to)
    {
        app.Hand.Drag(At(from, 0.2f), At(to, 0.3f));
        AwaitRest();
    }

    public void AwaitRest()
    {
        app.RunUntil(() => !Curl.IsAnimating && Book.regions[0].IsEnabled);
        app.Step();
    }

    /// <summary>Listens to the end of the page, and returns the words that were lit.</summary>
    public List<string> Listen()
    {
        List<(BookPageText Text, int Index)> lit = [];
        app.RunUntil(() =>
        {
            lit.AddRange(Page.PageTexts.Where(text => text.HighlightIndex >= 0).Select(text => (text, text.HighlightIndex)));
            return !Narrator.Current!.IsReading;
        });
        return [.. lit.Distinct().Select(word => WordsOf(word.Text)[word.Index])];
    }

    public static List<string> WordsOf(BookPageText text) => [.. BookPageText.WordsIn(text.NarratorText).Select(word => word.Value)];

    public void TapWord(string word)
    {
        var text = Page.PageTexts.First(each => WordsOf(each).Contains(word));
        app.Hand.Tap(OnScreen(text.Owner, text.Words[WordsOf(text).IndexOf(word)].Area.Centre));
    }

    /// <summary>Taps something on the page, at the point nearest its origin where a press really reaches it.</summary>
    public void Tap(Entity thing)
    {
        var (root, picture) = (thing as SceneObject ?? ((Component)thing).Owner,
            thing.GetAllBelow<Graphic>().First(each => each.CatchesPointer));
        var points =
            from x in Enumerable.Range(1, 9)
            from y in Enumerable.Range(1, 9)
            orderby Math.Abs(x - 5) + Math.Abs(y - 5)
            select OnScreen(picture.Owner, picture.Area.At((x / 10f, y / 10f)));
        var reaching = points.Where(point => UiInput.FrontAt(point)?.Target.IsWithin(root) == true).Take(1).ToList();
        Assert.True(reaching is [_], $"No press reaches \"{root.Path}\".");
        app.Hand.Tap(reaching[0]);
    }

    /// <summary>Every picture of the page holds something to see, and the page is what the book shows.</summary>
    public void AssertPageIsShown()
    {
        Assert.All(Page.GetAllBelow<RawImage>(includeInactive: true), image =>
            Assert.True(image.Texture?.Pixels.ContainsAnyExcept(default(Pixel)), $"{image} is blank."));

        Vec2 corner = (0.002f, 0.998f);
        var (expected, shown) = (Page.Require<RawImage>().Texture!.PixelAt(corner), Curl.nextLeftPageImage.Texture!.PixelAt(corner));
        Assert.InRange(Math.Abs(expected.R - shown.R) + Math.Abs(expected.G - shown.G) + Math.Abs(expected.B - shown.B), 0, 6);
    }

    public void Finish()
    {
        Tap(Page.Owner.Find("Picture/End")!);
        app.WaitForScene(SceneLevel.LearningScene);
    }

    private Vec2 OnScreen(SceneObject onPage, Vec2 point) =>
        Spread.At(UiSpace.WorldToScreen(onPage, onPage.ToWorld(point)) / Book.GetCurrentTexture()!.Size);
}
