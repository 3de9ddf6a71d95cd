namespace Tilvoro.Books.Pages;

/// <summary>Lets the pointer reach a page that is drawn into a texture, through the rectangle in which that texture is shown.</summary>
public sealed class BookPageRaycaster : CanvasRayCaster
{
    [Content] public UiRect? proxyArea;

    /// <summary>The last point that was cast, in the pixels of the page's texture.</summary>
    public Vec2 LastPointerPosition { get; private set; }

    protected override Vec2? ToView(Vec2 screenPoint)
    {
        if (proxyArea is not { Area: var area })
            return base.ToView(screenPoint);
        if (UiSpace.ScreenToLocal(proxyArea.Owner, screenPoint) is not { } point || !area.Contains(point))
            return null;

        return LastPointerPosition = (point - area.Min) / area.Size * (Require<Canvas>().ViewCamera?.ScreenSize ?? Screen.Size);
    }
}
