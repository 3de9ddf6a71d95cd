using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>Draws whole draw lists: to the window, into textures, or into memory.</summary>
internal sealed class GlDevice : IDisposable
{
    private const int SmoothSamples = 4;

    private readonly IGlContext context;
    private readonly GL gl;
    private readonly GlPainter painter;
    private readonly bool isSoftware;
    private readonly Dictionary<(Vec2 Size, int Samples, bool HasDepth), GlSurface> surfaces = [];
    private double nextSweep;

    public GlDevice(IGlContext context)
    {
        this.context = context;
        gl = GL.GetApi(context.FindFunction);
        painter = new GlPainter(gl);
        var name = gl.GetStringS(StringName.Renderer);
        isSoftware = name.Contains("pipe") || name.Contains("soft", StringComparison.OrdinalIgnoreCase);
    }

    public void DrawWindow(DrawList list, Rect area, Vec2 windowSize)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (area.Size != windowSize)
            painter.Clear(Vector4.UnitW);
        Run(list, 0, area, SmoothSamples);
    }

    public void Draw(DrawList list, RenderTexture target)
    {
        var texture = painter.Textures[target];
        Run(list, texture.BeginDrawing(), new Rect(Vec2.Zero, list.Size), SmoothSamples);
        texture.EndDrawing(isOpaque: list.Commands[0] is { Kind: DrawKind.Clear, Colour.W: 1 });
    }

    public Pixel[] Capture(DrawList list, bool isSmooth)
    {
        var whole = new Rect(Vec2.Zero, list.Size);
        using var result = new GlSurface(gl, list.Size, 1);
        using var sampled = isSmooth || !isSoftware ? new GlSurface(gl, list.Size, SmoothSamples) : null;
        Run(list, (sampled ?? result).FrameBuffer, whole, SmoothSamples);
        sampled?.ResolveTo(result.FrameBuffer, whole);

        var pixels = new Pixel[(int)whole.Width * (int)whole.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, result.FrameBuffer);
        gl.ReadPixels(0, 0, (uint)whole.Width, (uint)whole.Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels.AsSpan());
        foreach (ref var pixel in pixels.AsSpan())
            pixel = pixel with { A = byte.MaxValue };
        return pixels;
    }

    /// <summary>What is on screen counts as used, although a still screen is not drawn.</summary>
    public void LetGoOfUnused(DrawList onScreen)
    {
        if (GameClock.Time < nextSweep)
            return;

        nextSweep = GameClock.Time + 1;
        foreach (var command in onScreen.Commands)
        {
            painter.Textures.Keep(command.Paint.Texture);
            painter.Textures.Keep(command.Paint.Mask);
            painter.Meshes.Keep(command.Mesh);
        }

        painter.Textures.LetGoOfUnused();
        painter.Meshes.LetGoOfUnused();
    }

    public void Dispose()
    {
        painter.Textures.Clear();
        context.Dispose();
    }

    private void Run(DrawList list, uint frameBuffer, Rect area, int samples)
    {
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        painter.Load(list);
        Aim(frameBuffer, area, area);
        var part = default(Rect);
        foreach (ref var command in commands[FirstVisible(commands)..])
        {
            switch (command.Kind)
            {
                case DrawKind.Clear:
                    painter.Clear(command.Colour);
                    break;
                case DrawKind.Triangles:
                    painter.DrawTriangles(command);
                    break;
                case DrawKind.Mesh:
                    painter.DrawMesh(command, list);
                    break;
                case DrawKind.BeginDepth:
                    part = PixelsOf(command.Extent, list.Size);
                    Aim(Surface(list.Size, samples, true).FrameBuffer, new Rect(Vec2.Zero, list.Size), part);
                    painter.Clear(Vector4.Zero, ClearBufferMask.DepthBufferBit);
                    gl.Enable(EnableCap.DepthTest);
                    break;
                case DrawKind.EndDepth:
                    gl.Disable(EnableCap.DepthTest);
                    var flat = Surface(list.Size, 1, samples == 1);
                    if (samples > 1)
                        Surface(list.Size, samples, true).ResolveTo(flat.FrameBuffer, part);
                    Aim(frameBuffer, area, new Rect(area.Min + part.Min, part.Size));
                    painter.DrawPicture(flat.Picture, command.First);
                    Aim(frameBuffer, area, area);
                    break;
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>The last command that paints over the whole view, hiding all before it.</summary>
    private int FirstVisible(ReadOnlySpan<DrawCommand> commands)
    {
        var usesDepth = false;
        for (var i = commands.Length - 1; i > 0; i--)
        {
            usesDepth ^= commands[i].Kind is DrawKind.BeginDepth or DrawKind.EndDepth;
            if (!usesDepth && commands[i].FillsView && (commands[i].Kind == DrawKind.Clear || painter.IsOpaque(commands[i])))
                return i;
        }

        return 0;
    }

    private static Rect PixelsOf(in Extent extent, Vec2 size)
    {
        var view = new Rect(Vec2.Zero, size);
        var (min, max) = (view.At(Vec3.From(extent.Min).XY / 2 + Vec2.Half), view.At(Vec3.From(extent.Max).XY / 2 + Vec2.Half));
        return Rect.Between(view.Clamp((MathF.Floor(min.X), MathF.Floor(min.Y))), view.Clamp((MathF.Ceiling(max.X), MathF.Ceiling(max.Y))));
    }

    private GlSurface Surface(Vec2 size, int samples, bool hasDepth)
    {
        if (!surfaces.TryGetValue((size, samples, hasDepth), out var surface))
            surfaces[(size, samples, hasDepth)] = surface = new GlSurface(gl, size, samples, hasDepth);
        return surface;
    }

    private void Aim(uint frameBuffer, Rect view, Rect part)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, frameBuffer);
        gl.Viewport((int)view.X, (int)view.Y, (uint)view.Width, (uint)view.Height);
        gl.Scissor((int)part.X, (int)part.Y, (uint)part.Width, (uint)part.Height);
        gl.Enable(EnableCap.ScissorTest);
    }
}
