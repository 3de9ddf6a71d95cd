using Tilvoro.Exercises.Number.FiveBalls;

namespace Tilvoro.Tests.Exercises.Number.FiveBalls;

/// <summary>Plays five balls by pointer alone.</summary>
public sealed class FiveBallsPlayer(TestApp app)
{
    /// <summary>Open court at the left, under the sky, far from Zubo.</summary>
    public static readonly Vec2 Away = (300, 480);

    /// <summary>The ball, also while Zubo has it and it is hidden.</summary>
    public static SceneObject Ball => Manager.ballController.Owner;

    /// <summary>Zubo's chest, where the ball is handed to him.</summary>
    public static SceneObject Chest => Find.Named("DragTo")!;

    public static FiveBalls_GameManager Manager => Find.First<FiveBalls_GameManager>()!;

    public static FiveBalls_Controller Controller => Manager.ballController;

    public static bool ShowsHand(string name) => (name == "DragHand"
        ? Find.Named(name)?.Require<Image>().Alpha
        : Find.Named($"{name}/Hand")?.Require<Image>().Alpha) > 0.5f;

    /// <summary>A beginner taps too soon, while the hand shows, then once it has gone, and watches the way to Zubo.</summary>
    public void TapBall(bool isFirstPlay)
    {
        if (isFirstPlay)
        {
            app.Run(1);
            app.Tap(Ball);
        }

        Watch(isFirstPlay ? 1.9f : 0.4f, isFirstPlay ? "start" : "replay");
        app.Tap(Ball);
        app.RunUntil(() => Controller.IsDraggable, withinSeconds: isFirstPlay ? 3.5f : 2);
        app.Shot($"{app.Scene}-zubo-waits");
    }

    public void Miss()
    {
        app.Hand.Drag(app.Reach(Ball), Away);
        app.Shot($"{app.Scene}-miss");
        app.Run(0.3f);
    }

    /// <summary>Hands Zubo the ball and watches him shoot, until he waits for the next ball or the game ends.</summary>
    public void Shoot()
    {
        var basket = Manager.shootCount + 1;
        app.Hand.Press(app.Reach(Ball));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(Ball), app.ScreenPointOf(Chest), 0.5f), speed: 900);
        if (basket == 1)
            app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(app.ScreenPointOf(Chest), speed: 900);
        app.Hand.Release();
        app.Run(0.6f);
        if (basket == 1)
            app.Shot($"{app.Scene}-dribble");
        app.Run(0.7f);
        if (basket == 1)
            app.Shot($"{app.Scene}-shot");
        app.Run(0.9f);
        if (basket is 1 or 4)
            app.Shot($"{app.Scene}-basket-{basket}");
        if (basket == 1)
        {
            app.RunUntil(() => Ball.IsActive, withinSeconds: 3);
            app.Shot($"{app.Scene}-new-colour");
        }

        app.RunUntil(() => Controller.IsDraggable || Manager.IsAchieved, withinSeconds: 4);
    }

    public void ShootAll()
    {
        while (Manager.shootCount < FiveBalls_GameManager.Baskets)
            Shoot();
        Watch(3, "ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
