namespace Tilvoro.Tests.Exercises.Number.CowFarm;

/// <summary>Plays the cow farm by pointer alone.</summary>
public sealed class CowFarmPlayer(TestApp app)
{
    /// <summary>On the grass, just to the left of the cowshed's door.</summary>
    private static readonly Vec2 BesideTheShed = (1080, 250);

    public static SceneObject WordCow => Find.Named("WordCow", includeInactive: true)!;

    public static SceneObject Shed => Find.Named("CowshedCollider")!;

    public static bool ShowsHand => Find.Named("ClickHand/Hand")?.Require<Image>().Alpha > 0.5f;

    public static SceneObject Cow(int number) => Find.Named($"Cow{number}", includeInactive: true)!;

    /// <summary>A beginner watches the hand first; the tap is taken as soon as the cow can be tapped.</summary>
    public void TapWordCow(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 1.5f : 0.3f, isFirstPlay ? "start" : "replay");
        app.Tap(WordCow);
        Watch(3.3f, "tapped");
    }

    /// <summary>Drops the cow on the grass beside the cowshed.</summary>
    public void Miss(int number)
    {
        app.Hand.Drag(app.Reach(Cow(number)), BesideTheShed);
        app.Shot($"{app.Scene}-miss");
    }

    public void TakeIn(int number)
    {
        app.Hand.Press(app.Reach(Cow(number)));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(Cow(number)), app.ScreenPointOf(Shed), 0.5f) + (0, 120), speed: 900);
        app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(app.ScreenPointOf(Shed));
        app.Hand.Release();
        app.Run(1.3f);
    }

    public void TakeAllIn(params int[] order)
    {
        Array.ForEach(order, TakeIn);
        Watch(2, "ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
