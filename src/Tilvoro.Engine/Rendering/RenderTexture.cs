namespace Tilvoro.Engine.Rendering;

/// <summary>
/// A texture that a <see cref="Camera"/> draws into. It starts transparent and keeps what was drawn; reading its pixels, or
/// taking a <see cref="Texture.Copy"/>, gives exactly that.
/// </summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture()
    {
    }

    public RenderTexture(int width, int height) : base(width, height)
    {
    }

    /// <summary>Set while the newest picture is on the graphics card only.</summary>
    internal IDrawnPixels? Drawn { get; set; }

    /// <summary>
    /// What its last drawing changed: its versions before and after, and the part drawn in texels from the bottom left, or
    /// null where all of it was drawn. A view that shows it need draw again only where it shows that part.
    /// </summary>
    internal (int Before, int After, Rect? Part) LastDrawn { get; set; }

    public override void Release()
    {
        Drawn = null;
        base.Release();
    }

    private protected override void Fetch(Span<Pixel> target)
    {
        if (Drawn is null)
            base.Fetch(target);
        else
            Drawn.Read(0, target);
    }

    private protected override void FetchRows(int first, Span<Pixel> target)
    {
        if (Drawn is null)
            base.FetchRows(first, target);
        else
            Drawn.Read(first, target);
    }
}

internal interface IDrawnPixels
{
    /// <summary>Reads whole rows, counted from the bottom, with straight alpha.</summary>
    void Read(int first, Span<Pixel> target);
}
