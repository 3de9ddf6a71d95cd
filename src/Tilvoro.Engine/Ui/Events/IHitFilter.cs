namespace Tilvoro.Engine.Ui.Events;

/// <summary>Narrows where the graphics on and under its object can be hit.</summary>
public interface IHitFilter
{
    bool AllowsHit(Vec2 screenPoint, Canvas canvas);
}
