namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Sizes or places rectangles late in every frame: all widths from the top of the tree down, then all heights.</summary>
public abstract class LayoutController : Component
{
    /// <summary>Lays everything out inside this call, for code that needs the sizes before the frame ends.</summary>
    public static void ArrangeAllNow() => World.Current.Service<LayoutPass>().Run();

    /// <summary>Controllers of one object act in this order.</summary>
    internal abstract int Turn { get; }

    internal abstract void Arrange(Axis axis);

    protected override void OnEnable() => World.Current.Service<LayoutPass>().Add(this);

    protected override void OnDisable() => World.Current.Service<LayoutPass>().Remove(this);
}
