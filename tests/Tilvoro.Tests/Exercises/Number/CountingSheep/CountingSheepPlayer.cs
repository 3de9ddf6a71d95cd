namespace Tilvoro.Tests.Exercises.Number.CountingSheep;

/// <summary>Plays counting sheep by pointer alone.</summary>
public sealed class CountingSheepPlayer(TestApp app)
{
    public const int Flock = 4;

    /// <summary>The lane in front of the fence, where nothing can be dropped on.</summary>
    private static readonly Vec2 Lane = (700, 120);

    public static SceneObject Sheep(int index) => Find.Named($"Sheep{index}")!;

    public static SceneObject Place(string name) => Find.Named(name)!;

    public static bool ShowsHand(string name) => Find.Named($"{name}/Hand")?.Require<Image>().Alpha > 0.5f;

    /// <summary>Whether the sheep can be picked up now.</summary>
    public static bool IsArmed(int index) =>
        Sheep(index).Get<DragHandler>() is { Draggable: true } && Sheep(index).Get<Collider>() is { IsEnabled: true };

    /// <summary>A beginner waits for the hand before the tap, and watches the way over the fence after it.</summary>
    public void TapFirstSheep(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 3.6f : 0.4f, isFirstPlay ? "start" : "replay");
        app.Tap(Sheep(0));
        Watch(isFirstPlay ? 5.2f : 1, isFirstPlay ? "shown-the-way" : "tapped");
    }

    public void MissOnTheLane(int index)
    {
        Await(index);
        app.Hand.Drag(app.Reach(Sheep(index)), Lane);
        app.Shot($"{app.Scene}-miss");
    }

    /// <summary>Lets go over an object that is not the fence.</summary>
    public void MissOn(SceneObject other, int index)
    {
        Await(index);
        app.Hand.Drag(app.Reach(Sheep(index)), app.ScreenPointOf(other));
    }

    public void LiftOver(int index, string? shot = null)
    {
        Await(index);
        app.Hand.Press(app.Reach(Sheep(index)));
        app.Hand.MoveTo(app.ScreenPointOf(Place($"Fold{index}")) + (0, 120), speed: 1200);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
    }

    public void LiftAllOver(int from = 0)
    {
        for (var index = from; index < Flock; index++)
            LiftOver(index, index == 1 ? "drag" : null);
        app.Run(1.4f);
        app.Shot($"{app.Scene}-ending");
    }

    private void Await(int index) => app.RunUntil(() => IsArmed(index), withinSeconds: 10);

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
