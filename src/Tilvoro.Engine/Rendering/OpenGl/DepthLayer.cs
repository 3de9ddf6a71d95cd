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
    /// <summary>
    /// In software the layer is drawn this much larger instead of multisampled, which smooths its edges at a quarter more pixels.
    /// A quarter larger was hardly smoother to the eye, and cost the hub at rest 2 MiB and a tenth of a core more.
    /// </summary>
    private const float Enlargement = 1.125f;

    /// <summary>The pixels of a larger view are small enough already, and too many to enlarge.</summary>
    private const float TallestEnlargedView = 1000;

    /// <summary>How far beyond a part filtering reaches, in pixels.</summary>
    private const float Margin = 3;

    /// <summary>A surface holds only what the layer can cover, rounded up to this many pixels.</summary>
    private const float SizeStep = 64;

    /// <summary>
    /// How many times larger than it needs a surface that is held already may be and still be drawn in. A layer that grows and
    /// shrinks as things move then keeps to one surface, and the others are let go.
    /// </summary>
    private const float MostWaste = 1.5f;

    private GlSurface surface = null!;
    private GlSurface flat = null!;
    private Vec2 layerSize;
    private Vec2 place;
    private Rect part;
    private Rect partWithMargin;

    /// <summary>What the surface holds of a layer drawn for the window, until the layer is begun again.</summary>
    private (GlSurface Surface, Extent Extent, Vec2 ViewSize, Rect Clip)? held;
    private (Extent Extent, Vec2 ViewSize, Rect Clip) begun;

    /// <param name="clip">The pixels of the view that may change; the rest is left as it is.</param>
    public void Begin(in Extent extent, Vec2 viewSize, int samples, Rect clip)
    {
        (held, begun) = (null, (extent, viewSize, clip));
        layerSize = RoundUp(viewSize * (samples == 1 && viewSize.Y <= TallestEnlargedView ? Enlargement : 1));
        var scale = layerSize / viewSize;
        var clipInLayer = Rect.Between(-RoundUp(-clip.Min * scale) - Vec2.One * Margin, RoundUp(clip.Max * scale) + Vec2.One * Margin);
        var covered = PixelsOf(extent, layerSize, Margin);
        var shape = ShapeFor(covered.Size, samples);
        place = covered.Min;
        part = PixelsOf(extent, viewSize, 0).Intersection(clip);
        var changed = covered.Intersection(clipInLayer);
        partWithMargin = new Rect(changed.Min - place, changed.Size);
        surface = surfaces[shape];
        painter.Aim(surface.FrameBuffer, new Rect(-place, layerSize), partWithMargin);
        painter.Clear(Vector4.Zero, ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);
    }

    /// <summary>Ends the drawing of the layer, which can then be laid over the picture, once or part by part.</summary>
    public void Finish()
    {
        gl.Disable(EnableCap.DepthTest);
        flat = surface;
        if (surface.Shape.Samples > 1)
        {
            flat = surfaces[new SurfaceShape(surface.Shape.Size)];
            surface.CopyTo(flat.FrameBuffer, partWithMargin, partWithMargin.Min);
        }
    }

    /// <summary>
    /// Keeps what was just drawn and finished, so that a later picture whose layer draws the same may lay it over as it is, where
    /// the surface still holds it.
    /// </summary>
    public void Hold() => held = flat == surface ? (surface, begun.Extent, begun.ViewSize, begun.Clip) : null;

    /// <summary>Forgets what the surface holds, for a layer that no longer draws as it did.</summary>
    public void LetGo() => held = null;

    /// <summary>
    /// Whether the surface still holds the layer of that extent as it was last drawn, for all of <paramref name="clip"/>: it may
    /// then be laid over again without drawing it. Only a layer that draws the same is to be asked for.
    /// </summary>
    public bool Holds(in Extent extent, Vec2 viewSize, Rect clip) =>
        HeldPart(extent, viewSize) is { } drawn && drawn.Union(clip) == drawn;

    /// <summary>Where the surface still holds the layer of that extent as it was last drawn, in pixels of the view.</summary>
    public Rect? HeldPart(in Extent extent, Vec2 viewSize)
    {
        if (held is not { } kept || kept.Extent != extent || kept.ViewSize != viewSize || !surfaces.Held.Contains(kept.Surface.Shape)
            || surfaces[kept.Surface.Shape] != kept.Surface)
            return null;

        return kept.Clip;
    }

    /// <summary>Blends what was drawn of the layer over the frame buffer, where that lies in the scissor.</summary>
    /// <param name="scissor">The pixels of the frame buffer that drawing goes on to touch.</param>
    /// <param name="quad">The first of six corners that fill the view.</param>
    public void LayOver(uint frameBuffer, Rect view, Rect scissor, int quad)
    {
        var shown = new Rect(view.Min + part.Min, part.Size).Intersection(scissor);
        if (shown.Area > 0)
        {
            painter.Aim(frameBuffer, view, shown);
            painter.DrawPicture(flat.Picture, quad, new Rect(place, flat.Shape.Size), layerSize);
        }

        painter.Aim(frameBuffer, view, scissor);
    }

    /// <summary>Where in a view of that size the layer of that extent lies, in whole pixels.</summary>
    public static Rect PixelsOf(in Extent extent, Vec2 size) => PixelsOf(extent, size, 0);

    /// <summary>The largest surface held that holds that size without much waste, or else a new one just large enough.</summary>
    private SurfaceShape ShapeFor(Vec2 size, int samples)
    {
        var rounded = Vec2.Min(RoundUp(Vec2.Max(size, Vec2.One) / SizeStep) * SizeStep, layerSize);
        var best = new SurfaceShape(rounded, samples, HasDepth: true);
        var (least, most) = (rounded.X * rounded.Y, rounded.X * rounded.Y * MostWaste);
        foreach (var held in surfaces.Held)
        {
            var area = held.Size.X * held.Size.Y;
            if (held.HasDepth && held.Samples == samples && area > least && area <= most && Holds(held.Size, size))
                (best, least) = (held, area);
        }

        return best;
    }

    private static bool Holds(Vec2 outer, Vec2 inner) => outer.X >= inner.X && outer.Y >= inner.Y;

    private static Rect PixelsOf(in Extent extent, Vec2 size, float margin)
    {
        var view = new Rect(Vec2.Zero, size);
        var min = view.At(Vec3.From(extent.Min).XY / 2 + Vec2.Half) - Vec2.One * margin;
        var max = view.At(Vec3.From(extent.Max).XY / 2 + Vec2.Half) + Vec2.One * margin;
        return Rect.Between(view.Clamp(-RoundUp(-min)), view.Clamp(RoundUp(max)));
    }

    private static Vec2 RoundUp(Vec2 point) => new(MathF.Ceiling(point.X), MathF.Ceiling(point.Y));
}
