using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering;

/// <summary>
/// A picture with straight alpha whose row 0 is the bottom row. One that comes from a file is decoded when needed and let go
/// when unused; once edited, or when made at run time, it keeps its pixels.
/// </summary>
public class Texture : Asset
{
    private readonly WeakReference<Pixel[]?> fetched = new(null);
    private Pixel[]? edited;

    public Texture()
    {
    }

    /// <summary>A transparent picture to be filled at run time.</summary>
    public Texture(int width, int height) => (Width, Height) = (width, height);

    /// <summary>A picture from a PNG or JPEG file of exactly that size, which is not read yet.</summary>
    public Texture(int width, int height, Blob file) : this(width, height) => Data = file;

    /// <summary>Takes over the pixels, row by row from the bottom.</summary>
    public Texture(int width, int height, Pixel[] pixels) => Replace(width, height, pixels);

    /// <summary>The PNG or JPEG file. Only this is stored in a bundle: see <see cref="Encoded"/>.</summary>
    [Content] public Blob? Data { get; private set; }

    [Content] public int Width { get; private set; }

    [Content] public int Height { get; private set; }

    /// <summary>Coordinates beyond the edges wrap around instead of being clamped.</summary>
    [Content] public bool Repeats { get; set; }

    /// <summary>The file is read as opaque, whatever alpha it holds. Set it before the picture is used.</summary>
    public bool IgnoresAlpha { get; set; }

    public Vec2 Size => new(Width, Height);

    /// <summary>Row by row from the bottom. A damaged file is logged and reads as transparent.</summary>
    public ReadOnlySpan<Pixel> Pixels => edited ?? Fetched();

    /// <summary>Counts the changes to the picture.</summary>
    internal int Version { get; private set; }

    /// <summary>The rows edited since the renderer last took them.</summary>
    internal (int First, int End) EditedRows { get; set; }

    internal bool IsEdited => edited is not null;

    /// <summary>Drawn smaller than half its size, it is filtered from smaller copies of itself.</summary>
    internal virtual bool TakesMipmaps => true;

    /// <summary>The pixels are in memory, and reading them decodes nothing.</summary>
    internal bool HoldsPixels => edited is not null || fetched.TryGetTarget(out _);

    /// <summary>The picture in a PNG or JPEG file; none, and logged, when the file is damaged.</summary>
    public static Texture? Decode(byte[] file, string name = "")
    {
        if (PictureCodec.Measure(file) is var (width, height))
            return new Texture(width, height, new Blob(file)) { Name = name };

        Log.Error($"The picture \"{name}\" is damaged.");
        return null;
    }

    public override bool IsIntact()
    {
        var isIntact = Data is null || PictureCodec.Measure(Data.Read()) == (Width, Height);
        if (!isIntact)
            Log.Error($"The picture \"{Name}\" is damaged.");
        return isIntact;
    }

    /// <summary>Coordinates outside are clamped.</summary>
    public Pixel PixelAt(int x, int y) => Pixels[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    /// <summary>The pixel at the given fractions of the width and height.</summary>
    public Pixel PixelAt(Vec2 fractions) => PixelAt((int)(fractions.X * Width), (int)(fractions.Y * Height));

    /// <summary>
    /// Copies whole rows, counted from the bottom, into <paramref name="target"/>. Of a picture that was drawn into on the graphics
    /// card only those rows are read back, and nothing is kept.
    /// </summary>
    public void ReadRows(int first, Span<Pixel> target)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(target.Length % Math.Max(Width, 1), 0, nameof(target));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(first * Width + target.Length, Width * Height, nameof(target));
        if ((edited ?? (fetched.TryGetTarget(out var held) ? held : null)) is { } pixels)
            pixels.AsSpan(first * Width, target.Length).CopyTo(target);
        else
            FetchRows(first, target);
    }

    /// <summary>Decodes it now and holds the pixels until it is released, for a picture that is read again and again.</summary>
    public void KeepPixels() => edited ??= Fetched();

    /// <summary>All pixels, to be changed now; the change shows from this frame on.</summary>
    public Span<Pixel> Edit() => EditRows(0, Height);

    /// <summary>Some whole rows, to be changed now. Only they are sent to the graphics card again.</summary>
    public Span<Pixel> EditRows(int first, int count)
    {
        edited ??= Fetched();
        EditedRows = EditedRows == default
            ? (first, first + count)
            : (Math.Min(EditedRows.First, first), Math.Max(EditedRows.End, first + count));
        Version++;
        return edited.AsSpan(first * Width, count * Width);
    }

    /// <summary>Copies a block of pixels to where its bottom left is (x, y). Glyphs and video frames come top row first.</summary>
    public void Write(int x, int y, int width, ReadOnlySpan<Pixel> block, bool isTopRowFirst = false)
    {
        var height = block.Length / Math.Max(width, 1);
        var rows = EditRows(y, height);
        for (var row = 0; row < height; row++)
            block.Slice((isTopRowFirst ? height - 1 - row : row) * width, width).CopyTo(rows.Slice(row * Width + x, width));
    }

    /// <summary>Becomes another picture, taking over the pixels.</summary>
    public void Replace(int width, int height, Pixel[] pixels)
    {
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height);
        (Width, Height, edited, EditedRows) = (width, height, pixels, (0, height));
        Version++;
    }

    /// <summary>A separate picture with what this one holds now.</summary>
    public Texture Copy() => new(Width, Height, CopiedPixels()) { Name = Name, Repeats = Repeats };

    /// <summary>A separate picture of one part; beyond the edges the outermost pixels repeat.</summary>
    public Texture Crop(int x, int y, int width, int height)
    {
        if ((x, y, width, height) == (0, 0, Width, Height))
            return new Texture(width, height, CopiedPixels());

        var source = Pixels;
        var part = GC.AllocateUninitializedArray<Pixel>(width * height);
        var isBetweenSides = x >= 0 && x + width <= Width;
        for (var row = 0; row < height; row++)
        {
            var line = source.Slice(Math.Clamp(y + row, 0, Height - 1) * Width, Width);
            var target = part.AsSpan(row * width, width);
            if (isBetweenSides)
            {
                line.Slice(x, width).CopyTo(target);
                continue;
            }

            for (var column = 0; column < width; column++)
                target[column] = line[Math.Clamp(x + column, 0, line.Length - 1)];
        }

        return new Texture(width, height, part);
    }

    /// <summary>A separate picture of another size, smoothly resampled; at its own size, a copy.</summary>
    public Texture Resized(int width, int height) =>
        (width, height) == (Width, Height)
            ? new(width, height, CopiedPixels())
            : new(width, height, PictureScaler.Scale(Pixels, Width, width, height));

    /// <summary>Like <see cref="Resized"/>, but reads a large picture without holding on to it.</summary>
    internal Texture ShownResized(int width, int height)
    {
        using var buffer = new NativePixels(Width * Height);
        var pixels = buffer.Pixels;
        CopyRows(0, pixels);
        var resized = width <= Width && height <= Height
            ? PictureScaler.ShrinkOver(pixels, Width, width, height)
            : PictureScaler.ScaleOver(pixels, Width, width, height);
        return new(width, height, resized) { Name = Name };
    }

    /// <summary>The same picture held as a PNG file, as content that is painted pixel by pixel must be before it is packed.</summary>
    public Texture Encoded() => new(Width, Height, new Blob(ToPng())) { Name = Name, Repeats = Repeats };

    public byte[] ToPng() => PictureCodec.EncodePng(Pixels, Width);

    public byte[] ToJpeg(int quality = 75) => PictureCodec.EncodeJpeg(Pixels, Width, quality);

    /// <summary>Frees the pixels now instead of when they fall out of use. Edits are lost.</summary>
    public virtual void Release()
    {
        ForgetPixels();
        EditedRows = (0, Height);
    }

    /// <summary>Writes rows to <paramref name="target"/> without keeping a copy. Unless it is edited, they must be all rows.</summary>
    internal void CopyRows(int first, Span<Pixel> target)
    {
        // A picture that was read already is not decoded again while its pixels are still in memory.
        if ((edited ?? (fetched.TryGetTarget(out var held) ? held : null)) is { } pixels)
            pixels.AsSpan(first * Width, target.Length).CopyTo(target);
        else
            Fetch(target);
    }

    /// <summary>
    /// The blocks changed after the given <see cref="Version"/>, where those are all that changed since; none where the rows that
    /// were edited, or the whole, must be sent.
    /// </summary>
    internal virtual IEnumerable<IPictureBlock>? BlocksSince(int version) => null;

    /// <summary>For a picture made only to be uploaded: frees its pixels, which cannot then be read again, as no edit.</summary>
    internal void LetGoOfPixels() => edited = null;

    internal void ForgetPixels()
    {
        (edited, EditedRows) = (null, default);
        fetched.SetTarget(null);
        Version++;
    }

    private protected virtual void Fetch(Span<Pixel> target)
    {
        if (Data is not null && PictureCodec.TryDecode(Data.Read(), Width, target))
        {
            for (var i = 0; IgnoresAlpha && i < target.Length; i++)
                target[i] = target[i] with { A = byte.MaxValue };
            return;
        }

        target.Clear();
        if (Data is not null)
            Log.Error($"The picture \"{Name}\" is damaged.");
    }

    private protected virtual void FetchRows(int first, Span<Pixel> target) =>
        Fetched().AsSpan(first * Width, target.Length).CopyTo(target);

    /// <summary>All pixels in an array of their own, into which pixels that are not held are read straight away.</summary>
    private Pixel[] CopiedPixels()
    {
        var pixels = GC.AllocateUninitializedArray<Pixel>(Width * Height);
        if (edited is null && !fetched.TryGetTarget(out _))
            Fetch(pixels);
        else
            Pixels.CopyTo(pixels);
        return pixels;
    }

    private Pixel[] Fetched()
    {
        if (!fetched.TryGetTarget(out var pixels))
        {
            Fetch(pixels = new Pixel[Width * Height]);
            fetched.SetTarget(pixels);
        }

        return pixels;
    }
}
