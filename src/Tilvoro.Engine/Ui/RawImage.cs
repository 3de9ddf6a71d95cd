namespace Tilvoro.Engine.Ui;

/// <summary>Shows a texture, or a part of one, stretched over its rectangle; without one, its plain colour.</summary>
public class RawImage : Graphic
{
    [Content] public Texture? Texture { get; set => Change(ref field, value); }

    /// <summary>The part of the texture, in fractions from the bottom left.</summary>
    [Content] public Rect Region { get; set => Change(ref field, value); } = Rect.Unit;

    public override Vec2 NativeSize => Texture?.Size * Region.Size ?? base.NativeSize;

    protected override void BuildVertices(List<Vertex> vertices) => vertices.AddQuad(Area, Region, Colour.ToPixel(), Texture);
}
