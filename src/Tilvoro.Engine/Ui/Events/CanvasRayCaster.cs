namespace Tilvoro.Engine.Ui.Events;

/// <summary>
/// Takes over the hit test of the canvas on its object, and of the canvases nested in it: disable it to let the pointer through,
/// or derive from it to reach a canvas that is drawn into a texture. A canvas on the screen can be hit without one.
/// </summary>
public class CanvasRayCaster : RayCaster
{
    private static readonly List<Graphic> Graphics = [];

    public sealed override void Cast(Vec2 screenPoint, List<UiHit> hits)
    {
        if (Get<Canvas>() is { IsShown: true } canvas)
            Cast(canvas, screenPoint, hits, this);
    }

    internal static void Cast(Canvas canvas, Vec2 screenPoint, List<UiHit> hits, CanvasRayCaster? caster)
    {
        var viewPoint = caster is null ? OnScreenOnly(canvas, screenPoint) : caster.IsRunning ? caster.ToView(screenPoint) : null;
        if (viewPoint is not { } point)
            return;

        canvas.CollectGraphics(Graphics);
        for (var i = Graphics.Count - 1; i >= 0; i--)
        {
            var target = Graphics[i].Owner;
            if (Graphics[i].CatchesPointer && Graphics[i].IsUnder(point) && PassesFilters(target, point, canvas))
                hits.Add(new UiHit(target, canvas.ScreenToWorld(point, target) ?? target.Position, canvas.ViewCamera, canvas, caster));
        }

        Graphics.Clear();
    }

    /// <summary>Maps a point of the screen to the pixels of the canvas's view; none hits nothing.</summary>
    protected virtual Vec2? ToView(Vec2 screenPoint) => OnScreenOnly(Require<Canvas>(), screenPoint);

    private static Vec2? OnScreenOnly(Canvas canvas, Vec2 screenPoint) =>
        canvas.ViewCamera is null or { IsLive: true, Target: null } ? screenPoint : null;

    private static bool PassesFilters(SceneObject target, Vec2 point, Canvas canvas)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsEnabled: true } and IHitFilter filter && !filter.AllowsHit(point, canvas))
                    return false;
            }
        }

        return true;
    }
}
