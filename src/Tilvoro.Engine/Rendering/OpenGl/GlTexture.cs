using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>The graphics card's copy of a texture, weighted by alpha. It follows the texture's edits.</summary>
/// <param name="isSoleUser">Nothing else shows or reads the texture, so its pixels can go once they are uploaded.</param>
internal sealed unsafe class GlTexture(GL gl, Texture source, bool isSoleUser = false) : IDrawnPixels, IDisposable
{
    private readonly uint handle = gl.GenTexture();
    private uint frameBuffer;
    private Vec2 size;
    private int version = -1;
    private int mipmapVersion = -1;

    public bool IsOpaque { get; private set; }

    /// <summary>Gives the bound texture its storage, in the byte order for which software OpenGL has its fast paths.</summary>
    public static void Allocate(GL gl, Vec2 size) =>
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)size.X, (uint)size.Y, 0, GLEnum.Bgra, GLEnum.UnsignedByte, null);

    /// <summary>Binds it to the active texture unit, brought up to date.</summary>
    /// <param name="isFlat">
    /// It is drawn on flat triangles, at one scale all over, so that drawn minified it never shows more than half its detail.
    /// </param>
    public void Bind(bool needsMipmaps = false, bool isFlat = false)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        var mayHalve = needsMipmaps && isFlat;
        if (version != source.Version || (!mayHalve && size != source.Size))
            Upload(needsMipmaps, mayHalve);
        if (needsMipmaps && mipmapVersion != version)
        {
            if (source.HoldsPixels && size == source.Size)
                MakeMipmaps();
            else
                gl.GenerateMipmap(TextureTarget.Texture2D);
            mipmapVersion = version;
        }
    }

    /// <summary>The frame buffer through which it is drawn into.</summary>
    public uint BeginDrawing()
    {
        Bind();
        if (frameBuffer == 0)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer = gl.GenFramebuffer());
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, handle, 0);
        }

        return frameBuffer;
    }

    public void EndDrawing(bool isOpaque)
    {
        source.ForgetPixels();
        ((RenderTexture)source).Drawn = this;
        (version, IsOpaque) = (source.Version, isOpaque);
    }

    public void Read(int first, Span<Pixel> target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);
        // Its own byte order is a plain copy, where any other is converted pixel by pixel.
        var rows = (uint)(target.Length / (int)size.X);
        gl.ReadPixels(0, first, (uint)size.X, rows, PixelFormat.Bgra, PixelType.UnsignedByte, target);
        AlphaWeighting.RemoveFromBgra(target);
    }

    /// <summary>What was drawn into it moves to the texture, and so lives as long as that does.</summary>
    public void Dispose()
    {
        if (source is RenderTexture target && target.Drawn == this)
        {
            target.Edit();
            target.Drawn = null;
        }

        gl.DeleteFramebuffer(frameBuffer);
        gl.DeleteTexture(handle);
    }

    /// <param name="needsMipmaps">A whole picture then sends its mipmaps along, made here from the pixels at hand.</param>
    /// <param name="mayHalve">It is drawn at less than half its size, at one scale all over: see <see cref="SendHalved"/>.</param>
    private void Upload(bool needsMipmaps, bool mayHalve)
    {
        var hasMipmaps = false;
        if (size == source.Size && source.BlocksSince(version) is { } blocks)
        {
            foreach (var block in blocks)
                SendBlock(block);
        }
        else
        {
            hasMipmaps = SendRows(needsMipmaps, mayHalve);
        }

        (version, source.EditedRows) = (source.Version, default);
        if (hasMipmaps)
            mipmapVersion = version;
        if (isSoleUser)
            source.LetGoOfPixels();
    }

    /// <returns>Whether the mipmaps went along.</returns>
    private bool SendRows(bool needsMipmaps, bool mayHalve)
    {
        var isPartial = size == source.Size && source.IsEdited && source.EditedRows != (0, source.Height);
        var (first, end) = isPartial ? source.EditedRows : (0, source.Height);
        using var buffer = new NativePixels((end - first) * source.Width);
        var pixels = buffer.Pixels;
        source.CopyRows(first, pixels);
        IsOpaque = AlphaWeighting.Apply(pixels) && (IsOpaque || !isPartial);
        if (mayHalve && !isPartial && IsHalvable)
        {
            SendHalved(MemoryMarshal.Cast<Pixel, uint>(pixels));
            return true;
        }

        Send(first, end, buffer.Memory);
        if (needsMipmaps && !isPartial)
            SendMipmaps(MemoryMarshal.Cast<Pixel, uint>(pixels), source.Width, source.Height);
        return needsMipmaps && !isPartial;
    }

    private void SendBlock(IPictureBlock block)
    {
        using var buffer = new NativePixels(block.Width * block.Height);
        block.CopyTo(buffer.Pixels);
        IsOpaque &= AlphaWeighting.Apply(buffer.Pixels);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, block.X, block.Y, (uint)block.Width, (uint)block.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
            buffer.Memory);
    }

    /// <summary>Makes the mipmaps of what was sent before from the pixels that the texture still holds.</summary>
    private void MakeMipmaps()
    {
        using var buffer = new NativePixels(source.Width * source.Height);
        source.CopyRows(0, buffer.Pixels);
        AlphaWeighting.Apply(buffer.Pixels);
        SendMipmaps(MemoryMarshal.Cast<Pixel, uint>(buffer.Pixels), source.Width, source.Height);
    }

    /// <summary>Made or edited at run time, it may be read back or edited again in part, so it is kept whole.</summary>
    private bool IsHalvable => !isSoleUser && source.Data is not null && !source.IsEdited && source is not RenderTexture
        && source.Width > 1 && source.Height > 1;

    /// <summary>
    /// A picture drawn flat at less than half its size never shows its full detail, so the card holds it at half its size with its
    /// smaller levels: a quarter of the memory, and the same picture on the screen. Drawn larger, it is sent whole again.
    /// </summary>
    private void SendHalved(Span<uint> pixels)
    {
        var (width, height) = Halve(pixels, source.Width, source.Height);
        size = new Vec2(width, height);
        fixed (uint* level0 = pixels)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte,
                level0);
        }

        SendMipmaps(pixels, width, height);
    }

    /// <summary>
    /// Sends every smaller level, down to one pixel, each the one before halved, in place: software drawing takes several times as
    /// long to make them itself.
    /// </summary>
    private void SendMipmaps(Span<uint> pixels, int width, int height)
    {
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Halve(pixels, width, height);
            fixed (uint* level0 = pixels)
            {
                gl.TexImage2D(
                    TextureTarget.Texture2D, level, InternalFormat.Rgba, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                    PixelType.UnsignedByte, level0);
            }
        }
    }

    /// <summary>
    /// Averages each two by two pixels into the first <c>width / 2 * height / 2</c> of the same pixels; an odd last row or column
    /// is taken twice. Each pixel's four channels are summed in two words, two channels 16 bits apart.
    /// </summary>
    /// <returns>The new size.</returns>
    internal static (int Width, int Height) Halve(Span<uint> pixels, int width, int height)
    {
        const uint pair = 0x00FF00FF, half = 0x00020002;
        var (newWidth, newHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));

        // A new pixel lies no later than any old one it is made of, so the old ones are read before they are written over.
        for (var row = 0; row < newHeight; row++)
        {
            var (top, bottom) = (2 * row * width, Math.Min(2 * row + 1, height - 1) * width);
            for (var column = 0; column < newWidth; column++)
            {
                var (left, right) = (2 * column, Math.Min(2 * column + 1, width - 1));
                var (a, b, c, d) = (pixels[top + left], pixels[top + right], pixels[bottom + left], pixels[bottom + right]);
                var even = (a & pair) + (b & pair) + (c & pair) + (d & pair) + half;
                var odd = ((a >> 8) & pair) + ((b >> 8) & pair) + ((c >> 8) & pair) + ((d >> 8) & pair) + half;
                pixels[row * newWidth + column] = ((even >> 2) & pair) | (((odd >> 2) & pair) << 8);
            }
        }

        return (newWidth, newHeight);
    }

    private void Send(int firstRow, int endRow, void* pixels)
    {
        var (width, rows) = ((uint)source.Width, (uint)(endRow - firstRow));
        if (size != source.Size)
        {
            // Smaller levels made for another size, as those of a halved copy are, would leave the texture incomplete: black.
            Allocate(gl, source.Size);
            mipmapVersion = -1;
        }

        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        size = source.Size;
    }
}
