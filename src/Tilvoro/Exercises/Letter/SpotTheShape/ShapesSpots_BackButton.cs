/*
 * Gives the shape game a back button wholly inherited from ExerciseBackButton.
 */
namespace Tilvoro.Exercises.Letter.SpotTheShape;

public sealed class ShapesSpots_BackButton : ExerciseBackButton;
