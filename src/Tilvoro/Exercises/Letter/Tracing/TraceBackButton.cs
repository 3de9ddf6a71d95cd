/*
 * Gives the tracing scene its own back button type, with behaviour inherited unchanged.
 */
namespace Tilvoro.Exercises.Letter.Tracing;

public sealed class TraceBackButton : ExerciseBackButton;
