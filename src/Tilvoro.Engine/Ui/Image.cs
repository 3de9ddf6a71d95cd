namespace Tilvoro.Engine.Ui;

/// <summary>Where an image starts to show as its <see cref="Image.FillAmount"/> grows. The round ones start at the top.</summary>
public enum ImageFill
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,

    /// <summary>From the left, over the top and down to the right, about the middle of the bottom edge.</summary>
    Arch,
}

/// <summary>Shows a sprite, sliced if it has a border; without one, a plain rectangle of its colour.</summary>
public class Image : Graphic
{
    public Image()
    {
    }

    public Image(Sprite? sprite) => Sprite = sprite;

    [Content] public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Shown in place of the sprite while set, as by a pressed button.</summary>
    public Sprite? StandIn { get; set => Change(ref field, value); }

    /// <summary>Shrinks one side, towards the pivot, instead of distorting the sprite.</summary>
    [Content] public bool KeepsAspect { get; set => Change(ref field, value); }

    /// <summary>Enlarges or shrinks the unstretched rim of a sliced sprite.</summary>
    [Content] public float BorderScale { get; set => Change(ref field, value); } = 1;

    [Content] public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    [Content] public float FillAmount { get; set => Change(ref field, Mix.Clamp01(value)); } = 1;

    public override Vec2 NativeSize => Shown?.Size ?? base.NativeSize;

    /// <summary>The part of its rectangle that the sprite takes.</summary>
    public Rect ShownArea
    {
        get
        {
            if (!KeepsAspect || Shown is null)
                return Area;

            var ratio = Area.Size / Shown.Size;
            var size = Shown.Size * MathF.Min(ratio.X, ratio.Y);
            return new Rect(-size * (Owner.Rect?.Pivot ?? Vec2.Half), size);
        }
    }

    private Sprite? Shown => StandIn ?? Sprite;

    protected override void BuildVertices(List<Vertex> vertices)
    {
        if (FillAmount == 0)
            return;

        AddSprite(vertices);
        if (FillAmount == 1)
            return;

        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
            CutToSector(vertices);
        else if (Fill is ImageFill.Arch)
            vertices.Cut(Triangles.Side(ShownArea.At((0.5f, 0)), Vec2.FromAngle(270 - 180 * FillAmount)));
        else
            CutToBar(vertices);
    }

    private void AddSprite(List<Vertex> vertices)
    {
        if (Shown is { } sprite && sprite.Border != default)
            AddSlices(vertices, sprite, ShownArea);
        else
            vertices.AddQuad(ShownArea, Shown?.Region ?? Rect.Unit, Colour.ToPixel(), Shown?.Texture);
    }

    private void AddSlices(List<Vertex> vertices, Sprite sprite, Rect area)
    {
        // Where the rim does not fit it shrinks evenly, so that round corners stay round.
        var (border, region) = (sprite.Border, sprite.Region);
        var room = Vec2.Max(area.Size, Vec2.Zero) / Vec2.Max(border.Total, Vec2.One);
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vec2> at = [area.Min, area.Min + border.Min * scale, area.Max - border.Max * scale, area.Max];
        ReadOnlySpan<Vec2> uv =
            [region.Min, region.At(border.Min / sprite.Size), region.At(Vec2.One - border.Max / sprite.Size), region.Max];
        for (var cell = 0; cell < 9; cell++)
        {
            if (Cell(at, cell) is { Width: > 0, Height: > 0 } part)
                vertices.AddQuad(part, Cell(uv, cell), Colour.ToPixel(), sprite.Texture);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vec2> lines, int cell)
    {
        var (row, column) = Math.DivRem(cell, 3);
        return new Rect(lines[column].X, lines[row].Y, lines[column + 1].X - lines[column].X, lines[row + 1].Y - lines[row].Y);
    }

    private void CutToBar(List<Vertex> vertices)
    {
        var growth = Fill switch
        {
            ImageFill.FromLeft => Vec2.Right,
            ImageFill.FromRight => -Vec2.Right,
            ImageFill.FromBottom => Vec2.Up,
            _ => -Vec2.Up,
        };
        vertices.Cut(Triangles.Side(ShownArea.At(Vec2.Half + growth * (FillAmount - 0.5f)), -growth));
    }

    private void CutToSector(List<Vertex> vertices)
    {
        var (centre, turn) = (ShownArea.Centre, Fill == ImageFill.Clockwise ? 1 : -1);
        var behindHand = Vec2.FromAngle(180 - 360 * FillAmount) * (turn, 1);
        vertices.Cut(Triangles.Side(centre, Vec2.Right * turn));
        var lastHalf = 0;
        if (FillAmount > 0.5f)
        {
            lastHalf = vertices.Count;
            AddSprite(vertices);
            vertices.Cut(Triangles.Side(centre, Vec2.Right * -turn), lastHalf);
        }

        vertices.Cut(Triangles.Side(centre, behindHand), lastHalf);
    }
}
