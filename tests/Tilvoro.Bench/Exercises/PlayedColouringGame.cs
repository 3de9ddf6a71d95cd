using Tilvoro.Learning.Progress;
using Tilvoro.Tests;

namespace Tilvoro.Bench.Exercises;

/// <summary>A painting game, whose painting is timed apart from the rest of its play.</summary>
internal abstract class PlayedColouringGame(string name, ExerciseType type, int id) : PlayedGame(name, type, id)
{
    protected override IEnumerable<Figure> Measure(AppRun run, TestApp app)
    {
        app.HearIntro();
        var painting = run.Time(() => Paint(app));
        var rest = run.Time(() =>
        {
            Play(app);
            app.EndExercise();
        });
        return [.. Frames(" while painting", painting), .. Frames(" of the rest", rest)];
    }

    /// <summary>From the end of the intro to the last stroke (in the colouring games, until the second scene has come).</summary>
    protected abstract void Paint(TestApp app);
}
