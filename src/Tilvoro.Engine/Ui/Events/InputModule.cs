namespace Tilvoro.Engine.Ui.Events;

/// <summary>Lets a scene rewrite pointer events before they are delivered. Of several running modules the newest acts.</summary>
public abstract class InputModule : Component
{
    /// <summary>Runs after the ray cast, so <see cref="PointerEvent.Hit"/> is up to date.</summary>
    protected internal abstract void Adjust(PointerEvent pointer);

    protected override void OnEnable() => World.Current.Service<PointerRouter>().Modules.Add(this);

    protected override void OnDisable() => World.Current.Service<PointerRouter>().Modules.Remove(this);
}
