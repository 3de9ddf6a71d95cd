namespace Tilvoro.Engine.Ui.Events;

/// <summary>Finds what lies under a screen point.</summary>
public abstract class RayCaster : Component
{
    /// <summary>Adds its hits to the list, front first.</summary>
    public abstract void Cast(Vec2 screenPoint, List<UiHit> hits);
}
