/*
 * Drives the ten friends game through the pointer and shared test app, so that tests can play it
 * as a child would. The gestures on a friend first wait until the game manager accepts touch,
 * which lets them be called one after another without waits between. `SlideAll` repeats the drag
 * to the slide until the game's count is reached, then waits for the ending.
 */
using Tilvoro.Exercises.Number.TenFriends;

namespace Tilvoro.Tests.Exercises.Number.TenFriends;

/// <summary>Plays ten friends by pointer alone.</summary>
public sealed class TenFriendsPlayer(TestApp app)
{
    private static readonly Vec2 Sky = (300, 800);
    /// <summary>
    /// Each wait starts where the last one ended, so the shots fall 0.9, 2.0, 4.9 and 5.8 s after
    /// the drag.
    /// </summary>
    private static readonly (float Seconds, string Shot)[] Moments = [(0.9f, "climb"), (1.1f, "cheer"), (2.9f, "slide"), (0.9f, "count")];

    public static SceneObject Friend => Find.Named("Friend")!;

    /// <summary>The name of the model that is being carried.</summary>
    public static string Model => Friend.Children[^1].Name;

    public void AwaitFriend() => app.RunUntil(() => NumbersFriendGameManager._instance.CanTouch);

    public void FollowTutorial()
    {
        AwaitFriend();
        Watch(1.1f, "start");
        app.Tap(Friend);
        Watch(1.8f, "shown-the-way");
        AwaitFriend();
    }

    /// <summary>
    /// Returns at the release without waiting for the friend to come back, so a caller may catch it
    /// on its way.
    /// </summary>
    public void Miss()
    {
        AwaitFriend();
        app.Hand.Drag(app.Reach(Friend), Sky);
    }

    public void TakeToSlide(string? shot = null)
    {
        AwaitFriend();
        app.Hand.Press(app.Reach(Friend));
        app.Hand.MoveTo((760, 480), speed: 1200);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
    }

    /// <summary>Holds the friend by the arm away from the slide, as a child might, and lets go when its feet stand on the ring.</summary>
    public void PutOnRing()
    {
        AwaitFriend();
        var carrier = Find.First<NumbersFriendCharacterController>()!;
        var handle = Friend.Require<HitBox>();
        var arm = new[] { -0.3f, 0.3f }
            .Select(side => Camera.Main!.WorldToScreen(Friend.ToWorld(handle.Centre + (handle.Size.X * side, 0, 0))).XY)
            .MinBy(point => point.X);
        // The pointer holds the arm, but the feet must land on the ring, so the drag's end keeps
        // the arm's offset from the feet. With arm (500, 300), feet (520, 420) and ring (900,
        // 600), it ends at (880, 480).
        var feet = carrier.chracterCamera.WorldToScreen(Friend.Position).XY;
        app.Hand.Press(arm);
        app.Hand.MoveTo(arm + app.ScreenPointOf(Find.Named("Signpost/Ring")!) - feet, speed: 1200);
        app.Hand.Release();
    }

    /// <summary>Returns the friends in the order they came.</summary>
    public List<string> SlideAll()
    {
        List<string> order = [];
        while (order.Count < NumbersFriendGameManager.gameCount)
        {
            var isShown = order.Count == 4;
            TakeToSlide(isShown ? "drag" : null);
            order.Add(Model);
            foreach (var (seconds, shot) in isShown ? Moments : [])
                Watch(seconds, shot);
        }

        app.RunUntil(() => Find.Named("EndingPoint") is not null);
        Watch(2.5f, "ending");
        return order;
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds);
        app.Shot($"{app.Scene}-{shot}");
    }
}
