using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Tilvoro.Authoring.Art;

/// <summary>A shape in a frame, which the packer turns into pixels.</summary>
/// <param name="Frame">What shows of the shape, in its own coordinates: <c>Y</c> is the top edge.</param>
/// <param name="Shape">The drawing.</param>
public sealed record Picture(Rect Frame, Shape Shape)
{
    private static readonly ConcurrentDictionary<Picture, Sprite> Sprites = [];

    /// <summary>Frames the shapes around their origin.</summary>
    public Picture(float width, float height, params IEnumerable<Shape> shapes) : this(Rect.Around(Vec2.Zero, (width, height)),
        Stack(shapes))
    {
    }

    /// <summary>Stored pixels for each unit. Above 1 keeps it sharp when it is shown enlarged.</summary>
    public float Density { get; init; } = 1;

    public int PixelWidth => (int)MathF.Round(Frame.Width * Density);

    public int PixelHeight => (int)MathF.Round(Frame.Height * Density);

    public string Svg => $"""
        <svg xmlns="http://www.w3.org/2000/svg" xmlns:xlink="http://www.w3.org/1999/xlink" width="{PixelWidth}" height="{PixelHeight}"
        viewBox="{Frame.X} {Frame.Y} {Frame.Width} {Frame.Height}" preserveAspectRatio="none">{Shape.Svg}</svg>
        """;

    /// <summary>The rim that stays unstretched when an image of another size shows it.</summary>
    public Insets Border { get; init; }

    /// <summary>Made into pixels only when it is read and is not in the packer's cache.</summary>
    public Texture ToTexture() => new(PixelWidth, PixelHeight, new Blob(ToPng, recipe: Svg));

    /// <summary>Equal pictures give the same sprite, so they share a texture and are drawn in one batch.</summary>
    public static implicit operator Sprite(Picture picture) => Sprites.GetOrAdd(picture, static each => each.ToSprite());

    /// <summary>A sprite of its own, to be listed under a name or adjusted.</summary>
    public Sprite ToSprite() => new(ToTexture(), Density) { Border = Border };

    /// <summary>A whole screen, drawn from its top-left corner.</summary>
    public static Picture Screen(params IEnumerable<Shape> shapes) => new(new Rect(0, 0, 1920, 1080), Stack(shapes));

    /// <summary>Where a point of a <see cref="Screen"/> drawing lies in a scene: from the centre, y up.</summary>
    public static Vec2 OnScreen(float x, float y) => new(x - 960, 540 - y);

    public void DrawOn(SKCanvas canvas)
    {
        using var document = new SKSvg();
        canvas.DrawPicture(document.FromSvg(Svg) ?? throw new InvalidDataException($"This is not SVG: {Shape.Svg}"));
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = new SKBitmap(PixelWidth, PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        DrawOn(canvas);
        return bitmap;
    }

    public byte[] ToPng()
    {
        using var bitmap = ToBitmap();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 6))!;
        return png.ToArray();
    }
}
