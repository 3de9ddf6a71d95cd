/*
 * Gives this game its own back button type, with all behaviour inherited from ExerciseBackButton.
 */
namespace Tilvoro.Exercises.Number.KittensMittens;

public sealed class NumberKsMsBackButton : ExerciseBackButton;
