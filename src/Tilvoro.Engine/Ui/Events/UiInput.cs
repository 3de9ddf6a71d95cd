namespace Tilvoro.Engine.Ui.Events;

/// <summary>The pointer as the UI sees it.</summary>
public static class UiInput
{
    /// <summary>Logical pixels; generous, since a child's tap seldom stays still.</summary>
    public const float DragThreshold = 16;

    /// <summary>
    /// While false no pointer event or typing is delivered, and a press or drag in progress ends without a tap or drop. It stays
    /// so across scenes. Polling is not affected.
    /// </summary>
    public static bool IsEnabled
    {
        get => Router.IsEnabled;
        set => Router.IsEnabled = value;
    }

    private static PointerRouter Router => World.Current.Service<PointerRouter>();

    /// <summary>What a press at the point would hit.</summary>
    public static UiHit? FrontAt(Vec2 screenPoint) => HitsAt(screenPoint, Router.Hits) is [var front, ..] ? front : null;

    /// <summary>Everything under the point, front first; in the given list, emptied first, or in a new one.</summary>
    public static List<UiHit> HitsAt(Vec2 screenPoint, List<UiHit>? hits = null)
    {
        (hits ??= []).Clear();
        var canvases = Canvas.InDrawOrder;
        for (var i = canvases.Count - 1; i >= 0; i--)
            CanvasRayCaster.Cast(canvases[i], screenPoint, hits, canvases[i].GetAbove<CanvasRayCaster>());
        foreach (var caster in Router.CameraCasters)
            caster.Cast(screenPoint, hits);
        return hits;
    }
}
