using Tilvoro.Exercises.Colours.ColourMixing;

namespace Tilvoro.Tests.Exercises.Colours.ColourMixing;

/// <summary>Plays colour mixing by pointer alone: it taps each pot, then the bottle to shake it.</summary>
public sealed class ColourMixingPlayer(TestApp app)
{
    /// <summary>A bare patch of wall, left of the shelf.</summary>
    public static readonly Vec2 Wall = (420, 820);

    private const int MostFrames = 3000;

    public static MorvikMixedColorGameManager Game => Find.First<MorvikMixedColorGameManager>()!;

    public static MorvikMixedColorBottle Bottle => Game.bottle!;

    /// <summary>The frames that each pot took from its tap until it had poured.</summary>
    public List<int> PourFrames { get; } = [];

    public void AwaitPots() => app.RunUntil(() => Game.gameMode == GAME_MODE.PAINT_POUR_WAIT, withinSeconds: 20);

    public void Tap(MorvikMixedColorPaint pot) => app.Hand.Tap(app.ScreenPointOf(pot.collider.Owner));

    /// <summary>Taps the pot and waits until it has poured and gone.</summary>
    public void Pour(MorvikMixedColorPaint pot, string? shot = null)
    {
        Tap(pot);
        var frames = 0;
        for (; pot.Owner.IsActive && frames < MostFrames; frames++)
        {
            app.Step();
            if (shot is not null && Bottle.Liquid.Level > 0.1f)
            {
                app.Shot($"{app.Scene}-{shot}");
                shot = null;
            }
        }

        Assert.True(frames < MostFrames, $"{pot.Owner.Name} was still pouring after {frames} frames");
        PourFrames.Add(frames);
    }

    /// <summary>Pours every pot in turn, after one tap on the wall on the way.</summary>
    public void PourAll(bool withMiss)
    {
        AwaitPots();
        if (withMiss)
        {
            app.Hand.Tap(Wall);
            app.Run(0.2f);
            app.Shot($"{app.Scene}-miss");
        }

        var first = true;
        while (Game.Paints.Count > 0)
        {
            Pour(Game.Paints[0], first ? "pour" : null);
            first = false;
        }

        app.RunUntil(() => Game.gameMode == GAME_MODE.PAINT_MIXED_WAIT);
    }

    /// <summary>Taps the bottle, and waits until the mixed colour is named.</summary>
    public void Mix()
    {
        app.Run(1);
        app.Shot($"{app.Scene}-layers");
        app.Hand.Tap(app.ScreenPointOf(Bottle.collider.Owner));
        app.RunUntil(() => Game.gameMode == GAME_MODE.PAINT_MIXED_END, withinSeconds: 10);
        app.Run(0.5f);
        app.Shot($"{app.Scene}-mixed");
    }
}
