/*
 * Shows one texture and decides whether a tap on it counts. The page drives Load, LoadAsync and
 * Unload, and Show puts the loaded texture on the RawImage. The hit test reads the texture that
 * the image shows at that moment, so its answer depends on what is loaded.
 */
using Tilvoro.Books.Assets;

namespace Tilvoro.Books.Pages;

/// <summary>A picture on a page, whose transparent pixels can let taps through.</summary>
public sealed class BookPageImage : Component, IPageObject, IHitFilter
{
    private const string Failure = "Failed to load book page image";

    [Content]
    public TextureAssetLink? Texture { get; set; }

    /// <summary>The least alpha that a tap hits; at 0 the whole rectangle does.</summary>
    [Content]
    public float AlphaHitTestThreshold { get; set => field = Mix.Clamp01(value); }

    private RawImage Image => Require<RawImage>();

    public void Load()
    {
        Texture?.LoadOrReport(Failure);
        Show();
    }

    public IEnumerable<Wait> LoadAsync(bool loadConcurrently)
    {
        yield return Wait.For(Texture?.LoadOrReportAsync(Failure) ?? []);
        Show();
    }

    public void Unload()
    {
        Image.Texture = null;
        Texture?.Unload();
    }

    public void EnableEditorPreview() => Image.Texture = Texture?.LoadForEditor();

    public void DisableEditorPreview() => Image.Texture = null;

    public bool IsRaycastLocationValid(Vec2 screenPoint, Canvas canvas)
    {
        if (canvas.ScreenToLocal(screenPoint, Owner) is not { } point)
            return false;
        // With no picture shown there is no alpha to read, so the tap counts.
        if (AlphaHitTestThreshold == 0 || Image.Texture is not { } picture)
            return true;

        // With an area from -100 to 100, a point at x = 50 is 0.75 of the way across; if the
        // region is the whole picture and that is 400 pixels wide, the column is 300. Points
        // beyond the area are pulled to its edge.
        var (x, y) = Image.Region.At(Rect.Unit.Clamp((point - Image.Area.Min) / Image.Area.Size)) * picture.Size;
        var (column, row) = ((int)MathF.Round(x), (int)MathF.Round(y));
        // The bounds are checked before the pixel is read; a position outside the picture is a
        // miss.
        return new Rect(Vec2.Zero, picture.Size).Contains((column, row))
            && picture.PixelAt(column, row).ToColour().A >= AlphaHitTestThreshold;
    }

    bool IHitFilter.AllowsHit(Vec2 screenPoint, Canvas canvas) => IsRaycastLocationValid(screenPoint, canvas);

    protected override void OnDestroy() => Unload();

    private void Show()
    {
        if (Texture is null)
            Debug.LogError($"{Failure} because it was not set!");
        // When nothing was loaded, the image keeps what it showed before.
        Image.Texture = Texture?.LoadedAsset ?? Image.Texture;
    }
}
