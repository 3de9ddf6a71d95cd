using Tilvoro.Books.Narration;
using Tilvoro.Books.Pages;

namespace Tilvoro.Books;

/// <summary>Loads one page in a scene of its own, and has it read a moment later.</summary>
public sealed class TestScenes : Component
{
    private const float SecondsBeforeReading = 1;

    /// <summary>Its first child that is a page takes the place of <see cref="page"/>.</summary>
    [Content] public SceneObject? parent;
    [Content] public BookPage? page;

    [Bindable]
    public void Restart()
    {
        if (page is { IsLoaded: true })
            Require<Narrator>().ReadPage(page);
    }

    protected override void OnFirstFrame()
    {
        page = parent?.Children.Select(child => child.Get<BookPage>()).FirstOrDefault(found => found is not null) ?? page;
        page?.LoadPage();
        CallLater(SecondsBeforeReading, Restart);
    }
}
