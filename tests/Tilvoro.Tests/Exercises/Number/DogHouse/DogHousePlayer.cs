/*
 * Plays the dog house for the tests: TapDog comes first, then Miss or TakeDogHome drag the puppy.
 */
namespace Tilvoro.Tests.Exercises.Number.DogHouse;

/// <summary>Plays the dog house by pointer alone.</summary>
public sealed class DogHousePlayer(TestApp app)
{
    private static readonly Vec2 Lawn = (300, 300);

    /// <summary>
    /// Looked up on each use, so it is the dog of the scene now loaded.
    /// </summary>
    public static SceneObject Dog => Find.Named("Dog")!;

    public static bool ShowsHand(string name) => Find.Named($"{name}/Hand")?.Require<Image>().Alpha > 0.5f;

    /// <summary>A beginner watches the hand before the tap and after it.</summary>
    public void TapDog(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 2.1f : 0.2f, isFirstPlay ? "start" : "replay");
        app.Tap(Dog);
        Watch(isFirstPlay ? 3.7f : 1.2f, isFirstPlay ? "shown-the-way" : "tapped");
    }

    public void Miss() => app.Hand.Drag(app.Reach(Dog), Lawn);

    public void TakeDogHome()
    {
        app.Hand.Press(app.Reach(Dog));
        // A stop on the way, so that the picture shows the dog in mid-drag.
        app.Hand.MoveTo((1040, 460), speed: 900);
        app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(app.ScreenPointOf(Find.Named("House")!));
        app.Hand.Release();
        Watch(3, "ending");
    }

    /// <summary>
    /// Takes the picture halfway: with 3 s, after 1.5 s.
    /// </summary>
    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
