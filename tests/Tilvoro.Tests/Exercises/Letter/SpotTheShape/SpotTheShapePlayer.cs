/*
 * Drives spot the shape with taps and timed waits: on a first play WatchTutorial comes before
 * FindAll, and FoundCount then reads the result off the sprites.
 */
using Tilvoro.Exercises.Letter.SpotTheShape;

namespace Tilvoro.Tests.Exercises.Letter.SpotTheShape;

/// <summary>Plays spot the shape by pointer alone.</summary>
public sealed class SpotTheShapePlayer(TestApp app)
{
    private const float TutorialSeconds = 2.1f;
    private const float SecondsBetweenFinds = 1.6f;

    public static List<SceneObject> Shapes => [.. Find.All<ShapesSpots_Spot>().Select(spot => spot.Spots)];

    /// <summary>
    /// A shape counts as found once its image shows the correctSprite of the spot above it.
    /// </summary>
    public static int FoundCount =>
        Shapes.Count(shape => shape.Require<Image>().Sprite == shape.GetAbove<ShapesSpots_Spot>()!.correctSprite);

    public void WatchTutorial()
    {
        app.Run(TutorialSeconds / 2);
        app.Shot($"{app.Scene}-tutorial");
        app.Run(TutorialSeconds / 2);
    }

    public void FindAll()
    {
        foreach (var (index, shape) in Shapes.Index())
        {
            app.Tap(shape);
            app.Run(SecondsBetweenFinds / 2);
            if (index == 2)
                app.Shot($"{app.Scene}-finding");
            app.Run(SecondsBetweenFinds / 2);
        }
    }
}
