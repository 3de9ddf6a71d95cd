using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Rendering.OpenGl;

/// <summary>Draws whole draw lists: to the window, into textures, or into memory.</summary>
internal sealed class GlDevice : IDisposable
{
    private const int SmoothSamples = 4;
    private const uint Window = 0;

    /// <summary>
    /// About ten thousand triangles, half of the hub's. More flushes made no frame faster, and each woke every drawing thread and
    /// held another batch of work in memory.
    /// </summary>
    private const int IndicesBeforeFlush = 30000;

    private readonly IGlContext context;
    private readonly GL gl;
    private readonly GlPainter painter;
    private readonly GlCache<SurfaceShape, GlSurface> surfaces;
    private readonly DepthLayer depthLayer;
    private readonly Batcher batcher = new();
    private readonly List<Rect> changedParts = [];
    private readonly List<Rect> textureParts = [];
    private readonly List<DrawCommand> partCommands = [];
    private readonly List<DrawCommand> layerCommands = [];
    private readonly List<Rect> lastParts = [];
    private readonly int usualSamples;
    private Rect lastArea;
    private double nextSweep;
    private double lastSweep;
    private Layering layering;
    private int indicesInLayer;

    /// <summary>The commands, by their first and last index, that the parts of the window leave out.</summary>
    private (int First, int Last) drawnApart;

    /// <summary>
    /// What the commands below the first one that changed draw in a part of the window that changes again where it changed in
    /// the frame before: a glow that pulses under a figure, over a board and a backdrop. Held once, it is copied back in each
    /// such frame, and only the commands from <c>Below</c> on are drawn over it, sparing software OpenGL the pixels of the rest.
    /// It holds while the commands below stay the same from frame to frame.
    /// </summary>
    private (GlSurface Surface, Rect Part, int Below)? underlay;

    /// <summary>What a run does with a layer of commands that need depth.</summary>
    private enum Layering
    {
        /// <summary>Draws it, then lays it over.</summary>
        InPlace,

        /// <summary>Draws it for the parts that follow, and only it.</summary>
        Drawing,

        /// <summary>Lays over what was drawn for it.</summary>
        LayingOver,
    }

    public GlDevice(IGlContext context)
    {
        this.context = context;
        gl = GL.GetApi(context.FindFunction);
        painter = new GlPainter(gl);
        surfaces = new(shape => new GlSurface(gl, shape));
        depthLayer = new DepthLayer(gl, painter, surfaces);
        var name = gl.GetStringS(StringName.Renderer);
        var isSoftware = name.Contains("pipe") || name.Contains("software", StringComparison.OrdinalIgnoreCase);
        usualSamples = isSoftware ? 1 : SmoothSamples;
    }

    /// <summary>
    /// Whether it draws only the parts of the window that change, where the window's frame buffer still holds the last picture.
    /// In software, filling pixels is nearly all that a frame costs, and a screen at rest changes only here and there.
    /// </summary>
    public bool DrawsParts => usualSamples == 1;

    /// <summary>How many parts of the window were drawn over an underlay held from a frame before.</summary>
    internal int PartsOverUnderlay { get; private set; }

    /// <param name="shown">The list that the window's frame buffer holds the picture of, if it does.</param>
    /// <returns>The parts of the window that were drawn, from its bottom left.</returns>
    public IReadOnlyList<Rect> DrawWindow(DrawList list, DrawList? shown, Rect area, Vec2 windowSize)
    {
        // Dragging the window's edge would otherwise pile up surfaces of every size on the way.
        if (area.Size != lastArea.Size)
            surfaces.Clear();
        if (area != lastArea)
            LetGoOfUnderlay();
        lastArea = area;

        if (DrawsParts && shown is not null && ChangedParts.TryFind(shown, list, changedParts))
        {
            for (var i = 0; i < changedParts.Count; i++)
                changedParts[i] = new Rect(changedParts[i].Min + area.Min, changedParts[i].Size);

            // A layer that needs depth stands for many commands, and is held apart.
            var same = HasDepth(list) ? 0 : ChangedParts.SameAtStart(shown, list);
            if (underlay is { Below: var below } && same < below)
                LetGoOfUnderlay();
            try
            {
                DrawLayerOnce(list, shown, area);
                foreach (var part in changedParts)
                    DrawPart(list, area, part, same);
            }
            finally
            {
                (layering, drawnApart) = (Layering.InPlace, default);
            }

            lastParts.Clear();
            lastParts.AddRange(changedParts);
            return changedParts;
        }

        LetGoOfUnderlay();
        lastParts.Clear();
        changedParts.Clear();
        changedParts.Add(new Rect(Vec2.Zero, windowSize));

        if (area.Size != windowSize)
        {
            painter.Aim(Window, new Rect(Vec2.Zero, windowSize), new Rect(Vec2.Zero, windowSize));
            painter.Clear(Vector4.UnitW);
        }

        if (usualSamples == 1)
            Run(list, Window, area, usualSamples);
        else
            RunOffScreen(list, new Rect(Vec2.Zero, list.Size), usualSamples).CopyTo(Window, new Rect(Vec2.Zero, area.Size), area.Min);
        return changedParts;
    }

    /// <param name="held">The list whose picture the texture holds, if it does: in software only the parts that differ are drawn.</param>
    public void Draw(DrawList list, RenderTexture target, DrawList? held = null)
    {
        var texture = painter.Textures[target];
        var frameBuffer = texture.BeginDrawing();
        var (wasOpaque, before) = (texture.IsOpaque, target.Version);
        var view = new Rect(Vec2.Zero, list.Size);
        Rect? drawn = null;
        if (DrawsParts && held is not null && !HasDepth(list) && ChangedParts.TryFind(held, list, textureParts))
        {
            foreach (var part in textureParts)
            {
                Run(list, frameBuffer, view, usualSamples, part);
                drawn = drawn?.Union(part) ?? part;
            }
        }
        else
        {
            Run(list, frameBuffer, view, usualSamples);
        }

        texture.EndDrawing(IsOpaqueAfter(list, wasOpaque));
        target.LastDrawn = (before, target.Version, drawn);
    }

    public Pixel[] Capture(DrawList list, Rect part, bool isSmooth)
    {
        var surface = RunOffScreen(list, part, isSmooth ? SmoothSamples : usualSamples);
        return Read(surface.FrameBuffer, new Rect(Vec2.Zero, part.Size));
    }

    /// <summary>What is on screen counts as used, although a still screen is not drawn.</summary>
    public void LetGoOfUnused(DrawList onScreen)
    {
        if (GameClock.Time < nextSweep)
            return;

        (lastSweep, nextSweep) = (GameClock.Time, GameClock.Time + 1);
        foreach (var command in onScreen.Commands)
            painter.Keep(command, lastArea.Size);

        painter.Textures.LetGoOfUnused();
        painter.Meshes.LetGoOfUnused();
        painter.Fitted.LetGoOfUnused();
        surfaces.LetGoOfUnused();
    }

    /// <summary>Seconds until the next look for copies to let go, while there are copies that are not on screen.</summary>
    public double? NextSweepIn() =>
        painter.Textures.HasAnyUnusedSince(lastSweep) || painter.Meshes.HasAnyUnusedSince(lastSweep)
            || painter.Fitted.HasAnyUnusedSince(lastSweep) || surfaces.HasAnyUnusedSince(lastSweep)
            ? nextSweep - GameClock.Time
            : null;

    /// <summary>The pixels of a part of the window's frame buffer, from its bottom left, as they stand.</summary>
    internal Pixel[] ReadWindow(Rect part) => Read(Window, part);

    public void Dispose()
    {
        LetGoOfUnderlay();
        painter.Textures.Clear();
        painter.Fitted.Clear();
        context.Dispose();
    }

    private Pixel[] Read(uint frameBuffer, Rect part)
    {
        var pixels = GC.AllocateUninitializedArray<Pixel>((int)(part.Width * part.Height));
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, frameBuffer);

        // Read in the frame buffer's own byte order, which is a plain copy; one pass then reorders it and makes it opaque.
        gl.ReadPixels((int)part.X, (int)part.Y, (uint)part.Width, (uint)part.Height, PixelFormat.Bgra, PixelType.UnsignedByte,
            pixels.AsSpan());
        foreach (ref var pixel in MemoryMarshal.Cast<Pixel, uint>(pixels.AsSpan()))
            pixel = BinaryPrimitives.ReverseEndianness(pixel << 8 | byte.MaxValue);
        return pixels;
    }

    /// <summary>
    /// Whether a picture is opaque after the list is drawn into it. All is blended over what lies below, which leaves an opaque
    /// picture opaque, or drawn unblended where nothing shows through; so only a clear can change it.
    /// </summary>
    private static bool IsOpaqueAfter(DrawList list, bool wasOpaque)
    {
        var isOpaque = wasOpaque;
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(list.Commands))
        {
            if (command.Kind == DrawKind.Clear)
                isOpaque = command.Colour.W == 1;
        }

        return isOpaque;
    }

    /// <summary>A layer that needs depth is drawn whole, and laid over once.</summary>
    private static bool HasDepth(DrawList list) => list.Commands.Exists(static command => command.Kind == DrawKind.BeginDepth);

    /// <returns>A surface of one sample that holds that part of the picture.</returns>
    private GlSurface RunOffScreen(DrawList list, Rect part, int samples)
    {
        var (drawn, flat) = (surfaces[new SurfaceShape(part.Size, samples)], surfaces[new SurfaceShape(part.Size)]);
        Run(list, drawn.FrameBuffer, new Rect(-part.Min, list.Size), samples, new Rect(Vec2.Zero, part.Size));
        if (drawn != flat)
            drawn.CopyTo(flat.FrameBuffer, new Rect(Vec2.Zero, part.Size), Vec2.Zero);
        return flat;
    }

    /// <summary>
    /// Draws a part of the window: over the underlay where it holds what lies below there, or holding it first where the part
    /// changes where it changed in the frame before, with commands below it that stay the same.
    /// </summary>
    /// <param name="same">How many commands from the first on are the same as in the picture shown.</param>
    private void DrawPart(DrawList list, Rect view, Rect part, int same)
    {
        if (underlay is { } held && held.Part.Union(part) == held.Part)
        {
            gl.Disable(EnableCap.ScissorTest);
            held.Surface.CopyTo(Window, new Rect(part.Min - held.Part.Min, part.Size), part.Min);
            Run(list, Window, view, usualSamples, part, from: held.Below);
            PartsOverUnderlay++;
            return;
        }

        var isWorthHolding = same > 0 && same < list.Commands.Count && lastParts.Contains(part)
            && (underlay is not { } other || other.Part.Area < part.Area);
        if (!isWorthHolding)
        {
            Run(list, Window, view, usualSamples, part);
            return;
        }

        Run(list, Window, view, usualSamples, part, to: same);
        Hold(part, same);
        Run(list, Window, view, usualSamples, part, from: same);
    }

    private void Hold(Rect part, int below)
    {
        var surface = underlay?.Surface;
        if (surface?.Shape.Size != part.Size)
        {
            surface?.Dispose();
            surface = new GlSurface(gl, new SurfaceShape(part.Size));
        }

        gl.Disable(EnableCap.ScissorTest);
        surface.CopyFrom(Window, part);
        underlay = (surface, part, below);
    }

    private void LetGoOfUnderlay()
    {
        underlay?.Surface.Dispose();
        underlay = null;
    }

    /// <param name="part">Where in the frame buffer to draw; all of the view if not given.</param>
    /// <param name="from">The first of the list's commands to draw.</param>
    /// <param name="to">The command that ends those drawn, if not the list's end.</param>
    private void Run(DrawList list, uint frameBuffer, Rect view, int samples, Rect? part = null, int from = 0, int? to = null)
    {
        var scissor = part ?? view;
        ReadOnlySpan<DrawCommand> commands = CollectionsMarshal.AsSpan(list.Commands)[from..(to ?? list.Commands.Count)];
        var reach = Extent.WholeView;
        if (part is { } only)
        {
            reach = ChangedParts.ExtentOf(new Rect(only.Min - view.Min, only.Size), view.Size);
            commands = Reaching(commands, reach);
        }

        painter.Aim(frameBuffer, view, scissor);
        Play(commands[FirstVisible(commands, Inset(reach, view.Size))..], list, frameBuffer, view, scissor, samples);
    }

    /// <summary>
    /// Where the list has one layer that needs depth and it reaches the parts of the window that change, draws it once for all of
    /// them, which then only lay it over. Software OpenGL runs every vertex of a mesh again for each part that it reaches, and
    /// waits for each layer to be finished before laying it over. A layer that draws as it did in the picture shown, where only
    /// what lies over it changes (a hand that shows where to tap, over a resting scene), is laid over as it was drawn then.
    /// </summary>
    private void DrawLayerOnce(DrawList list, DrawList shown, Rect view)
    {
        var commands = CollectionsMarshal.AsSpan(list.Commands);
        var (begin, end) = (-1, -1);
        for (var i = 0; i < commands.Length; i++)
        {
            if (commands[i].Kind == DrawKind.BeginDepth && begin >= 0)
                return;
            if (commands[i].Kind == DrawKind.BeginDepth)
                begin = i;
            else if (commands[i].Kind == DrawKind.EndDepth)
                end = i;
        }

        if (begin < 0)
            return;

        var covered = DepthLayer.PixelsOf(commands[begin].Extent, view.Size);
        covered = new Rect(covered.Min + view.Min, covered.Size);
        Rect? reached = null;
        foreach (var part in changedParts)
        {
            if (part.Intersection(covered) is { Area: > 0 } shared)
                reached = reached?.Union(shared) ?? shared;
        }

        var isAsShown = IsLayerAsShown(list, begin, end, shown);
        if (!isAsShown)
            depthLayer.LetGo();

        layering = Layering.LayingOver;
        drawnApart = reached is null ? (begin, end) : (begin + 1, end - 1);
        if (reached is not { } scissor)
            return;

        if (isAsShown && depthLayer.Holds(commands[begin].Extent, view.Size, new Rect(scissor.Min - view.Min, scissor.Size)))
            return;

        // Drawn again where it was drawn before too, so that parts that move about within it find it drawn from then on.
        if (isAsShown && depthLayer.HeldPart(commands[begin].Extent, view.Size) is { } held)
            scissor = scissor.Union(new Rect(held.Min + view.Min, held.Size));

        layerCommands.Clear();
        var reach = ChangedParts.ExtentOf(new Rect(scissor.Min - view.Min, scissor.Size), view.Size);
        foreach (ref readonly var command in commands[begin..(end + 1)])
        {
            if (Reaches(command, reach))
                layerCommands.Add(command);
        }

        layering = Layering.Drawing;
        Play(CollectionsMarshal.AsSpan(layerCommands), list, Window, view, scissor, usualSamples);
        depthLayer.Hold();
        layering = Layering.LayingOver;
    }

    /// <summary>Whether the layer's commands, from its start to its end, are those of the one layer of the picture shown.</summary>
    private static bool IsLayerAsShown(DrawList list, int begin, int end, DrawList shown)
    {
        var start = shown.Commands.FindIndex(static command => command.Kind == DrawKind.BeginDepth);
        if (start < 0 || start + end - begin >= shown.Commands.Count || shown.Commands[start].Extent != list.Commands[begin].Extent)
            return false;

        for (var i = 1; i <= end - begin; i++)
        {
            if (!ChangedParts.IsSame(shown, shown.Commands[start + i], list, list.Commands[begin + i]))
                return false;
        }

        return true;
    }

    private void Play(ReadOnlySpan<DrawCommand> commands, DrawList list, uint frameBuffer, Rect view, Rect scissor, int samples)
    {
        batcher.Arrange(commands, CollectionsMarshal.AsSpan(list.Corners));
        foreach (ref readonly var command in CollectionsMarshal.AsSpan(batcher.Batches))
            painter.Prepare(command);
        painter.Load(batcher.Corners);
        foreach (ref var command in CollectionsMarshal.AsSpan(batcher.Batches))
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
                    FlushOnTheWay(painter.Meshes[command.Mesh!].IndexCount);
                    break;
                case DrawKind.BeginDepth when layering != Layering.LayingOver:
                    indicesInLayer = 0;
                    depthLayer.Begin(command.Extent, view.Size, samples, new Rect(scissor.Min - view.Min, scissor.Size));
                    break;
                case DrawKind.EndDepth:
                    if (layering != Layering.LayingOver)
                        depthLayer.Finish();
                    if (layering != Layering.Drawing)
                        depthLayer.LayOver(frameBuffer, view, scissor, command.First);
                    break;
            }
        }

        gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>
    /// Software OpenGL fills no pixel before the commands are flushed, at the latest when the layer is laid over, and until then
    /// its drawing threads are idle: flushed once on the way, the first meshes are filled while the rest are prepared.
    /// </summary>
    private void FlushOnTheWay(int indices)
    {
        var before = indicesInLayer;
        indicesInLayer += indices;
        if (DrawsParts && before < IndicesBeforeFlush && indicesInLayer >= IndicesBeforeFlush)
            gl.Flush();
    }

    /// <summary>
    /// The commands that may paint inside a part of the view; the others would only cost their vertices. Those drawn apart for
    /// every part are left out.
    /// </summary>
    private ReadOnlySpan<DrawCommand> Reaching(ReadOnlySpan<DrawCommand> commands, Extent reach)
    {
        partCommands.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            var isApart = layering == Layering.LayingOver && i >= drawnApart.First && i <= drawnApart.Last;
            if (!isApart && Reaches(command, reach))
                partCommands.Add(command);
        }

        return CollectionsMarshal.AsSpan(partCommands);
    }

    private static bool Reaches(in DrawCommand command, in Extent reach) =>
        command.Kind is not (DrawKind.Triangles or DrawKind.Mesh) || command.Extent.Overlaps(reach);

    /// <summary>
    /// The part's extent shrunk by a quarter of a pixel on each side: a rectangle that reaches that far still covers the centre of
    /// every pixel of the part, which is all that is filled.
    /// </summary>
    private static Extent Inset(in Extent reach, Vec2 viewSize)
    {
        var inset = new Vector3(0.5f / viewSize.X, 0.5f / viewSize.Y, 0);
        return new Extent(reach.Min + inset, reach.Max - inset);
    }

    /// <summary>The last command that paints over the whole of what is drawn, hiding all before it.</summary>
    /// <param name="covered">The part of the view that is drawn.</param>
    private int FirstVisible(ReadOnlySpan<DrawCommand> commands, in Extent covered)
    {
        var usesDepth = false;
        for (var i = commands.Length - 1; i > 0; i--)
        {
            ref readonly var command = ref commands[i];
            usesDepth ^= command.Kind is DrawKind.BeginDepth or DrawKind.EndDepth;
            var covers = command.FillsView || (command.IsRectangle && command.Extent.Holds(covered));
            if (!usesDepth && covers && (command.Kind == DrawKind.Clear || painter.IsOpaque(command)))
                return i;
        }

        return 0;
    }
}
