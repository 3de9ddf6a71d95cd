using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>Paints straight onto the page, with the masks that the current region brings.</summary>
public sealed class ColorsColoringPlane : ColoringPlane
{
    public override void Init(Action action)
    {
        var region = ColorsColoringManager.Instance.CurrentRegion;
        (rawImage, rawImageOutline) = (region.rawImage, region.line);
        SetUp(region.mask, region.maskLow, action);
    }
}
