/*
 * Checks which parts of a view must be drawn again when one recorded draw list follows another.
 * Each test records two pictures of a sky and squares, has them compared, and examines the
 * rectangles put into the shared list. A true result means that drawing those rectangles is
 * enough, and an empty list that nothing changed; false means the view is to be drawn whole.
 * Places and rectangles are in pixels of the view, while the recorded corners run from -1 to 1.
 */
using System.Numerics;
using Tilvoro.Engine.Rendering.Recording;

namespace Tilvoro.Engine.Tests.Rendering;

public sealed class ChangedPartsTests
{
    private static readonly Vec2 ViewSize = (1000, 500);

    /// <summary>
    /// Reused by successive calls within a test, so each call has to replace what the one before
    /// left.
    /// </summary>
    private readonly List<Rect> parts = [];

    [Fact]
    public void A_moved_square_changes_its_old_and_new_places_and_nothing_else()
    {
        var before = Picture((100, 100), (800, 400));
        var after = Picture((130, 110), (800, 400));

        Assert.True(ChangedParts.TryFind(before, after, parts));
        Assert.Contains(parts, part => Holds(part, (100, 100), 60) && Holds(part, (130, 110), 60));
        Assert.DoesNotContain(parts, part => part.Overlaps(Rect.Around((800, 400), (60, 60))));
        // One rectangle around both places measures 90 by 70, or 6,300, which leaves some room for
        // a margin but not for a much larger part.
        Assert.True(parts.Sum(part => part.Area) < 100 * 100);

        Assert.True(ChangedParts.TryFind(after, Picture((130, 110), (800, 400)), parts));
        Assert.Empty(parts);
    }

    [Fact]
    public void Squares_moving_all_over_the_view_make_a_few_parts_that_hold_every_change()
    {
        Vec2[] places = [.. Enumerable.Range(0, 20).Select(i => new Vec2(40 + 47 * i, i % 2 == 0 ? 60 : 440))];

        Assert.True(ChangedParts.TryFind(Picture(places), Picture([.. places.Select(place => place + (4, 4))]), parts));
        // Twenty separate changes have to be merged into at most six parts, without any of them
        // being lost.
        Assert.InRange(parts.Count, 1, 6);
        Assert.All(places, place => Assert.Contains(parts, part => Holds(part, place, 60) && Holds(part, place + (4, 4), 60)));
    }

    [Fact]
    public void Squares_shown_hidden_or_drawn_in_another_order_change_only_where_they_are()
    {
        // Squares 60 wide stand 80 apart, so a gap of 20 lets a hidden one change without touching
        // its neighbours.
        Vec2[] places = [.. Enumerable.Range(0, 12).Select(i => new Vec2(40 + 80 * i, 250))];
        Vec2[] fewer = [.. places.Where((_, i) => i is not (2 or 7 or 8))];
        Vec2[] overlapping = [(60, 250), (90, 250), .. places[2..]];
        Vec2[] swapped = [overlapping[1], overlapping[0], .. places[2..]];

        Assert.True(ChangedParts.TryFind(Picture(places), Picture(fewer), parts));
        Assert.All((int[])[2, 7, 8], i => Assert.Contains(parts, part => Holds(part, places[i], 60)));
        Assert.True(parts.Sum(part => part.Area) < 3 * 70 * 70);

        Assert.True(ChangedParts.TryFind(Picture(fewer), Picture([.. fewer, (500, 100)]), parts));
        Assert.True(Holds(Assert.Single(parts), (500, 100), 60));
        Assert.True(parts[0].Area < 70 * 70);

        // Where the two overlap, the one that now comes later covers the other.
        Assert.True(ChangedParts.TryFind(Picture(overlapping), Picture(swapped), parts));
        // The two squares span 30 to 90 and 60 to 120. Only their overlap, 60 to 90 with its
        // centre at 75, can look different after the swap.
        Assert.Contains(parts, part => Holds(part, (75, 250), 30));
        Assert.DoesNotContain(parts, part => part.Overlaps(Rect.Around(places[5], (60, 60))));
    }

    [Fact]
    public void A_change_to_the_whole_view_or_to_most_of_it_is_drawn_whole()
    {
        var square = Picture((100, 100));
        var otherSky = Picture((100, 100));
        // The clear is the first command recorded, so this changes the sky behind everything.
        otherSky.Commands[0] = otherSky.Commands[0] with { Colour = Vector4.One };

        Assert.False(ChangedParts.TryFind(square, otherSky, parts));
        // Clipped to the view, a square of 700 covers 700 by 500 of 1000 by 500 pixels, or 70 per
        // cent.
        Assert.False(ChangedParts.TryFind(square, Picture((500, 250), size: 700), parts));
        Assert.False(ChangedParts.TryFind(square, Picture([(100, 100), (500, 250)], size: 700), parts));
    }

    /// <summary>
    /// An intersection as large as the square itself means that the part holds all of it.
    /// </summary>
    private static bool Holds(Rect part, Vec2 centre, float size) =>
        part.Intersection(Rect.Around(centre, (size, size))).Area >= size * size;

    /// <summary>A sky and white squares, 60 pixels across unless told, around these places of the view.</summary>
    private static DrawList Picture(params Vec2[] places) => Picture(places, 60);

    private static DrawList Picture(Vec2 place, float size) => Picture([place], size);

    private static DrawList Picture(Vec2[] places, float size)
    {
        var list = new DrawList();
        list.Restart(ViewSize);
        list.AddClear(Colour.Black);
        foreach (var place in places)
        {
            // The opposite corners are converted first, because the corners and the extent below
            // must describe the same square in the same coordinates.
            var (min, max) = (ToView(place - (size / 2, size / 2)), ToView(place + (size / 2, size / 2)));
            // Corners of all squares share one list, so the command has to remember where its own
            // six begin, before they are added.
            var first = list.Corners.Count;
            foreach (var corner in (Vec2[])[min, (min.X, max.Y), max, max, (max.X, min.Y), min])
                list.Corners.Add(new Corner { Position = new(corner.X, corner.Y, 0, 1), Colour = Colour.White.ToPixel() });
            list.Commands.Add(new DrawCommand(DrawKind.Triangles)
            {
                First = first,
                Count = 6,
                HasOpaqueColours = true,
                Extent = new Extent(new(min.X, min.Y, 0), new(max.X, max.Y, 0)),
            });
        }

        return list;
    }

    /// <summary>
    /// In a view of 1000 by 500 the middle becomes (0, 0) and pixel (100, 100) becomes (-0.8,
    /// -0.6).
    /// </summary>
    private static Vec2 ToView(Vec2 pixel) => pixel / ViewSize * 2 - Vec2.One;
}
