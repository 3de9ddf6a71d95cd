using Tilvoro.Exercises.Number.OwlNest;

namespace Tilvoro.Tests.Exercises.Number.OwlNest;

/// <summary>Plays the owl nest by pointer alone.</summary>
public sealed class OwlNestPlayer(TestApp app)
{
    /// <summary>Dark sky between the two trees, far from both nests.</summary>
    private static readonly Vec2 Sky = (1000, 330);

    public static SceneObject Owl(int number) => Find.Named($"Owl{number}")!;

    public static OwlNestCharacter Character(int number) => Owl(number).Require<OwlNestCharacter>();

    public static SceneObject Nest(int number) => Find.Named($"Nest{number}")!;

    public static bool ShowsHand(string name) => (name == "DragHand"
        ? Find.Named(name)?.Require<Image>().Alpha
        : Find.Named($"{name}/Hand")?.Require<Image>().Alpha) > 0.5f;

    /// <summary>A beginner waits for the hand before the touch, and watches the way shown to a nest.</summary>
    public void TouchFirstOwl(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 2.2f : 0.4f, isFirstPlay ? "start" : "replay");
        app.Tap(Owl(1));
        app.RunUntil(() => Character(1).State == OwlNestCharacter.Still && Character(2).State == OwlNestCharacter.Still,
            withinSeconds: 5.5f);
        app.Shot($"{app.Scene}-both-owls");
    }

    public void Miss(int number)
    {
        app.Hand.Drag(app.Reach(Owl(number)), Sky);
        app.Shot($"{app.Scene}-miss");
        app.RunUntil(() => Character(number).State == OwlNestCharacter.Still, withinSeconds: 2);
    }

    /// <summary>Carries the owl into a nest, by way of any other points of the screen.</summary>
    public void PutIn(int owl, int nest, params Vec2[] via)
    {
        app.Hand.Press(app.Reach(Owl(owl)));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(Owl(owl)), app.ScreenPointOf(Nest(nest)), 0.5f), speed: 900);
        app.Shot($"{app.Scene}-drag");
        foreach (var point in via)
            app.Hand.MoveTo(point, speed: 900);
        app.Hand.MoveTo(app.ScreenPointOf(Nest(nest)) + (0, -60), speed: 900);
        app.Hand.Release();
        app.Run(1);
    }

    public void PutBothIn()
    {
        PutIn(1, 1);
        PutIn(2, 2);
        Watch(2.5f, "ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
