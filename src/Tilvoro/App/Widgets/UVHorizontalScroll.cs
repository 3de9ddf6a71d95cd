namespace Tilvoro.App.Widgets;

/// <summary>Slides a surface's texture sideways without end.</summary>
public sealed class UVHorizontalScroll : Component
{
    [Content] public Drawable mesh = null!;

    /// <summary>Widths of the texture a second.</summary>
    [Content] public float ScrollSpeed { get; set; } = 0.01f;

    /// <summary>It scrolls by the clock.</summary>
    protected override bool MaySleep => ScrollSpeed == 0;

    protected override void OnFrame() =>
        mesh.OwnMaterial.SetOffset(Material.MainTextureName, ((float)(ScrollSpeed * GameClock.Time), 0));
}
