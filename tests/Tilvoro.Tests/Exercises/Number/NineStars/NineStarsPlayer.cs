using Tilvoro.Exercises.Number.NineStars;

namespace Tilvoro.Tests.Exercises.Number.NineStars;

/// <summary>Plays the nine stars by pointer alone.</summary>
public sealed class NineStarsPlayer(TestApp app)
{
    /// <summary>From the middle of the sky to the middle of the bar, in the layout's own pixels.</summary>
    private const float SkyToBar = 540;

    /// <summary>How long the praise and the count of a star take, during which no star can be picked up.</summary>
    private const float CountingSeconds = 1.55f;

    public static SceneObject BigStar => Find.Named("Tutorial/Star")!;

    public static SceneObject Sky => Find.Named(NumbersStarGameManager.SkyName)!;

    public static bool ShowsTapHand => Find.Named("Tutorial/hand/Hand")?.Require<Image>().Alpha > 0.5f;

    public static SceneObject Star(int index) => Find.Named($"UnderBar/Star_{index}", includeInactive: true)!;

    public static NumbersStarExample Example(int index) => Star(index).Require<NumbersStarExample>();

    /// <summary>Where in the sky each star is put, so that they do not cover one another.</summary>
    public Vec2 SkySpot(int index) => FromSky((index - 4) * 180, -120 + 140 * (index % 3));

    /// <summary>On the bar, between a star and the next.</summary>
    public Vec2 BesideInTheBar(int index) => FromSky((index - 3.5f) * 198, SkyToBar);

    /// <summary>A point given in the layout's pixels from the middle of the sky, with y running down.</summary>
    private Vec2 FromSky(float x, float y)
    {
        var (sky, bar) = (app.ScreenPointOf(Sky), app.ScreenPointOf(Find.Named("Shelf")!));
        var scale = (bar.Y - sky.Y) / SkyToBar;
        return sky + new Vec2(x * MathF.Abs(scale), y * scale);
    }

    /// <summary>A beginner watches the hand before the tap, and the hand that shows the drag after it.</summary>
    public void TapBigStar(bool isFirstPlay)
    {
        Watch(isFirstPlay ? 3.2f : 0.6f, isFirstPlay ? "start" : "replay");
        app.Tap(BigStar);
        Watch(isFirstPlay ? 2.5f : 1.2f, "tapped");
    }

    public void Miss(int index)
    {
        app.Hand.Drag(app.Reach(Star(index)), BesideInTheBar(index));
        app.Shot($"{app.Scene}-miss");
    }

    public void PutUp(int index)
    {
        app.Hand.Press(app.Reach(Star(index)));
        app.Hand.MoveTo(Vec2.Lerp(app.ScreenPointOf(Star(index)), SkySpot(index), 0.5f), speed: 900);
        if (index == 4)
            app.Shot($"{app.Scene}-drag");
        app.Hand.MoveTo(SkySpot(index));
        app.Hand.Release();
        app.Run(CountingSeconds);
    }

    public void PutAllUp(params int[] order)
    {
        Array.ForEach(order, PutUp);
        Watch(1.8f, "ending");
    }

    private void Watch(float seconds, string shot)
    {
        app.Run(seconds / 2);
        app.Shot($"{app.Scene}-{shot}");
        app.Run(seconds / 2);
    }
}
