using Tilvoro.Exercises.Number.Snacks;

namespace Tilvoro.Tests.Exercises.Number.Snacks;

/// <summary>Plays the snacks by pointer alone.</summary>
public sealed class SnacksPlayer(TestApp app)
{
    public const int Id = 8;

    private static readonly Vec2 Grass = (1500, 1000);

    public static SnacksGameManager Game => Find.First<SnacksGameManager>()!;

    /// <summary>The snack that waits to be dragged, once it can be.</summary>
    public static SceneObject? Current =>
        Find.All<DragHandler>().FirstOrDefault(snack => snack.Draggable && snack.Get<Collider>() is { IsEnabled: true })?.Owner;

    public static Vec3 Waiting => Find.Named("Waiting")!.Position;

    public static bool ShowsHand => Find.Named("Canvas/Cursor/Hand")?.Require<Image>() is { IsEnabled: true, Alpha: > 0.5f };

    /// <summary>Waits for the first snack out of the basket, taps it, and waits until it can be dragged.</summary>
    public void TapFirstSnack(bool isFirstPlay)
    {
        app.RunUntil(() => Game.objs is [var first, ..] && first.Position == Waiting, withinSeconds: 4);
        Watch(isFirstPlay ? 1.2f : 0.2f, isFirstPlay ? "start" : "replay");
        app.Tap(Game.objs[0]);
        app.Run(2.5f);
        if (isFirstPlay)
            app.Shot($"{app.Scene}-shown-the-way");
        app.RunUntil(() => !Game.InTutorial, withinSeconds: 8);
    }

    public void MissOnGrass() => app.Hand.Drag(app.Reach(Current!), Grass);

    public void MissOnBasket()
    {
        app.Hand.Press(app.Reach(Current!));
        app.Hand.MoveTo(app.ScreenPointOf(Find.Named("Basket")!));
        app.Shot($"{app.Scene}-miss");
        app.Hand.Release();
    }

    /// <summary>Puts the waiting snack on the plate and waits for the next one.</summary>
    public void PutOnPlate(string? shot = null)
    {
        var placed = Game.Count;
        app.Hand.Press(app.Reach(Current!));
        app.Hand.MoveTo(app.ScreenPointOf(Find.Named("OnThePlate")!), speed: 1200);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
        var isLast = placed + 1 == SnacksGameManager.totalCount;
        app.RunUntil(() => isLast || Game.Count > placed && Current is not null, withinSeconds: 4);
    }

    public void PutAllOnPlate()
    {
        for (var snack = 0; snack < SnacksGameManager.totalCount; snack++)
            PutOnPlate(snack == 3 ? "drag" : null);
        app.Run(2.2f);
        app.Shot($"{app.Scene}-ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds);
        app.Shot($"{app.Scene}-{shot}");
    }
}
