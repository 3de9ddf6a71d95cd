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
    public void Bind(bool needsMipmaps = false)
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version != source.Version)
            Upload();
        if (needsMipmaps && mipmapVersion != version)
        {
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

    public void Read(Span<Pixel> target)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);
        // Its own byte order is a plain copy, where any other is converted pixel by pixel.
        gl.ReadPixels(0, 0, (uint)size.X, (uint)size.Y, PixelFormat.Bgra, PixelType.UnsignedByte, target);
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

    private void Upload()
    {
        if (size == source.Size && source.BlocksSince(version) is { } blocks)
        {
            foreach (var block in blocks)
                SendBlock(block);
        }
        else
        {
            SendRows();
        }

        (version, source.EditedRows) = (source.Version, default);
        if (isSoleUser)
            source.LetGoOfPixels();
    }

    private void SendRows()
    {
        var isPartial = size == source.Size && source.IsEdited && source.EditedRows != (0, source.Height);
        var (first, end) = isPartial ? source.EditedRows : (0, source.Height);
        var count = (end - first) * source.Width;

        // Outside the managed heap, so that the memory of a large picture returns at once.
        var memory = NativeMemory.Alloc((nuint)count, (nuint)sizeof(Pixel));
        try
        {
            var pixels = new Span<Pixel>(memory, count);
            source.CopyRows(first, pixels);
            IsOpaque = AlphaWeighting.Apply(pixels) && (IsOpaque || !isPartial);
            Send(first, end, memory);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private void SendBlock(IPictureBlock block)
    {
        var count = block.Width * block.Height;
        var memory = NativeMemory.Alloc((nuint)count, (nuint)sizeof(Pixel));
        try
        {
            var pixels = new Span<Pixel>(memory, count);
            block.CopyTo(pixels);
            IsOpaque &= AlphaWeighting.Apply(pixels);
            gl.TexSubImage2D(
                TextureTarget.Texture2D, 0, block.X, block.Y, (uint)block.Width, (uint)block.Height, PixelFormat.Rgba, PixelType.UnsignedByte,
                memory);
        }
        finally
        {
            NativeMemory.Free(memory);
        }
    }

    private void Send(int firstRow, int endRow, void* pixels)
    {
        var (width, rows) = ((uint)source.Width, (uint)(endRow - firstRow));
        if (size != source.Size)
            Allocate(gl, source.Size);
        gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, firstRow, width, rows, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        size = source.Size;
    }
}
