using Tilvoro.Exercises.Number.KittensMittens;
using static Tilvoro.Tests.Exercises.Number.KittensMittens.KittensMittensPlayer;

namespace Tilvoro.Tests.Exercises.Number.KittensMittens;

public sealed class KittensMittensTests
{
    private const ExerciseType Game = ExerciseType.morvik_counting;

    private static readonly string[] Counts = ["one", "two", "three", "four", "five", "six", "seven"];

    /// <summary>
    /// On the way: a mitten let go in the sky, a second mitten for a kitten that has one, and one let go on another mitten.
    /// Only the first of these is heard.
    /// </summary>
    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Seven_kittens_get_a_mitten_each_after_three_misses_on_first_play_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Game, Seven);
        app.FrameTime = 1f / framesPerSecond;
        var player = new KittensMittensPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            player.TapIntroMitten(isFirstPlay);
            player.MissOnSky(1);
            Assert.Equal("common_wrong_answer", app.Heard[^1]);
            Assert.Equal(Vec3.Zero, MittenIn(1)!.LocalPosition);
            player.Give(1, 1);
            var heard = app.Heard.Count;
            player.Give(2, 1);
            Assert.Equal(["common_wrong_answer"], NotMeows(app.Heard.Skip(heard)));
            player.MissOnMitten(3, 4);
            Assert.Single(NotMeows(app.Heard.Skip(heard)));
            player.GiveTheRest(fromSlot: 2);
            Assert.All(Enumerable.Range(1, Seven), kitten => Assert.False(KittenOf(kitten).TakesMitten));
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Game, Seven);
        }

        bool[] play = [false, true, false, false, .. Enumerable.Repeat(true, Seven - 1)];
        Assert.Equal([.. play, .. play], app.Verdicts());
        Assert.Equal(["mitten", .. Counts, "mitten", .. Counts], app.WordsPlayed().Where(word => !word.Contains(' ')));
        string[] voices = [.. Counts.Select(count => $"count_{count}")];
        Assert.Equal([.. voices, .. voices], app.Heard.Where(sound => sound.StartsWith("count_")));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }

    /// <summary>The kittens meow whenever they like.</summary>
    private static List<string> NotMeows(IEnumerable<string> sounds) => [.. sounds.Where(sound => !sound.StartsWith("kitten_m"))];
}
