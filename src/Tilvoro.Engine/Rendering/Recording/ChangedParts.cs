using System.Runtime.InteropServices;

namespace Tilvoro.Engine.Rendering.Recording;

/// <summary>
/// Where a picture differs from the one drawn before it, as a few rectangles of whole pixels. Software drawing then redraws only
/// them: a screen at rest changes here and there, and filling pixels is nearly all that such a frame costs.
/// </summary>
internal static class ChangedParts
{
    /// <summary>Beyond this share of the view, one whole redraw costs no more than the parts would.</summary>
    private const float MostChangedShare = 0.6f;

    /// <summary>Each part is drawn with every command that reaches into it, so many parts would repeat that work.</summary>
    private const int MostParts = 6;

    /// <summary>How many commands in a row may be shown or hidden at one place and still be matched past.</summary>
    private const int MostShown = 8;

    /// <summary>How far beyond its corners a command may still colour pixels, through smoothing and filtering.</summary>
    private const float Margin = 3;

    /// <summary>
    /// Finds the parts in which <paramref name="after"/> differs from <paramref name="before"/>. The commands are matched in order;
    /// one that is new, gone or changed adds where it draws, so that wherever no part lies the same commands draw in the same order.
    /// </summary>
    /// <returns>False where all of it is to be drawn: a change to the whole view, to its depth layers, or to most of it.</returns>
    public static bool TryFind(DrawList before, DrawList after, List<Rect> parts)
    {
        parts.Clear();
        if (before.Size != after.Size)
            return false;

        var (was, now) = (before.Commands, after.Commands);
        var (i, j) = (0, 0);
        while (i < was.Count || j < now.Count)
        {
            if (i < was.Count && j < now.Count && IsSame(before, was[i], after, now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            if (i < was.Count && j < now.Count && TryAddRedrawn(parts, before, was[i], after, now[j]))
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            // A few commands shown or hidden here: those after them are matched again beyond them.
            var (shown, hidden) = (Ahead(before, i, after, j), Ahead(after, j, before, i));
            if (shown > 0 && (hidden == 0 || shown <= hidden))
            {
                for (var end = j + shown; j < end; j++)
                {
                    if (!TryAdd(parts, now[j], after.Size))
                        return false;
                }
            }
            else if (hidden > 0)
            {
                for (var end = i + hidden; i < end; i++)
                {
                    if (!TryAdd(parts, was[i], after.Size))
                        return false;
                }
            }
            else
            {
                if (i < was.Count && !TryAdd(parts, was[i++], after.Size))
                    return false;
                if (j < now.Count && !TryAdd(parts, now[j++], after.Size))
                    return false;
            }
        }

        while (parts.Count > MostParts)
            JoinCheapestPair(parts);
        var area = 0f;
        foreach (var part in CollectionsMarshal.AsSpan(parts))
            area += part.Area;
        return area <= MostChangedShare * after.Size.X * after.Size.Y;
    }

    /// <summary>How many commands from the first on are the same in both lists.</summary>
    public static int SameAtStart(DrawList before, DrawList after)
    {
        var (was, now) = (before.Commands, after.Commands);
        var same = 0;
        while (same < was.Count && same < now.Count && IsSame(before, was[same], after, now[same]))
            same++;
        return same;
    }

    /// <summary>The view coordinates of a part of a view of that size.</summary>
    public static Extent ExtentOf(Rect part, Vec2 size)
    {
        var (min, max) = (part.Min / size * 2 - Vec2.One, part.Max / size * 2 - Vec2.One);
        return new Extent(new(min.X, min.Y, float.MinValue), new(max.X, max.Y, float.MaxValue));
    }

    /// <summary>The commands inside a depth layer stand for it, so the start of one matches any other.</summary>
    public static bool IsSame(DrawList before, in DrawCommand was, DrawList after, in DrawCommand now) =>
        (was.Kind, now.Kind) == (DrawKind.BeginDepth, DrawKind.BeginDepth)
        || (was with { First = 0 } == now with { First = 0 } && DataOf(before, was).SequenceEqual(DataOf(after, now)));

    /// <summary>
    /// How many commands of <paramref name="list"/> from <paramref name="start"/> on come before one that matches the command of
    /// <paramref name="other"/> at <paramref name="at"/>; none where it is not found within <see cref="MostShown"/>.
    /// </summary>
    private static int Ahead(DrawList other, int at, DrawList list, int start)
    {
        if (at >= other.Commands.Count)
            return list.Commands.Count - start;

        for (var count = 1; count <= MostShown && start + count < list.Commands.Count; count++)
        {
            if (IsSame(other, other.Commands[at], list, list.Commands[start + count]))
                return count;
        }

        return 0;
    }

    /// <summary>
    /// Where the same rectangle shows a texture that a camera has since drawn again in part, adds where it shows that part: a
    /// picture book's page changes where one thing on it moves.
    /// </summary>
    private static bool TryAddRedrawn(List<Rect> parts, DrawList before, in DrawCommand was, DrawList after, in DrawCommand now)
    {
        if (now is not { Kind: DrawKind.Triangles, IsRectangle: true, FillsView: false } || RedrawnPart(was.Paint, now.Paint) is not { } drawn
            || was with { First = 0, Paint = now.Paint } != now with { First = 0 } || !DataOf(before, was).SequenceEqual(DataOf(after, now)))
            return false;

        var corners = CollectionsMarshal.AsSpan(after.Corners).Slice(now.First, now.Count);
        if (!TryFindUvToView(corners, out var scale, out var offset))
            return false;

        // Filtering reaches a texel further.
        var size = now.Paint.Texture!.Size;
        var (from, to) = ((drawn.Min - Vec2.One) / size * scale + offset, (drawn.Max + Vec2.One) / size * scale + offset);
        var shown = new Extent(new(Vec2.Min(from, to).X, Vec2.Min(from, to).Y, 0), new(Vec2.Max(from, to).X, Vec2.Max(from, to).Y, 0));
        Add(parts, PixelsOf(shown, after.Size).Intersection(PixelsOf(now.Extent, after.Size)));
        return true;
    }

    /// <summary>The part of a texture drawn again between two paints that are otherwise the same, if only a part was.</summary>
    private static Rect? RedrawnPart(in Paint was, in Paint now) =>
        now.Texture is RenderTexture { LastDrawn: (var before, var after, { } part) } texture && was.Texture == texture
        && (was.TextureVersion, now.TextureVersion) == (before, after)
        && (was.IsMinified, was.Mask, was.InvertsMask, was.MaskVersion, was.DropsWhite)
            == (now.IsMinified, now.Mask, now.InvertsMask, now.MaskVersion, now.DropsWhite)
            ? part
            : null;

    /// <summary>Where corners map their texture's coordinates onto the view's along its axes, each by a scale and an offset.</summary>
    private static bool TryFindUvToView(ReadOnlySpan<Corner> corners, out Vec2 scale, out Vec2 offset)
    {
        const float Tolerance = 1e-4f;
        (scale, offset) = (Vec2.Zero, Vec2.Zero);
        var (first, acrossU, acrossV) = (corners[0], -1, -1);
        for (var k = 1; k < corners.Length; k++)
        {
            if (MathF.Abs(corners[k].Uv.X - first.Uv.X) > Tolerance)
                acrossU = k;
            if (MathF.Abs(corners[k].Uv.Y - first.Uv.Y) > Tolerance)
                acrossV = k;
        }

        if (acrossU < 0 || acrossV < 0)
            return false;

        var (u, v) = (corners[acrossU], corners[acrossV]);
        scale = new Vec2((u.Position.X - first.Position.X) / (u.Uv.X - first.Uv.X), (v.Position.Y - first.Position.Y) / (v.Uv.Y - first.Uv.Y));
        offset = new Vec2(first.Position.X, first.Position.Y) - first.Uv * scale;
        foreach (ref readonly var corner in corners)
        {
            var miss = corner.Uv * scale + offset - new Vec2(corner.Position.X, corner.Position.Y);
            if (corner.Position.W != 1 || MathF.Abs(miss.X) > Tolerance || MathF.Abs(miss.Y) > Tolerance)
                return false;
        }

        return true;
    }

    /// <summary>Adds where a command draws, if it draws only there.</summary>
    private static bool TryAdd(List<Rect> parts, in DrawCommand command, Vec2 size)
    {
        if (command.Kind is not (DrawKind.Triangles or DrawKind.Mesh) || command.FillsView)
            return false;

        Add(parts, PixelsOf(command.Extent, size));
        return true;
    }

    private static ReadOnlySpan<byte> DataOf(DrawList list, in DrawCommand command) => command.Kind == DrawKind.Mesh
        ? MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list.Matrices).Slice(command.First, command.Count))
        : command.HasCorners
            ? MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(list.Corners).Slice(command.First, command.Count))
            : [];

    private static Rect PixelsOf(in Extent extent, Vec2 size)
    {
        var view = new Rect(Vec2.Zero, size);
        var min = view.At(Vec3.From(extent.Min).XY / 2 + Vec2.Half) - Vec2.One * Margin;
        var max = view.At(Vec3.From(extent.Max).XY / 2 + Vec2.Half) + Vec2.One * Margin;
        return Rect.Between(new(MathF.Floor(min.X), MathF.Floor(min.Y)), new(MathF.Ceiling(max.X), MathF.Ceiling(max.Y)))
            .Intersection(view);
    }

    /// <summary>
    /// Adds a part, joined with each part that costs no more drawn together with it. Parts that overlap may stay apart: what they
    /// share is then drawn twice, the same both times.
    /// </summary>
    private static void Add(List<Rect> parts, Rect part)
    {
        if (part.Area <= 0)
            return;

        for (var i = parts.Count - 1; i >= 0; i--)
        {
            if (part.Union(parts[i]).Area > part.Area + parts[i].Area)
                continue;

            part = part.Union(parts[i]);
            parts.RemoveAt(i);
            i = parts.Count;
        }

        parts.Add(part);
    }

    /// <summary>Joins the two parts whose union adds the fewest pixels that did not change.</summary>
    private static void JoinCheapestPair(List<Rect> parts)
    {
        var (best, cost) = ((0, 1), float.MaxValue);
        for (var i = 0; i < parts.Count; i++)
        {
            for (var j = i + 1; j < parts.Count; j++)
            {
                var added = parts[i].Union(parts[j]).Area - parts[i].Area - parts[j].Area;
                if (added < cost)
                    (best, cost) = ((i, j), added);
            }
        }

        var joined = parts[best.Item1].Union(parts[best.Item2]);
        parts.RemoveAt(best.Item2);
        parts.RemoveAt(best.Item1);
        Add(parts, joined);
    }
}
