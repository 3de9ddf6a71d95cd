/*
 * Adds nothing to ExerciseBackButton; it only gives this game its own type.
 */
namespace Tilvoro.Exercises.Letter.PhonicsMatch;

public sealed class MatchPhonicsBackButton : ExerciseBackButton;
