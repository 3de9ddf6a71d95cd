using Tilvoro.Exercises.Kits.Colouring;

namespace Tilvoro.Exercises.Colours.ColoursColouring;

/// <summary>
/// A tray of slots that takes the picture's crayons from a palette of every colour, in the order of
/// <see cref="ColoringPaletteColor"/>. Only the eraser and the current region's crayon can be taken.
/// </summary>
public sealed class ColorsColoringPalette : ColoringPalette
{
    /// <summary>The slots at rest; the first holds the eraser.</summary>
    [Content] public Image[] crayons = [];

    [Content] public Image[] crayonUps = [];
    [Content] public ColorsColoringCrayonButton[] buttons = [];

    /// <summary>The colour number in each slot that is in use.</summary>
    private List<int> slots = [];

    public void InitWithPaletteColors(Action<Colour> onColour, IEnumerable<ColoringPaletteColor> types)
    {
        Init(onColour);
        slots = [.. types.Prepend(ColoringPaletteColor.Eraser).Take(crayons.Length).Select(FindPaletteIndex)];
        foreach (var (slot, number) in slots.Index().Skip(1))
        {
            var entry = FindPalette((ColoringPaletteColor)number)!;
            (crayons[slot].Sprite, crayonUps[slot].Sprite) = (entry.obj.Sprite, entry.obj_up.Sprite);
            buttons[slot].Activate();
            buttons[slot].Apply(number);
        }
    }

    protected override bool CanChoose(int index) =>
        index == FindPaletteIndex(ColoringPaletteColor.Eraser) || index == FindPaletteIndex(ColorsColoringManager.Instance.ItemColor);

    protected override void RaiseSelected()
    {
        foreach (var (slot, number) in slots.Index())
            Show(crayons[slot], crayonUps[slot], isRaised: number == Index);
    }
}
