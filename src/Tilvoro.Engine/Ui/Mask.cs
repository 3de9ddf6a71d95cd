namespace Tilvoro.Engine.Ui;

/// <summary>Hides whatever of its descendants lies outside its object's rectangle, which may be turned. Masks nest.</summary>
public sealed class Mask : Component
{
    /// <summary>Whether the graphic on the same object is drawn too.</summary>
    [Content] public bool ShowsGraphic { get; set; } = true;

    /// <summary>Also cuts them to the alpha of this object's <see cref="Image"/>, unsliced. Only the innermost shape counts.</summary>
    [Content] public bool UsesSpriteShape { get; set; }
}
