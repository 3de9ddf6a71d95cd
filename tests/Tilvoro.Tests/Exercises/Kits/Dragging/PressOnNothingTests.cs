namespace Tilvoro.Tests.Exercises.Kits.Dragging;

public sealed class PressOnNothingTests
{
    private const ExerciseType Counting = ExerciseType.morvik_counting;
    private const string MissSound = "common_wrong_answer";

    /// <summary>A press on the sky, the grass or the floor, once the intro is over, gets the soft ring and its sound.</summary>
    [IsolatedTheory]
    [InlineData(1, 300, 960)]
    [InlineData(2, 300, 960)]
    [InlineData(3, 1700, 900)]
    [InlineData(4, 1500, 950)]
    [InlineData(6, 1700, 950)]
    [InlineData(8, 300, 950)]
    [InlineData(9, 1600, 600)]
    [InlineData(10, 1700, 960)]
    public void A_press_on_nothing_in_a_counting_game_is_answered(int id, float x, float y)
    {
        using var app = TestApp.InExercise(Counting, id);
        app.HearIntro();
        app.Run(0.5f);
        app.Shot($"{app.Scene}-before-miss");
        var heard = app.Heard.Count;

        app.Hand.Tap((x, y));

        Assert.NotNull(Find.Named("MissMarks/Miss"));
        Assert.Contains(MissSound, app.Heard[heard..]);
        app.Shot($"{app.Scene}-miss");
    }
}
