using Silk.NET.OpenGL;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>A frame buffer to draw into off screen. With one sample its colours are a texture.</summary>
internal sealed class GlSurface : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderBuffers = [];

    public unsafe GlSurface(GL gl, Vec2 size, int samples, bool hasDepth = false)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FrameBuffer = gl.GenFramebuffer());
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (samples > 1)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, Picture = gl.GenTexture());
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)size.X, (uint)size.Y, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
    }

    public uint FrameBuffer { get; }
    public uint Picture { get; }
    public Vec2 Size { get; }
    public int Samples { get; }

    /// <summary>Copies a part to the same place of another frame buffer, merging its samples.</summary>
    public void ResolveTo(uint frameBuffer, Rect part)
    {
        var (left, bottom, right, top) = ((int)part.X, (int)part.Y, (int)part.Max.X, (int)part.Max.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, FrameBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, frameBuffer);
        gl.BlitFramebuffer(left, bottom, right, top, left, bottom, right, top, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(FrameBuffer);
        gl.DeleteTexture(Picture);
        renderBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private void Attach(FramebufferAttachment place, InternalFormat format)
    {
        renderBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, Samples > 1 ? (uint)Samples : 0, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
    }
}
