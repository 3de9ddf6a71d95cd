using Tilvoro.Books.Assets;
using Tilvoro.Books.Narration;
using Tilvoro.Books.Pages;
using Tilvoro.Books.Turning;

namespace Tilvoro.Books;

/// <summary>The open book. Only the current page and its two neighbours hold their assets. One book is open at a time.</summary>
public sealed partial class Book : Component
{
    public const int ReferenceWidth = 2048;
    public const int ReferenceHeight = 1152;

    private const float TextureScale = 0.5f;

    private static List<BookPage> pages = [];

    /// <summary>Keeps the pages that are not being drawn, unseen and out of reach.</summary>
    [Content] public SceneObject pageParent = null!;
    [Content] public PageRenderer currentPageRenderer = null!;
    [Content] public PageRenderer transitionPageRenderer = null!;

    /// <summary>In the order of <see cref="NavigationButton"/>.</summary>
    [Content] public Button[] navigationButtons = [];

    /// <summary>What catches the pointer for those buttons.</summary>
    [Content] public List<Graphic> navigationButton = [];
    [Content] public List<BookPageTurnRegion> regions = [];

    /// <summary>Covers the book until its first page is ready.</summary>
    [Content] public SceneObject loadingBlock = null!;
    [Content] public Label? bookPageNumber;

    private BookAnimator animator = null!;
    private Narrator narrator = null!;
    private int currentPageIndex;

    public enum NavigationButton
    {
        Previous,
        First,
        Repeat,
        Next,
    }

    public static int PageCount => pages.Count;

    /// <summary>The furthest page reached.</summary>
    public static int MaxPage { get; private set; }

    /// <summary>Seconds for which the narrator has read from this book.</summary>
    public static float NarrationDuratioinTime { get; set; }

    /// <summary>Setting it opens the book there at once.</summary>
    public int CurrentPageIndex
    {
        get => currentPageIndex;
        set => GoTo(value, async: false);
    }

    public BookPage? CurrentPage => pages.ElementAtOrDefault(currentPageIndex);

    private bool HasNextPage => currentPageIndex < PageCount - 1;

    /// <summary>The current page, the next and the previous, as far as they exist.</summary>
    private IEnumerable<BookPage> Window =>
        new[] { 0, 1, -1 }.Select(offset => pages.ElementAtOrDefault(currentPageIndex + offset)).OfType<BookPage>();

    /// <summary>Makes the pages, one every two frames, and opens the first.</summary>
    public IEnumerable<Wait> LoadAsync(BookAsset bookAsset)
    {
        ArgumentNullException.ThrowIfNull(bookAsset);
        Unload();
        List<BookPage> made = [];
        for (var i = 0; i < bookAsset.PageCount; i++)
        {
            var page = bookAsset.GetPage(i).Spawn(pageParent);
            yield return Wait.NextFrame;
            made.Add(page.Require<BookPage>());
            page.Deactivate();
            yield return Wait.NextFrame;
        }

        (pages, currentPageIndex) = (made, 0);
        yield return Wait.For(UpdatePagesAsync());
    }

    public void Unload()
    {
        pages.ForEach(page => page.UnloadPage());
        pages.Clear();
    }

    public void NextPage(bool async) => ChangePage(currentPageIndex + 1, async);

    public void PreviousPage(bool async) => ChangePage(currentPageIndex - 1, async);

    public void FirstPage(bool async) => ChangePage(0, async);

    public Texture? GetCurrentTexture() => currentPageRenderer.Texture;

    public Texture? GetTransitionTexture() => transitionPageRenderer.Texture;

    /// <param name="value">True lets input through.</param>
    public void BlockTouch(bool value)
    {
        regions.ForEach(region => region.IsEnabled = value);
        navigationButton.ForEach(target => target.CatchesPointer = value);
    }

    public void TurnButtonOn(Button button) => button.IsInteractable = true;

    public void TurnButtonOff(Button button) => button.IsInteractable = false;

    /// <summary>Starts the current page: its buttons, its narration and its animations.</summary>
    public void StartNarration()
    {
        (IsAutoPageCurl, isDragging) = (false, false);
        if (CurrentPage is not { } page)
            return;

        MaxPage = Math.Max(MaxPage, currentPageIndex);
        foreach (var (index, button) in navigationButtons.Index())
        {
            if ((NavigationButton)index is NavigationButton.Previous or NavigationButton.First ? currentPageIndex > 0 : HasNextPage)
                TurnButtonOn(button);
            else
                TurnButtonOff(button);
        }

        if (page.IsLoaded)
            narrator.ReadPage(page);
    }

    public void RepeatNarration()
    {
        if (!EndHint() && (animator.IsDragged || IsAutoPageCurl))
            return;

        StopPage();
        animator.Iniinitialize();
        StartNarration();
    }

    protected override void OnCreate()
    {
        (animator, narrator) = (Require<BookAnimator>(), Require<Narrator>());
        (pages, MaxPage, NarrationDuratioinTime, startExeciseTime) = ([], 0, 0, GameClock.Time);
        nextPageTurnHint = new IdleTimer(hintPageTurnInterval);
        foreach (var renderer in (PageRenderer[])[currentPageRenderer, transitionPageRenderer])
            renderer.Setup(this, (int)(ReferenceWidth * TextureScale), (int)(ReferenceHeight * TextureScale), TextureScale);
    }

    protected override void OnDestroy()
    {
        currentPageRenderer.Destroy();
        transitionPageRenderer.Destroy();
        if (PageCount > 0)
            ReportReading();
    }

    private void StopPage()
    {
        CurrentPage?.StopAllAnimations();
        narrator.StopReadingAll();
    }

    private void ChangePage(int index, bool async)
    {
        StopPage();
        GoTo(index, async);
        if (Log.IsEnabled)
            bookPageNumber?.Text = $"Page {currentPageIndex + 1}";
    }

    private void GoTo(int index, bool async)
    {
        if (PageCount == 0)
            return;

        currentPageIndex = Math.Clamp(index, 0, PageCount - 1);
        if (async)
            StartRoutine(UpdatePagesAsync());
        else
            UpdatePages();
    }

    private void UpdatePages()
    {
        MoveWindow().ForEach(page => page.LoadPage());
        StartNarration();
        LoadingPopup.Hide();
    }

    private IEnumerable<Wait> UpdatePagesAsync()
    {
        BlockTouch(false);
        yield return Wait.For(this.RunLoads(MoveWindow().Select(page => page.LoadPageAsync(loadConcurrently: true)), concurrently: true));
        StartNarration();
        LoadingPopup.Hide();
        BlockTouch(true);
        loadingBlock.Deactivate();
    }

    /// <summary>Shows the current page and unloads those far from it. Returns the near ones that need loading, made active.</summary>
    private List<BookPage> MoveWindow()
    {
        foreach (var page in pages.Except(Window))
            page.UnloadPage();

        transitionPageRenderer.RemovePage();
        currentPageRenderer.AddPage(CurrentPage?.Owner);
        animator.SetTexturesDirty();

        var missing = Window.Where(page => !page.IsLoadingOrLoaded).ToList();
        missing.ForEach(page => page.Activate());
        return missing;
    }
}
