/*
 * Inherits its behaviour from ExerciseBackButton, the type whose presses draw no miss mark.
 */
namespace Tilvoro.Exercises.Colours.ColourMatch;

public sealed class MorvikMatchBackButton : ExerciseBackButton;
