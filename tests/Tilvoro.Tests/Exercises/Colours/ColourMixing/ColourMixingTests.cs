using Tilvoro.Exercises.Colours.ColourMixing;
using Tilvoro.Tests.Exercises.Number;
using static Tilvoro.Tests.Exercises.Colours.ColourMixing.ColourMixingPlayer;

namespace Tilvoro.Tests.Exercises.Colours.ColourMixing;

public sealed class ColourMixingTests
{
    private const ExerciseType Game = ExerciseType.morvik_paint_bucket_mix;
    private const int Orange = 5;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Two_pots_pour_a_layer_each_and_a_press_of_A_blends_them_into_orange_before_the_bucket_takes_over(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Orange);
        app.FrameTime = 1f / framesPerSecond;
        var player = new ColourMixingPlayer(app);
        app.HearIntro();
        player.AwaitPots();
        Assert.Equal(["red", "yellow"], ColourMixingPlayer.Game.Paints.Select(pot => pot.Owner.Name["mixed_color_paint_".Length..]));
        Assert.Equal([-1.8f, 2.2f], ColourMixingPlayer.Game.Paints.Select(pot => pot.Owner.LocalPosition.X));

        player.PourAll(withMiss: true);
        var layers = Bottle.Liquid.Layers;
        Assert.All(layers, layer => Assert.True(layer.Amount > Bottle.fill_temp && layer.Amount < Bottle.fill_temp + 0.0101f, $"{layer.Amount}"));
        Assert.Equal(["#EE1C25", "#FFE014"], layers.Select(layer => layer.Colour.ToHtml()));
        player.Mix();

        Assert.Equal(0.48f, layers[0].Amount, 1e-4f);
        Assert.Equal("#FF8A00", layers[0].Colour.ToHtml());
        Assert.Equal(0, layers[1].Amount);
        Assert.Equal("orange", ColourMixingPlayer.Game.ShownWord);
        Assert.Equal("mixing_makes_orange", app.Heard[^1]);
        Assert.Equal(["red", "yellow", "orange"], app.WordsPlayed()[^3..]);

        app.RunUntil(() => Find.First<SceneFade>() is not null, withinSeconds: 4.5f);
        Assert.False(Find.Named("BackButton")?.IsActive ?? false);
        Assert.Equal((Game, Orange), (CommonGlobalStateData.exerciseInfo.exerciseType, CommonGlobalStateData.exerciseInfo.exerciseID));
        Console.WriteLine($"At {framesPerSecond} frames a second each pot took {string.Join(" and ", player.PourFrames.Select(frames => $"{frames * app.FrameTime:0.00} s"))}");
    }
}
