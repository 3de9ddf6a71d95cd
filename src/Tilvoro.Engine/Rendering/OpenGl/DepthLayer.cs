using System.Numerics;
using Silk.NET.OpenGL;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>
/// Where the commands that need depth are drawn, with smooth edges, before they are laid over the picture. Only the part that
/// they cover is touched, and the picture itself needs no depth buffer, which would make software OpenGL slow at 2D.
/// </summary>
internal sealed class DepthLayer(GL gl, GlPainter painter, GlCache<SurfaceShape, GlSurface> surfaces)
{
    /// <summary>In software the layer is drawn this much larger instead: nearly as smooth as multisampling at half the cost.</summary>
    private const float Enlargement = 1.25f;

    /// <summary>The pixels of a larger view are small enough already, and too many to enlarge.</summary>
    private const float TallestEnlargedView = 1000;

    /// <summary>How far beyond a part filtering reaches, in pixels.</summary>
    private const float Margin = 3;

    private GlSurface surface = null!;
    private Rect part;
    private Rect partWithMargin;

    /// <param name="clip">The pixels of the view that may change; the rest is left as it is.</param>
    public void Begin(in Extent extent, Vec2 viewSize, int samples, Rect clip)
    {
        var size = RoundUp(viewSize * (samples == 1 && viewSize.Y <= TallestEnlargedView ? Enlargement : 1));
        var scale = size / viewSize;
        var clipInLayer = Rect.Between(-RoundUp(-clip.Min * scale) - Vec2.One * Margin, RoundUp(clip.Max * scale) + Vec2.One * Margin);
        part = PixelsOf(extent, viewSize, 0).Intersection(clip);
        partWithMargin = PixelsOf(extent, size, Margin).Intersection(clipInLayer);
        surface = surfaces[new SurfaceShape(size, samples, HasDepth: true)];
        painter.Aim(surface.FrameBuffer, new Rect(Vec2.Zero, size), partWithMargin);
        painter.Clear(Vector4.Zero, ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <param name="scissor">The pixels of the frame buffer that drawing goes on to touch.</param>
    /// <param name="quad">The first of six corners that fill the view.</param>
    public void End(uint frameBuffer, Rect view, Rect scissor, int quad)
    {
        gl.Disable(EnableCap.DepthTest);
        var flat = surface;
        if (surface.Shape.Samples > 1)
            surface.CopyTo((flat = surfaces[new SurfaceShape(view.Size)]).FrameBuffer, partWithMargin, partWithMargin.Min);

        painter.Aim(frameBuffer, view, new Rect(view.Min + part.Min, part.Size));
        painter.DrawPicture(flat.Picture, quad);
        painter.Aim(frameBuffer, view, scissor);
    }

    private static Rect PixelsOf(in Extent extent, Vec2 size, float margin)
    {
        var view = new Rect(Vec2.Zero, size);
        var min = view.At(Vec3.From(extent.Min).XY / 2 + Vec2.Half) - Vec2.One * margin;
        var max = view.At(Vec3.From(extent.Max).XY / 2 + Vec2.Half) + Vec2.One * margin;
        return Rect.Between(view.Clamp(-RoundUp(-min)), view.Clamp(RoundUp(max)));
    }

    private static Vec2 RoundUp(Vec2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));
}
