namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>Answers a press on the desk, which holds nothing to press, gently.</summary>
public sealed class PickerMissCatcher : Component, IPressTarget
{
    [Content] public MissMarks marks = null!;

    void IPressTarget.OnPress(PointerEvent pointer) => marks.Show(pointer.Position);
}
