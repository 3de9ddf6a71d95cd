using Tilvoro.Exercises.Colours.PaintBucket;
using Tilvoro.Tests.Exercises.Number;
using static Tilvoro.Tests.Exercises.Colours.PaintBucket.PaintBucketPlayer;

namespace Tilvoro.Tests.Exercises.Colours.PaintBucket;

public sealed class PaintBucketTests
{
    private const ExerciseType Bucket = ExerciseType.morvik_paint_bucket_single;
    private const int Red = 1;

    [IsolatedTheory]
    [InlineData(60)]
    [InlineData(20)]
    public void Every_picture_comes_back_coloured_after_a_drop_on_the_floor_with_the_tutorial_and_on_replay(int framesPerSecond)
    {
        using var app = TestApp.InExercise(Bucket, Red);
        app.FrameTime = 1f / framesPerSecond;
        var player = new PaintBucketPlayer(app);

        foreach (var isFirstPlay in new[] { true, false })
        {
            app.HearIntro();
            Assert.Equal(isFirstPlay, Game.IsFirstGame);
            var picture = player.AwaitPicture();
            var place = picture.Owner.Position;
            player.DropOnTheFloor(picture);
            app.Step(2);
            Assert.Equal((place, false, true), (picture.Owner.Position, picture.IsColoured, picture.IsInPlace));
            player.PlayThrough(withMiss: false);
            Assert.All(Pictures, each => Assert.Equal((true, each.ColouredSprite), (each.IsColoured, each.thisImage.Sprite)));
            app.EndExercise();
            if (isFirstPlay)
                app.Launch(Bucket, Red);
        }

        List<bool> play = [false, true, true, true, true];
        Assert.Equal([.. play, .. play], app.Verdicts());
        string[] things = ["red apple", "red strawberry", "red tomato", "red fire engine"];
        Assert.Equal([.. things, .. things], app.WordsPlayed().Where(word => word.StartsWith("red ", StringComparison.Ordinal)));
        Assert.Equal(2, app.Heard.Count(sound => sound is "bucket_fire_engine"));
        Assert.Equal(2, app.Summaries().Count(summary => summary is { isCompleted: true, version: 1 }));
    }
}
