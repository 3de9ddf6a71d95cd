using Tilvoro.Exercises.Number.DinoBus;

namespace Tilvoro.Tests.Exercises.Number.DinoBus;

/// <summary>Plays the dino bus by pointer alone.</summary>
public sealed class DinoBusPlayer(TestApp app)
{
    public const int Id = 6;

    private static readonly Vec2 Grass = (260, 980);

    public static NumbersDinoGameManager Game => Find.First<NumbersDinoGameManager>()!;

    public static List<SceneObject> Dinos => Find.Named("GameManager")!.Children.Where(child => child.Name.EndsWith("Dino")).ToList();

    /// <summary>The dino that stands in the door and can be dragged.</summary>
    public static SceneObject? AtDoor =>
        Dinos.FirstOrDefault(dino => dino.IsActiveInScene && dino.Get<DragHandler>() is { Draggable: true });

    public static Vec3 Inside => Find.Named("GameManager/Bus/InsidePos")!.Position;

    public static bool ShowsHand => Find.Named("Canvas/Cursor/Hand")?.Require<Image>() is { IsEnabled: true, Alpha: > 0.5f };

    /// <summary>Waits for the first dino at the door, taps it, and waits until it can be dragged.</summary>
    public void TapFirstDino(bool isFirstPlay)
    {
        app.RunUntil(() => Dinos.Any(dino => dino.IsActiveInScene), withinSeconds: 6);
        Watch(isFirstPlay ? 1.2f : 0.4f, isFirstPlay ? "start" : "replay");
        app.Tap(Dinos.Single(dino => dino.IsActiveInScene));
        app.Run(2);
        if (isFirstPlay)
            app.Shot($"{app.Scene}-shown-the-way");
        app.RunUntil(() => !Game.InTutorial && AtDoor is not null, withinSeconds: 8);
    }

    public void MissOnGrass() => app.Hand.Drag(app.Reach(AtDoor!), Grass);

    public void MissOnBus()
    {
        app.Hand.Press(app.Reach(AtDoor!));
        app.Hand.MoveTo(app.ScreenPointOf(Find.Named("GameManager/Bus")!));
        app.Shot($"{app.Scene}-miss");
        app.Hand.Release();
    }

    /// <summary>Takes the dino at the door into the pen and waits for the next one, or for the bus to leave.</summary>
    public void PutInPen(string? shot = null)
    {
        var placed = Game.Count;
        app.Hand.Press(app.Reach(AtDoor!));
        app.Hand.MoveTo(app.ScreenPointOf(Find.Named("PenInside")!), speed: 1200);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.Release();
        var isLast = placed + 1 == NumbersDinoGameManager.totalCount;
        app.RunUntil(() => Game.Count > placed && (AtDoor is not null || isLast), withinSeconds: 8);
    }

    public void PutAllInPen()
    {
        for (var dino = 0; dino < NumbersDinoGameManager.totalCount; dino++)
            PutInPen(dino == 2 ? "drag" : null);
        app.Run(2);
        app.Shot($"{app.Scene}-ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds);
        app.Shot($"{app.Scene}-{shot}");
    }
}
