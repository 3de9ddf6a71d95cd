using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>The regions of one picture.</summary>
public sealed class ColorsColoringRects : Component
{
    /// <summary>The picture's crayons in tray order, each once.</summary>
    [Content] public ColoringPaletteColor[] colors = [];

    /// <summary>In the order in which they are painted.</summary>
    [Content] public ColorsColoringRect[] items = [];

    public List<Image> FindGuideLines() => [.. items.Select(region => region.guideLine)];

    public List<Vec3> FindPoses() => [.. items.Select(region => region.Owner.LocalPosition)];

    /// <summary>Marks one region, and no other, as the one to paint.</summary>
    public void DisplayAffordance(ColorsColoringRect current)
    {
        Array.ForEach(items, region => region.HideGuideLine());
        current.ShowGuideLine();
    }
}
