namespace Tilvoro.Engine.Ui.Layout;

/// <summary>Tells the parent's layout how to treat this object.</summary>
public sealed class LayoutHint : Component
{
    /// <summary>The layout leaves the object alone and keeps no room for it.</summary>
    [Content] public bool IsIgnored { get; set; }

    /// <summary>The size it gets, on each axis that is above zero.</summary>
    [Content] public Vec2 Size { get; set; }

    /// <summary>The least size it gets.</summary>
    [Content] public Vec2 MinimumSize { get; set; }

    /// <summary>Its weight in sharing out the spare length of a row or column.</summary>
    [Content] public float Share { get; set; }
}
