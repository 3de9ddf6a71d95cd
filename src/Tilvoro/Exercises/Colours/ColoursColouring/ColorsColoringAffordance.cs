/*
 * Gives the shared blink one guide line per region, picked by the manager's Index; InitWithImages
 * must come first, since Display looks the line up in that list.
 */
using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>Blinks the current region's guide line, which otherwise stays shown.</summary>
public sealed class ColorsColoringAffordance : ColoringAffordance
{
    public void InitWithImages(List<Image> guideLines) => images = guideLines;

    protected override void FinishFlickOutline() => Display(true);

    protected override int FindCurrent() => ColoringManager.Instance.Index;

    protected override void Display(bool isShown) => images[FindCurrent()].SetActive(isShown);
}
