/*
 * Covers the paint bucket opened with the mix exercise type instead of the single one. Both tests
 * start in the single bucket of the red lesson, arrange the mix table, and then call
 * HandOverFromMixing, which rewrites the global exercise info and reloads the scene. The table has
 * to be in place before that call, because the reloaded scene looks its row up by MixId. MixRow
 * builds that row from the single orange row, so the expected pictures and sounds can be read from
 * the same source.
 */
using Tilvoro.Authoring.Learning;
using Tilvoro.Exercises.Colours.PaintBucket;
using Tilvoro.Tests.Learning;
using static Tilvoro.Tests.Exercises.Colours.PaintBucket.PaintBucketPlayer;

namespace Tilvoro.Tests.Exercises.Colours.PaintBucket;

/// <summary>The bucket as the second half of colour mixing, opened here as the mixing scene leaves it: no intro, type 26.</summary>
public sealed class AfterMixingTests
{
    /// <summary>
    /// The row, the exercise info and the expected error text all use this id, so they must agree.
    /// </summary>
    private const int MixId = 77;
    private const int MixVersion = 7;
    private const string Orange = "#FF8A00";

    [IsolatedFact]
    public void The_bucket_plays_the_mixed_colour_with_no_intro_or_music_of_its_own_and_reports_the_exercise_once()
    {
        // The lesson is red while the mix row is orange, so the orange sign and paint asserted
        // below cannot come from the lesson that was opened first.
        using var app = TestApp.InExercise(ExerciseType.morvik_paint_bucket_single, Curriculum.Colour("red").Id);
        var player = new PaintBucketPlayer(app);
        app.HearIntro();
        var orange = MasterTableMorvikPaintBucketSgle.GetInfo(Curriculum.Colour("orange").Id)!;
        Tables.Replace(MixRow(orange));
        var summaries = app.Summaries().Count;

        // An index into the list of heard sounds; slicing from it leaves out the single bucket's
        // own intro, which was heard above.
        var heard = HandOverFromMixing(app);
        app.Run(0.5f);
        Assert.Equal(summaries + 1, app.Summaries().Count);
        Assert.Equal(["orange"], Find.Named("ColorSign")!.Children.Where(sign => sign.IsActive).Select(sign => sign.Name));
        Assert.Equal(Colour.FromHtml(Orange), Find.First<MorvikOneColorBacketLiquid>()!.Paint.Layers[0].Colour);
        Assert.Equal(orange.OnecolorObject, Pictures.Select(picture => picture.ThisImageName));
        Assert.True(Game.IsFirstGame);

        player.PlayThrough(withMiss: true);
        app.AwaitOutro();
        Assert.DoesNotContain(app.Heard[heard..], sound => sound is "music_workshop" || sound.StartsWith("bucket_intro", StringComparison.Ordinal));
        Assert.Contains("bucket_carrot_orange", app.Heard[heard..]);
        app.Tap("End");
        app.WaitForScene(SceneLevel.LearningScene);

        // One drop on the floor and then four dips give one false and four true; only the last
        // five verdicts are compared.
        Assert.Equal([false, true, true, true, true], app.Verdicts()[^5..]);
        Assert.Single(app.Summaries(), summary => summary.version == MixVersion);
        Assert.True(app.Summaries()[^1] is { isCompleted: true, version: MixVersion });
    }

    [IsolatedFact]
    public void Without_its_mix_row_the_bucket_starts_nothing_back_leads_out_and_the_summary_has_no_version()
    {
        using var app = TestApp.InExercise(ExerciseType.morvik_paint_bucket_single, Curriculum.Colour("red").Id);
        app.HearIntro();
        // Given no rows, the table ends up empty, so the lookup of id 77 fails with the error
        // announced on the next line.
        Tables.Replace<MasterInfoMorvikPaintBucketMix>();
        app.ExpectError($"not found {nameof(MasterInfoMorvikPaintBucketMix)} id : {MixId}");
        HandOverFromMixing(app);
        app.Run(12);
        Assert.DoesNotContain(Pictures, picture => picture.CanDrag);
        app.LeaveExercise();
        // The version comes from the row, so without one it stays 0.
        Assert.Equal(0, app.Summaries()[^1].version);
    }

    /// <summary>Opens the bucket scene anew as the mixing scene does, and returns how much had been heard before.</summary>
    private static int HandOverFromMixing(TestApp app)
    {
        // Kept so that the wait below ends only on a new manager, not on the one from before the
        // reload.
        var before = Game;
        SequenceManager.ShowStart = false;
        CommonGlobalStateData.exerciseInfo = CommonGlobalStateData.exerciseInfo with
        {
            exerciseType = ExerciseType.morvik_paint_bucket_mix,
            exerciseID = MixId,
        };
        var heard = app.Heard.Count;
        AppManager._instance.ReloadCurrentScene();
        app.RunUntil(() => Find.First<MorvikOneColorGameManager>() is { } game && game != before);
        return heard;
    }

    /// <summary>
    /// The two colour lists run in parallel: "orange" and its code both stand third, and the test
    /// expects the sign and the paint to show that pair.
    /// </summary>
    private static MasterInfoMorvikPaintBucketMix MixRow(MasterInfoMorvikPaintBucketSgle orange) => new()
    {
        MorvikPaintBucketMixMid = MixId,
        Version = MixVersion,
        MorvikPaintbucketMixColor = ["red", "yellow", "orange"],
        MorvikPaintbucketMixColorCode = ["#F2575D", "#FFC93C", Orange],
        MorvikPaintbucketMixObject = orange.OnecolorObject,
        MorvikPaintbucketMixColorPallet = orange.OnecolorPallet,
        MorvikPaintbucketMixObjectAudio = orange.ResultAudio,
        CompleteAudioNarration = orange.CompleteAudioNarration,
        SoundBG = orange.SoundBG,
        SoundAllert = orange.SoundAllert,
        Sound4obj = orange.Sound4obj,
        SoundShake = orange.SoundShake,
        IntroSentence = orange.IntroSentence,
        IntroSentenceAudio = orange.IntroSentenceAudio,
        CloseSentence = orange.OutroSentence,
        CloseSentenceAudio = orange.OutroSentenceAudio,
    };
}
