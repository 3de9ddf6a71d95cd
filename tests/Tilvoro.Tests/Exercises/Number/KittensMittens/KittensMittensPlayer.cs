using Tilvoro.Exercises.Number.KittensMittens;

namespace Tilvoro.Tests.Exercises.Number.KittensMittens;

/// <summary>Plays kittens and mittens by pointer alone.</summary>
public sealed class KittensMittensPlayer(TestApp app)
{
    public const int Seven = 7;

    /// <summary>Open sky over the garden, far from every kitten and mitten.</summary>
    public static readonly Vec2 Sky = (1250, 980);

    public static NumberKsMsGameManager Game => Find.First<NumberKsMsGameManager>()!;

    public static SceneObject IntroMitten => Find.Named("IntroMitten", includeInactive: true)!;

    public static SceneObject Kitten(int number) => Find.Named($"KittenParty/Kitten{number}", includeInactive: true)!;

    public static NumberKsMsKitten KittenOf(int number) => Kitten(number).Require<NumberKsMsKitten>();

    public static SceneObject Slot(int number) => Find.Named($"{NumberKsMsMitten.PartyName}/Slot{number}")!;

    /// <summary>The slot's mitten, until it is given.</summary>
    public static SceneObject? MittenIn(int slot) => Slot(slot).Require<NumberKsMsMitten>().Mitten?.Owner;

    public static bool ShowsTapHand => Find.Named("ClickHand/Hand")?.Require<Image>().Alpha > 0.5f;

    public static bool ShowsCursor => Find.Named("Cursor/Hand")?.Require<Image>() is { IsEnabled: true, Alpha: > 0.5f };

    /// <summary>A beginner waits out the hand on the mitten; then the mitten is tapped, and play waits for the row.</summary>
    public void TapIntroMitten(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 2.2f : 0.4f, isFirstPlay ? "start" : "replay");
        app.Tap(IntroMitten);
        app.RunUntil(() => Game.GameStarted, withinSeconds: isFirstPlay ? 6 : 3.5f);
        app.Shot($"{app.Scene}-row");
    }

    /// <summary>Carries the slot's mitten onto the kitten and lets go there.</summary>
    public void Give(int slot, int kitten, string? shot = null)
    {
        app.Hand.Press(app.Reach(MittenIn(slot)!));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(Slot(slot)), app.ScreenPointOf(Kitten(kitten)), 0.6f), speed: 1200);
        if (shot is not null)
            app.Shot($"{app.Scene}-{shot}");
        app.Hand.MoveTo(app.ScreenPointOf(Kitten(kitten)), speed: 1200);
        app.Hand.Release();
        app.Run(1.1f);
    }

    /// <summary>Lets a mitten go in the sky, where nothing is.</summary>
    public void MissOnSky(int slot)
    {
        app.Hand.Press(app.Reach(MittenIn(slot)!));
        app.Hand.MoveTo(Sky, speed: 1200);
        app.Shot($"{app.Scene}-miss");
        app.Hand.Release();
        app.Run(1.1f);
    }

    /// <summary>Lets a mitten go over another one in the row.</summary>
    public void MissOnMitten(int slot, int other)
    {
        app.Hand.Drag(app.Reach(MittenIn(slot)!), app.ScreenPointOf(MittenIn(other)!), speed: 1200);
        app.Run(1.1f);
    }

    /// <summary>Gives the mittens of the slots from the given one on to the kittens from the last one back, and watches the ending.</summary>
    public void GiveTheRest(int fromSlot = 1)
    {
        for (var slot = fromSlot; slot <= Seven; slot++)
            Give(slot, Seven + fromSlot - slot, slot == Seven ? "drag" : null);
        Watch(3.5f, "ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
