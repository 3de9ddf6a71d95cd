using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>One thing to be coloured, where it lies on the page.</summary>
public sealed class ColorsColoringRect : Component
{
    /// <summary>The square in which the brush works.</summary>
    [Content] public UiRect rectTransform = null!;

    [Content] public ColoringPaletteColor color;
    [Content] public RawImage rawImage = null!;
    [Content] public Image line = null!;
    [Content] public Image guideLine = null!;
    [Content] public Texture mask = null!;
    [Content] public Texture maskLow = null!;

    /// <summary>Blinks, and then stays.</summary>
    public void ShowGuideLine() => StartRoutine(ColoringAffordance.Blink(guideLine.SetActive));

    /// <summary>Also ends the blinking, which a quick child can outpace.</summary>
    public void HideGuideLine()
    {
        StopAllRoutines();
        guideLine.Deactivate();
    }

    /// <summary>Shows the finished painting in place of the live one.</summary>
    public void ApplyMaterial(Material material) => (rawImage.Texture, rawImage.Material) = (null, material);
}
