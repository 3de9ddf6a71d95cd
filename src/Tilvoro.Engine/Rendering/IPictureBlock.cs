namespace Tilvoro.Engine.Rendering;

/// <summary>A rectangle of a picture that changed on its own, and is all of it that need be sent to the graphics card again.</summary>
internal interface IPictureBlock
{
    int X { get; }

    int Y { get; }

    int Width { get; }

    int Height { get; }

    /// <summary>Writes its pixels, bottom row first, with straight alpha.</summary>
    void CopyTo(Span<Pixel> target);
}
