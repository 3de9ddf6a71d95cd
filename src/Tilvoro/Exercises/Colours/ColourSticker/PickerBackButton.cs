namespace Tilvoro.Exercises.Colours.ColourSticker;

/// <summary>Leaves the drawing board without clearing it.</summary>
public sealed class PickerBackButton : ExerciseBackButton;
