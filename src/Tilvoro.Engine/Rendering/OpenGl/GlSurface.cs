/*
 * Makes a frame buffer whose colours go to a texture, or to a multisampled render buffer when more
 * than one sample is asked for. Depth, if wanted, is a render buffer too. The copy methods move
 * colours between this and another frame buffer, and leave both bound, so the target must be bound
 * anew before drawing goes on.
 */
using Silk.NET.OpenGL;

namespace Tilvoro.Engine.Rendering.OpenGl;

internal readonly record struct SurfaceShape(Vec2 Size, int Samples = 1, bool HasDepth = false);

/// <summary>A frame buffer to draw into off screen. With one sample its colours are a texture.</summary>
internal sealed class GlSurface : IDisposable
{
    private readonly GL gl;
    private readonly List<uint> renderBuffers = [];

    public GlSurface(GL gl, SurfaceShape shape)
    {
        (this.gl, Shape) = (gl, shape);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, FrameBuffer = gl.GenFramebuffer());
        if (shape.HasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
        if (shape.Samples > 1)
        {
            Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
            // Picture stays 0 here, so a multisampled surface must be copied to another before it
            // can be sampled as a texture.
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, Picture = gl.GenTexture());
        GlTexture.Allocate(gl, shape.Size);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Picture, 0);
    }

    public SurfaceShape Shape { get; }
    public uint FrameBuffer { get; }
    public uint Picture { get; }

    /// <summary>Copies a part into another frame buffer. Samples are merged, but then the part must keep its place.</summary>
    public void CopyTo(uint frameBuffer, Rect part, Vec2 place) => Copy(FrameBuffer, frameBuffer, part, place);

    /// <summary>Copies a part of another frame buffer into this one, at its bottom left.</summary>
    public void CopyFrom(uint frameBuffer, Rect part) => Copy(frameBuffer, FrameBuffer, part, Vec2.Zero);

    /// <summary>
    /// A blit takes corners, not sizes: a part at (10, 20) of 30 by 40 copied to (0, 0) reads 10,
    /// 20 to 40, 60 and writes 0, 0 to 30, 40. The scissor test, if on, clips what is written.
    /// </summary>
    private void Copy(uint fromBuffer, uint toBuffer, Rect part, Vec2 place)
    {
        var to = new Rect(place, part.Size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, fromBuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, toBuffer);
        gl.BlitFramebuffer(
            (int)part.X, (int)part.Y, (int)part.Max.X, (int)part.Max.Y,
            (int)to.X, (int)to.Y, (int)to.Max.X, (int)to.Max.Y,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(FrameBuffer);
        // OpenGL ignores the 0 that a multisampled surface has here.
        gl.DeleteTexture(Picture);
        renderBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Works on the bound frame buffer and reads Shape, so both must be set first.
    /// </summary>
    private void Attach(FramebufferAttachment place, InternalFormat format)
    {
        // Zero samples means plain storage, which matches the texture: 4 stays 4, but 1 becomes 0.
        var samples = Shape.Samples > 1 ? (uint)Shape.Samples : 0;
        renderBuffers.Add(gl.GenRenderbuffer());
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
        gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, samples, format, (uint)Shape.Size.X, (uint)Shape.Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, renderBuffers[^1]);
    }
}
