using Tilvoro.Books.Assets;

namespace Tilvoro.Books;

/// <summary>Opens the book scene behind the loading overlay, or leaves it again when there is no book to show.</summary>
public sealed partial class BookLoader
{
    /// <summary>The bundle that all books share.</summary>
    public const string CommonBundle = "BookPageCommon";

    [Content] public SceneObject? debugUI;
    [Content] public Label? BookNumberText;

    [Content]
    public Book Book { get; set; } = null!;

    /// <summary>Set by the <see cref="BookAssetLoader"/> while the scene is created.</summary>
    public BookAsset? BookAsset { get; set; }

    public bool IsLoading { get; set; } = true;

    /// <summary>
    /// Goes back to the page from which the book was opened. Its bundles stay listed until the scene has gone, since pages that
    /// a turn began to load go on loading while it fades out.
    /// </summary>
    public static void Close()
    {
        SoundManager.AllStop();
        AppManager._instance.BeforeSceneChange();
    }

    protected override void OnCreate()
    {
        LoadingPopup.Show();
        debugUI.SetActive(Log.IsEnabled);

        // A restart of the app ends a book without closing it.
        AssetLoader.ClearAssetBundle();
        AssetLoader.AddAssetBundle(AssetbundleManager.GetAssetBundle(bookName));
        AssetLoader.AddAssetBundle(AssetbundleManager.GetAssetBundle(CommonBundle));
    }

    protected override void OnDestroy() => AssetLoader.ClearAssetBundle();

    protected override void OnFirstFrame()
    {
        if (BookAsset is not null)
        {
            StartRoutine(Open(BookAsset));
            return;
        }

        LoadingPopup.Hide();
        Close();
    }

    private IEnumerable<Wait> Open(BookAsset description)
    {
        yield return Wait.For(Book.LoadAsync(description));
        IsLoading = false;
        if (Log.IsEnabled)
            BookNumberText?.Text = description.DisplayName;
    }
}
