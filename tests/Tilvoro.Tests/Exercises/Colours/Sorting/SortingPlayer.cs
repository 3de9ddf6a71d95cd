using Tilvoro.Exercises.Colours.Sorting;

namespace Tilvoro.Tests.Exercises.Colours.Sorting;

/// <summary>Plays colour sorting by pointer alone.</summary>
public sealed class SortingPlayer(TestApp app)
{
    /// <summary>Among the clouds, above every box and character: screen points count up from the bottom.</summary>
    private static readonly Vec2 Sky = (960, 900);

    public static SortingColorBoxManager Game => Find.First<SortingColorBoxManager>()!;

    public static SortingColorBall Ball => Game.CurrentBall!;

    public static IReadOnlyList<SortingColorBoxItem> Boxes => Game.CurrentBoxGroup.SortingColorBoxItems;

    public static SortingColorBoxItem BoxFor(SortingColorBall ball) => Boxes.First(box => box.TypeID == ball.TypeID);

    public static SortingColorBoxItem WrongBoxFor(SortingColorBall ball) => Boxes.First(box => box.TypeID != ball.TypeID);

    /// <summary>Waits until Zubo holds a ball out, watching the demonstration on the way.</summary>
    public SortingColorBall AwaitBall(string? shot = null)
    {
        app.RunUntil(() => Game.CanSort, withinSeconds: 12);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        return Ball;
    }

    public void Sort(SortingColorBall ball, SortingColorBoxItem box, string? shot = null)
    {
        app.Hand.Press(app.Reach(ball.Owner));
        app.Hand.MoveTo(app.ScreenPointOf(box.Owner) + (0, -60), speed: 1500);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
    }

    /// <summary>Lets go over the sky: nothing is thrown.</summary>
    public void LetGoInTheSky(SortingColorBall ball) => app.Hand.Drag(app.Reach(ball.Owner), Sky);

    /// <summary>Sorts every ball, the first into a wrong box and once into the sky on the way.</summary>
    public void PlayThrough(bool withMisses)
    {
        var first = true;
        while (!Game.IsAchieved)
        {
            var ball = AwaitBall(first ? "ball" : null);
            if (withMisses && first)
            {
                LetGoInTheSky(ball);
                Sort(ball, WrongBoxFor(ball), "wrong");
                app.Run(0.6f);
                app.Shot($"{app.Scene}-miss");
                ball = AwaitBall();
            }

            Sort(ball, BoxFor(ball), first ? "drag" : null);
            first = false;
            app.RunUntil(() => Game.CanSort || Game.IsAchieved, withinSeconds: 12);
        }
    }
}
