/*
 * Loads and unloads a page as a whole: first the background texture, then each IPageObject found
 * below it. IsLoading and IsLoaded carry the state, and both are false when the page is unloaded.
 * UnloadPage clears them first, and LoadPageAsync looks at IsLoading again after its waits to
 * learn that it has been called off. The preview methods bypass this state and only change what
 * the parts and the background show.
 */
using Tilvoro.Books.Animation;
using Tilvoro.Books.Assets;

namespace Tilvoro.Books.Pages;

/// <summary>The root of a page layout: its background, and the loading of every part under it. What fails is logged and left out.</summary>
public sealed class BookPage : Component
{
    private const string Failure = "Failed to load book page background";

    /// <summary>
    /// Collected once in OnCreate, inactive parts included; a part added below the page later is
    /// not loaded or unloaded with it.
    /// </summary>
    private List<IPageObject> pageObjects = [];

    [Content]
    public TextureAssetLink? PageTexture { get; set; }

    /// <summary>In reading order.</summary>
    [Content]
    public BookPageText[] PageTexts { get; set => field = value ?? []; } = [];

    public bool IsLoading { get; private set; }

    public bool IsLoaded { get; private set; }

    public bool IsLoadingOrLoaded => IsLoading || IsLoaded;

    private RawImage BackgroundImage => Require<RawImage>();

    public void LoadPage()
    {
        // Also returns while an asynchronous load is under way, so IsLoaded can still be false
        // afterwards.
        if (IsLoadingOrLoaded)
            return;

        IsLoading = true;
        PageTexture?.LoadOrReport($"{Failure}1");
        ShowBackground();
        pageObjects.ForEach(part => part.Load());
        (IsLoading, IsLoaded) = (false, true);
    }

    /// <summary>The page must be active. Unloading it meanwhile ends the load.</summary>
    public IEnumerable<Wait> LoadPageAsync(bool loadConcurrently)
    {
        if (IsLoadingOrLoaded)
        {
            // A second caller starts nothing. It waits until the first load has finished or been
            // called off, so it must check IsLoaded itself.
            yield return Wait.While(() => IsLoading);
            yield break;
        }

        IsLoading = true;
        yield return Wait.For(PageTexture?.LoadOrReportAsync($"{Failure}2", failureToAsk: $"{Failure}3") ?? []);
        if (!IsLoading)
            yield break;

        ShowBackground();
        // Evaluated lazily, so when parts load one after the other, an unload in between keeps the
        // remaining ones from starting.
        var loads = pageObjects.TakeWhile(_ => IsLoading).Select(part => part.LoadAsync(loadConcurrently));
        yield return Wait.For(this.RunLoads(loads, loadConcurrently));
        if (IsLoading)
            (IsLoading, IsLoaded) = (false, true);
    }

    public void UnloadPage()
    {
        if (!IsLoadingOrLoaded)
            return;

        (IsLoading, IsLoaded) = (false, false);
        this.Deactivate();
        // The image lets go of the texture before the asset behind it is unloaded.
        BackgroundImage.Texture = null;
        PageTexture?.Unload();
        pageObjects.ForEach(part => part.Unload());
    }

    public void StopAllAnimations()
    {
        GetAllBelow<AnimationBase>().ForEach(animation => animation.StopAndReset());
        // A button may still be waiting out an animation that was just stopped, so it is switched
        // on again here.
        GetAllBelow<ButtonDisabler>().ForEach(disabler => disabler.ResetButton());
    }

    public void PreviewInEditor() => Preview(PageTexture?.LoadForEditor(), part => part.EnableEditorPreview());

    public void StopPreviewInEditor() => Preview(null, part => part.DisableEditorPreview());

    public void PrepareForBuild() => Preview(null, part => part.PrepareForBuild());

    protected override void OnCreate() => pageObjects = GetAllBelow<IPageObject>(includeInactive: true);

    protected override void OnDestroy() => UnloadPage();

    private void ShowBackground()
    {
        if (PageTexture is null)
            Debug.LogError($"{Failure} because none was set!");
        BackgroundImage.Texture = PageTexture?.LoadedAsset;
    }

    private void Preview(Texture? background, Action<IPageObject> change)
    {
        BackgroundImage.Texture = background;
        // Searches afresh because pageObjects is filled only in OnCreate.
        GetAllBelow<IPageObject>(includeInactive: true).ForEach(change);
    }
}
