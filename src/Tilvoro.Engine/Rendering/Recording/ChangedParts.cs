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

    /// <summary>How far beyond its corners a command may still colour pixels, through smoothing and filtering.</summary>
    private const float Margin = 3;

    /// <summary>Finds the parts in which <paramref name="after"/> differs from <paramref name="before"/>.</summary>
    /// <returns>False where all of it is to be drawn: a change to the whole view, to its order of commands, or to most of it.</returns>
    public static bool TryFind(DrawList before, DrawList after, List<Rect> parts)
    {
        parts.Clear();
        if (before.Size != after.Size || before.Commands.Count != after.Commands.Count)
            return false;

        for (var i = 0; i < after.Commands.Count; i++)
        {
            var (was, now) = (before.Commands[i], after.Commands[i]);
            if (was.Kind != now.Kind)
                return false;

            // The commands inside a depth layer stand for it.
            if (now.Kind == DrawKind.BeginDepth || IsSame(before, was, after, now))
                continue;
            if (now.Kind is not (DrawKind.Triangles or DrawKind.Mesh) || was.FillsView || now.FillsView)
                return false;

            Add(parts, PixelsOf(was.Extent, after.Size));
            Add(parts, PixelsOf(now.Extent, after.Size));
        }

        while (parts.Count > MostParts)
            JoinCheapestPair(parts);
        return parts.Sum(part => part.Area) <= MostChangedShare * after.Size.X * after.Size.Y;
    }

    /// <summary>The view coordinates of a part of a view of that size.</summary>
    public static Extent ExtentOf(Rect part, Vec2 size)
    {
        var (min, max) = (part.Min / size * 2 - Vec2.One, part.Max / size * 2 - Vec2.One);
        return new Extent(new(min.X, min.Y, float.MinValue), new(max.X, max.Y, float.MaxValue));
    }

    private static bool IsSame(DrawList before, in DrawCommand was, DrawList after, in DrawCommand now) =>
        was with { First = 0 } == now with { First = 0 } && DataOf(before, was).SequenceEqual(DataOf(after, now));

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
