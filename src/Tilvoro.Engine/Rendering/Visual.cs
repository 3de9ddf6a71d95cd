namespace Tilvoro.Engine.Rendering;

/// <summary>
/// Something in the world, drawn by every camera that sees its layer. Solid meshes hide what lies behind them; everything
/// else, canvases included, is drawn by sort order and then from far to near.
/// </summary>
public abstract class Visual : Drawable
{
    private protected Visual()
    {
    }

    /// <summary>A higher one covers a lower one, whichever is nearer.</summary>
    [Content] public int SortOrder { get; set; }

    internal override void Prepare() => Stage.Current.Visuals.Add(this);
}
